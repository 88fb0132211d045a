/*
 * Paints the landscape's small textures in code and wraps them in materials, once, when the class
 * is initialised. Each painter turns a texture coordinate into a colour. Noise is sampled at a
 * scale that matches its period, so a texture's opposite edges meet when it is tiled; change the
 * two together.
 */
namespace Whiteline.Content.Models;

/// <summary>The few textured materials of the landscape. Each texture is near white: it only adds grain.</summary>
public static class SceneryMaterials
{
    public static Material Asphalt { get; } = new() { Texture = Texture.Paint(256, 256, Chippings), Wettable = true };
    /// <summary>
    /// Copies the asphalt with its painted texture, so it must stay below it.
    /// </summary>
    public static Material Markings { get; } = Asphalt with { Overlay = true };
    public static Material Turf { get; } = new() { Texture = Texture.Paint(128, 128, Tussocks) };
    public static Material Foliage { get; } = new() { Texture = Texture.Paint(128, 128, Leaves) };
    public static Material Paving { get; } = new() { Texture = Texture.Paint(64, 64, Slabs), Wettable = true };
    public static Material Water { get; } = new() { Texture = Texture.Paint(64, 64, Ripples) };

    /// <summary>For places that the sun never reaches, whose light is painted into their colours.</summary>
    public static Material Prelit { get; } = new() { Unlit = true };

    /// <summary>
    /// Takes the texture alone: the asphalt's wettable setting is not carried over.
    /// </summary>
    public static Material PrelitAsphalt { get; } = Prelit with { Texture = Asphalt.Texture };
    public static Material Distance { get; } = Prelit with { Backdrop = true };

    private static Color Chippings(Vector2 uv) =>
        Grey(0.66f + 0.2f * ValueNoise.At(uv * 256f, 256) + 0.08f * ValueNoise.At(uv * 64f, 64)
            + 0.11f * ValueNoise.Layered(uv * 5f, 3, 5));

    /// <summary>
    /// Dryness raises red and leaves green and blue, moving the tint from green toward straw before
    /// the grain darkens it.
    /// </summary>
    private static Color Tussocks(Vector2 uv)
    {
        var dryness = ValueNoise.Layered(uv * 4f, 3, 4);
        var shade = 0.68f + 0.2f * ValueNoise.At(uv * 64f, 64) + 0.22f * ValueNoise.Layered(uv * 12f, 2, 12);
        return new Color(0.84f + 0.22f * dryness, 0.98f, 0.9f).Shaded(shade);
    }

    /// <summary>Overlapping sprays, each pale at its tip and dark where it goes under the next.</summary>
    private static Color Leaves(Vector2 uv)
    {
        const int Sprays = 12;
        var point = uv * Sprays;
        // Where no spray covers the point, the 0.45 stays as the dark gap.
        var (top, shade) = (-1f, 0.45f);
        for (var i = 0; i < 9; i++)
        {
            // Visits the point's own cell and its eight neighbours, as a spray can reach across a
            // cell's edge: i = 0 is (-1, -1), i = 4 the own cell.
            var cell = new Vector2(MathF.Floor(point.X) + i % 3 - 1, MathF.Floor(point.Y) + i / 3 - 1);
            // Wrapping makes cell 12 roll like cell 0, so sprays continue across the texture's
            // edge.
            float Roll(int which) => ValueNoise.Hash((int)cell.X.Wrap(Sprays), (int)cell.Y.Wrap(Sprays), which);

            var offset = point - cell - new Vector2(Roll(0), Roll(1));
            // A slanted diamond, 0.95 to each side and about 0.79 up and down. Of the sprays that
            // cover the point, the one with the highest roll 2 wins, whatever the order of visits.
            if (MathF.Abs(offset.X + offset.Y * (Roll(4) - 0.5f)) + MathF.Abs(offset.Y) * 1.2f > 0.95f || Roll(2) < top) continue;
            (top, shade) = (Roll(2), 0.66f + 0.26f * Roll(2) + 0.08f * Roll(3) - 0.12f * offset.Y);
        }

        return new(shade, shade.Blend(1f, 0.15f), shade.Blend(1f, 0.2f));
    }

    private static Color Slabs(Vector2 uv)
    {
        var slab = uv * 2f;
        // Two slabs each way, with a joint along 5% of each slab's low edges.
        var inJoint = slab.X.Wrap(1f) < 0.05f || slab.Y.Wrap(1f) < 0.05f;
        return Grey(inJoint ? 0.7f : 0.86f + 0.08f * ValueNoise.Hash((int)slab.X, (int)slab.Y) + 0.06f * ValueNoise.At(uv * 32f, 32));
    }

    /// <summary>
    /// Ripples are twice as dense along v. Both scales are multiples of the period 6, so both axes
    /// still tile.
    /// </summary>
    private static Color Ripples(Vector2 uv) =>
        Grey(0.72f + 0.28f * ValueNoise.Layered(uv * new Vector2(6f, 12f), 2, 6).Between(0.4f, 0.75f));

    private static Color Grey(float shade) => new(shade, shade, shade);
}
