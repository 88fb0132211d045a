namespace Whiteline.Game.Foundation;

/// <summary>Makes its object flicker in size for a third of a second, like a spark, and then switches it off.</summary>
public sealed class SinScalling : Component
{
    // Radians: about three turns a frame, which is what makes it flicker instead of swell.
    private const float Step = 20f;
    private const float LastAngle = 360f;

    private float frames;

    protected override void OnEnabled() => frames = 0f;

    protected override void OnFrame()
    {
        frames += Pace.RealFrames;
        var Angle = MathF.Round(frames) * Step;
        LocalScale = new(MathF.Sin(Angle));
        if (Angle > LastAngle) Active = false;
    }
}
