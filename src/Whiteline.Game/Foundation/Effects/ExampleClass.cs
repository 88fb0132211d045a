namespace Whiteline.Game.Foundation;

/// <summary>Scrolls the texture of its object's mesh sideways.</summary>
public sealed class ExampleClass : Component
{
    public float scrollSpeed = 0.5f;

    private MeshView rend = null!;

    protected override void OnStart() => rend = Object.Get<MeshView>();

    protected override void OnFrame() => rend.UvOffset = new((Clock.Time * scrollSpeed).Wrap(1f), 0f);
}
