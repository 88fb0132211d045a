/*
 * Adds speed times the frame time to a texture offset and wraps it at 1, so the number stays small
 * however long the scroll runs.
 */
namespace Whiteline.Game.Foundation;

/// <summary>Scrolls the texture of its object's mesh lengthways.</summary>
public sealed class OffsetMove : Component
{
    public float speed = 1f;

    private MeshView _renderer = null!;
    private float _currentOffset;

    protected override void OnStart() => _renderer = Object.Get<MeshView>();

    protected override void OnFrame()
    {
        _currentOffset = (_currentOffset + speed * Clock.FrameTime).Wrap(1f);
        _renderer.UvOffset = new(0f, _currentOffset);
    }
}
