namespace Whiteline.Game.Demos;

/// <summary>A trial of calling one's own method by its name.</summary>
public sealed class Script1 : Component
{
    public void Call() => Script2.thisss(this, nameof(Reward));

    public void Reward() => Log.Debug("rewardGiven");
}
