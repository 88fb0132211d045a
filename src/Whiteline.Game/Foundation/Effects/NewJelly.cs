namespace Whiteline.Game.Foundation;

/// <summary>Makes a glow breathe: it comes slowly and goes more quickly. Each begins at a moment of its own.</summary>
public sealed class NewJelly : Component
{
    private const float Lowest = 0.65f;
    private const float Highest = 0.9999f;
    private const float Rise = 0.01f;
    private const float Fall = 0.004f;

    private Graphic? glow;
    private float _Alpha = 1f;
    private bool AllowFading, forward;

    protected override void OnStart()
    {
        glow = Object.Find<Graphic>();
        glow?.Alpha = 0f;
        After(Dice.Cosmetic.Float(0.1f, 3.5f), () => AllowFading = true);
    }

    protected override void OnAfterFrame()
    {
        if (!AllowFading) return;

        forward = _Alpha < Lowest || (forward && _Alpha <= Highest);
        _Alpha += (forward ? Rise : -Fall) * Pace.RealFrames;
        glow?.Alpha = (1f - _Alpha).Clamp01();
    }
}
