namespace Whiteline.Game.Foundation;

/// <summary>Holds the sun's glare at one place in the rider's sky.</summary>
public sealed class SunGlareMovement : Component
{
    public static readonly Vector3 Offset = new(190.14447f, 76.85719f, 364.393f);

    public SceneObject? _player;

    protected override void OnFrame()
    {
        if (_player.Alive() is { } player) Position = player.Position + Offset;
    }
}
