namespace Whiteline.Game.Foundation;

/// <summary>Whisks a loose balloon up and away down the road.</summary>
public sealed class BalloonPassBy : Component
{
    private static readonly Vector3 Velocity = new(0f, 60f, 100f);

    protected override void OnFrame() => Position += Velocity * Clock.FrameTime;
}
