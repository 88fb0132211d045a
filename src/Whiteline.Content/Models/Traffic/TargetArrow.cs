namespace Whiteline.Content.Models;

/// <summary>The arrow that bobs over a car which a crush level wants wrecked. Its origin is at its tip.</summary>
public static class TargetArrow
{
    public static SceneObject Build()
    {
        var arrow = MeshView.Of("Pointer", Assets.Once("Target arrow", Shape), Material.Solid with { Unlit = true });
        arrow.CastsShadow = false;
        var bob = Track.Position(arrow, (0f, Vector3.Zero), (0.35f, Vector3.Up * 0.5f), (0.7f, Vector3.Zero));
        return new SceneObject("Arrow").With(arrow, new Animator(new Clip("Bob", bob) { Loops = true }));
    }

    private static Mesh Shape()
    {
        var outline = new Contour((0f, 0f), (0.9f, 1f), (0.36f, 1f), (0.36f, 1.8f), (-0.36f, 1.8f), (-0.36f, 1f), (-0.9f, 1f));
        var face = Solid.Plate(Surface.Lamp(0xFF2A14), outline.Inset(0.09f))
            .Recoloured((point, red) => red.Blend(Color.Hex(0xFF9A10), point.Y / 1.8f));
        var side = Solid.Plate(Surface.Lamp(0xFFFFFF), outline) + face.Moved(0f, 0f, -0.08f);
        return side.InRing(2, Vector3.Up).ToMesh();
    }
}
