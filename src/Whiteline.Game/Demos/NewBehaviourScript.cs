namespace Whiteline.Game.Demos;

/// <summary>A trial of sending one tween to 1 and then back to 0.</summary>
public sealed class NewBehaviourScript : Component
{
    /// <summary>Starts the tween toward an end value.</summary>
    public required Func<float, Tween> tweenTo;

    protected override void OnStart() => Run(ThereAndBack());

    private IEnumerable<Wait> ThereAndBack()
    {
        yield return Wait.Seconds(1f);
        var there = tweenTo(1f);
        yield return Wait.Seconds(2f);
        there.Stop();
        tweenTo(0f);
    }
}
