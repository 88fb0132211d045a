namespace Whiteline.Game.Foundation;

/// <summary>Turns its object about its own upright axis.</summary>
public sealed class RotationScript : Component
{
    /// <summary>Degrees in a sixtieth of a second.</summary>
    public float speed;

    protected override void OnFrame() => Object.Rotate(0f, speed * 60f * Clock.FrameTime, 0f);
}
