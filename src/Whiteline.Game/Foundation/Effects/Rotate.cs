namespace Whiteline.Game.Foundation;

/// <summary>Spins its object about the world's vertical and keeps its tilt.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100f;

    private Vector3 angle;

    protected override void OnStart() => angle = Object.Euler;

    protected override void OnFrame()
    {
        angle.Y = (angle.Y + DegreesPerSecond * Clock.FrameTime).Wrap(360f);
        Object.Euler = angle;
    }
}
