using System.Diagnostics.CodeAnalysis;

namespace Whiteline.Game.Demos;

/// <summary>A trial of calling one's own method by its name.</summary>
public sealed class Script1 : Component
{
    [DynamicDependency(nameof(Reward))]
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The dependency above keeps the method that is named.")]
    public void Call() => Script2.thisss(this, nameof(Reward));

    public void Reward() => Log.Debug("rewardGiven");
}
