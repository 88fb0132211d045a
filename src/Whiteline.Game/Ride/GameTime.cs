namespace Whiteline.Game.Ride;

/// <summary>The scaled seconds played in this run, not counting time in the background.</summary>
public sealed class GameTime : Singleton<GameTime>
{
    private bool paused;

    public float tim { get; private set; }

    protected override void OnEnabled() => Listen(Controls.FocusChanged, focused => paused = !focused);

    protected override void OnFrame()
    {
        if (!paused) tim += Clock.FrameTime;
    }
}
