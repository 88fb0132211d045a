namespace Whiteline.Game.Rewards;

/// <summary>Shows a mark for as long as there is something to claim.</summary>
public sealed class ClaimFlag : Component
{
    private const float Interval = 0.25f;

    public required SceneObject mark;
    public required Func<bool> isDue;

    protected override void OnEnabled() => Run(Watch());

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            mark.Active = isDue();
            yield return Wait.RealSeconds(Interval);
        }
    }
}
