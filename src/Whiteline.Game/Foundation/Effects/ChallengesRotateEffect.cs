namespace Whiteline.Game.Foundation;

/// <summary>Turns its object steadily clockwise, like the rays behind a prize.</summary>
public sealed class ChallengesRotateEffect : Component
{
    private const float DegreesPerSecond = -100f;

    protected override void OnFrame() => Object.Rotate(0f, 0f, DegreesPerSecond * Clock.FrameTime);
}
