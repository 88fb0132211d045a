using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>What a rival is known by.</summary>
public static class RivalModels
{
    private const float LetterHeight = 0.62f, LetterAdvance = 0.53f, TagHeight = 1.05f, Pointer = 0.3f;

    public static Portrait Helmet(Rival rival) => Assets.Once($"{rival.Name} helmet", () =>
    {
        var mesh = HelmetModel.Build(rival.Outfit.Helmet).Where(point => point.Y > -0.02f).ToMesh();
        return new Portrait(new(() => MeshView.Of("Helmet", mesh).Object))
        {
            Width = 256, Height = 256, ViewFrom = new(-0.8f, 0.15f, 0.75f),
        };
    });

    /// <summary>A slanted plate that faces -z, over a pointer whose tip is the origin.</summary>
    public static Mesh NameTag(Rival rival) => Assets.Once($"{rival.Name} tag", () =>
    {
        var (colour, half) = (Surface.Matte(rival.Colour), rival.Name.Length * LetterAdvance / 2f + 0.3f);
        var plate = Slanted(Surface.Matte(0x0C1726), -half, half) + Slanted(colour, -half - 0.3f, -half)
            + Slanted(colour, half, half + 0.3f);
        var name = Lettering(Surface.Matte(0xFFFFFF), rival.Name, LetterHeight, 0.2f, 0.2f).Moved(0f, 0f, -0.08f);
        var pointer = Plate(colour, new((0f, 0f), (Pointer, Pointer), (-Pointer, Pointer)));
        return ((plate + name).Moved(0f, Pointer + TagHeight / 2f, 0f) + pointer).Scaled(1.2f).ToMesh();
    });

    private static Solid Slanted(Surface surface, float left, float right)
    {
        const float Half = TagHeight / 2f, Lean = Half * 0.2f;
        return Plate(surface, new((left - Lean, -Half), (right - Lean, -Half), (right + Lean, Half), (left + Lean, Half)));
    }
}
