namespace Whiteline.Content.Models;

/// <summary>The arrow that bobs over a car which a crush level wants wrecked. Its origin is at its tip.</summary>
public static class TargetArrow
{
    public static SceneObject Build()
    {
        var arrow = MeshView.Of("Arrow", Assets.Once("Target arrow", Shape), Material.Solid with { Unlit = true });
        arrow.CastsShadow = false;
        return arrow.Object;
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
