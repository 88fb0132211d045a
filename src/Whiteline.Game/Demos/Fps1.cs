namespace Whiteline.Game.Demos;

/// <summary>Shows the smoothed frame time in a label of its own, through every scene.</summary>
public sealed class Fps1 : Singleton<Fps1>
{
    private const float Smoothing = 0.1f;
    private const float LinesOnScreen = 50f;

    public required Label label;

    private float frameTime;

    protected override void OnStart() =>
        label.Pinned(Anchor.TopLeft).Colored(new(0f, 0f, 0.5f)).Style = label.Style with { Size = Canvas.Size.Y / LinesOnScreen };

    protected override void OnFrame()
    {
        frameTime = frameTime.Blend(Clock.RealFrameTime, Smoothing);
        if (frameTime > 0f) label.Show($"{frameTime * 1000f:0.0} ms ({1f / frameTime:0.} fps)");
    }
}
