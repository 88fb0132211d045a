/*
 * Grows five variations of each species, in a detailed and a simple form, when the class is
 * initialised. Leafy trees are built in two passes: clumps are first coloured grey by exposure,
 * then the whole crown is shaded at once, which swaps the greys for greens and rounds the normals
 * about one centre. Wood is added after the shading, so it keeps its bark colour. Conifers skip
 * the clumps and colour their tiers directly.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>Trees and bushes: a crown is a heap of clumps, each a dark core under loose sprays of leaves.</summary>
public static class Trees
{
    private static readonly Surface Bark = Surface.Matte(0x6B5340);

    /// <summary>
    /// These palettes and the bark must be initialised before the species below, which are grown
    /// from them at once.
    /// </summary>
    private static readonly Greens Summer = new(0x24501F, 0x8FBE3C), Deep = new(0x1B4226, 0x5E9E3E), Lime = new(0x47701F, 0xC2D750);
    private static readonly Greens Gold = new(0x8A4E14, 0xF5C03A), Copper = new(0x6E2418, 0xE8792C), Pink = new(0xA84E78, 0xFFD0DF);
    private static readonly Greens Needles = new(0x12332A, 0x47874A);

    public static Species Oak { get; } =
        Grow((dice, near) => Broadleaf(dice, near, dice.Chance(0.5f) ? Summer : Deep, Bark, 6.6f, new(3.6f, 2.5f)));
    public static Species Maple { get; } =
        Grow((dice, near) => Broadleaf(dice, near, dice.Chance(0.5f) ? Gold : Copper, Bark, 6f, new(2.7f, 2.6f)));
    public static Species Cherry { get; } = Grow((dice, near) => Broadleaf(dice, near, Pink, Bark, 4.3f, new(2.4f, 1.4f)));
    public static Species Birch { get; } =
        Grow((dice, near) => Broadleaf(dice, near, Lime, Surface.Matte(0xF0EDE2), 6.6f, new(1.7f, 3f)));
    public static Species Poplar { get; } = Grow(Column);
    public static Species Spruce { get; } = Grow(Conifer);
    public static Species Bush { get; } = Grow(Shrub);

    private static Species Grow(Func<Dice, bool, Plant> plant)
    {
        // Near and far forms start from the same seeds, 7 to 35. The draw for palette, or for a
        // conifer's height, comes first, so a pair agrees on it although later draws differ.
        Plant[] Variations(bool near) => [.. Enumerable.Range(1, 5).Select(seed => plant(new(seed * 7), near))];
        return new(Variations(near: true), Variations(near: false));
    }

    /// <param name="spread">Half the width and half the height of the crown, whose middle is at <paramref name="height"/>.</param>
    private static Plant Broadleaf(Dice dice, bool near, Greens greens, Surface bark, float height, Vector2 spread)
    {
        var (heart, size) = (new Vector3(0f, height, 0f), (spread.X + spread.Y) / 2f);
        // The fork is 70% of the way up to the crown's underside: for the oak, (6.6 - 2.5) * 0.7 =
        // 2.87.
        var fork = new Vector3(dice.Float(-0.2f, 0.2f), (height - spread.Y) * 0.7f, dice.Float(-0.2f, 0.2f));
        var (clumps, girth) = (near ? 8 : 2, spread.X * 0.1f + 0.03f);
        // The trunk starts 1 below the ground. A far tree has no branches, so its trunk runs on
        // into the middle of the crown.
        var (crown, wood) = (new Plant(Empty), Limb(bark, -Vector3.Up, near ? fork : heart, girth * 1.2f, near ? 6 : 3));
        for (var i = 0; i < clumps; i++)
        {
            // A spiral from the top down spreads the clumps evenly without looking planned.
            var level = (near ? 0.85f : 0.6f) - (near ? 1.5f : 0.9f) * i / (clumps - 1f);
            // The root gives the radius of a unit sphere at this level, about 0.53 at 0.85. Levels
            // must stay within -1 to 1, or it is not a number.
            var outward = Quaternion.Around(Vector3.Up, i * 137f + dice.Float(0f, 40f))
                .Turn(Vector3.Right) * MathF.Sqrt(1f - level * level);
            var centre = heart + (outward * spread.X + Vector3.Up * level * spread.Y) * (near ? dice.Float(0.7f, 0.95f) : 0.5f);
            crown += Clump(dice, size * (near ? dice.Float(0.5f, 0.68f) : 1f), near ? 22 : 0).Map(part => part.Moved(centre));
            // Every second clump gets a branch, four of the eight, starting 0.3 below the fork so
            // that the joint is hidden in the trunk.
            if (near && i % 2 == 1) wood += Limb(bark, fork - Vector3.Up * 0.3f, centre, girth * 0.62f, 4);
        }

        // The half height allows for clumps that stick out past the spread: 2.5 + 1.525 for the
        // oak.
        return new Plant(wood) + Shade(crown, greens, heart, spread.Y + size * 0.5f);
    }

    private static Plant Column(Dice dice, bool near)
    {
        float[] widths = near ? [1.25f, 1.6f, 1.55f, 1.35f, 1f, 0.6f] : [1.7f, 1.3f];
        // Six clumps or two share the same 11.4 of height, from 2.6 to 14, so both forms stand
        // equally tall.
        var step = 11.4f / widths.Length;
        var crown = widths.Select((width, i) =>
        {
            var centre = dice.InsideSphere() * 0.3f + Vector3.Up * (2.6f + step * (i + 0.5f));
            // The stretch makes neighbouring clumps overlap. Far ones are spaced 5.7 apart instead
            // of 1.9, so they are stretched more.
            return Clump(dice, width, near ? 22 : 0).Map(part => part.Scaled(1f, near ? 1.75f : 3.2f, 1f).Moved(centre));
        }).Aggregate((a, b) => a + b);
        return new Plant(Limb(Bark, -Vector3.Up, Vector3.Up * 4f, 0.3f, 5)) + Shade(crown, Summer, Vector3.Up * 7f, 8f);
    }

    private static Plant Shrub(Dice dice, bool near)
    {
        var greens = dice.Pick([Summer, Deep, Lime]);
        var heap = Clump(dice, 1.05f, near ? 20 : 0).Map(part => part.Moved(0f, 0.5f, -0.5f))
            + Clump(dice, 0.8f, near ? 16 : 0).Map(part => part.Moved(0.4f, 0.35f, 0.6f));
        return Shade(heap, greens, Vector3.Up * 0.4f, 1.1f);
    }

    private static Plant Conifer(Dice dice, bool near)
    {
        var (tiers, points, height) = (near ? 8 : 3, near ? 14 : 6, dice.Float(11f, 14f));
        Solid Tier(int tier)
        {
            var up = (float)tier / tiers;
            // Tiers narrow from 3.3 and crowd together toward the top, because the blend slows as
            // it rises. With 8 tiers and a height of 12, the feet go from 1.5 to about 10.6.
            var (radius, foot) = (3.1f * (1f - up) + 0.2f, 1.5f.Blend(height, up * (1.25f - 0.3f * up)));
            // A tier reaches up through two tiers' share of the height, so it runs into the one
            // above. The cap keeps the tip at 0.8 over the height.
            var peak = new Vector3(0f, Math.Min(height + 0.8f, foot + height * 2f / tiers), 0f);
            // Near the road, odd points are drawn in to 60% and raised, which cuts the hem into
            // boughs. The number of points must be even for the pattern to close.
            Vector3[] hem = [.. Contour.Circle(radius, points).Points.Select((point, i) => near && i % 2 == 1
                ? new Vector3(point.X * 0.6f, foot + 0.45f, point.Y * 0.6f)
                : new Vector3(point.X, 0f, point.Y) * dice.Float(0.85f, 1.15f) + Vector3.Up * (foot + dice.Float(-0.35f, 0.1f)))];
            // A ring shrunk to one spot, with as many points as the hem so that the rings pair up.
            Vector3[] Point(Vector3 at) => [.. hem.Select(_ => at)];

            // The skin goes from under the tier out to the hem and up to the peak. Colour lightens
            // outward and with each higher tier.
            return Skin(default, [Point(Vector3.Up * (foot + 0.5f)), hem, Point(peak)], crease: 180f, capped: false)
                .Recoloured((point, _) => Needles.At((point with { Y = 0f }).Length() / radius * 0.7f + up * 0.3f))
                .WithNormals(point => (point with { Y = 0f }).Direction + Vector3.Up * 0.7f).Turned(0f, dice.Float(0f, 90f), 0f);
        }

        return new(Limb(Bark, -Vector3.Up, Vector3.Up * 3f, 0.3f, near ? 5 : 3) + Repeat(tiers, Tier));
    }

    /// <summary>Its colour is a grey that says how exposed each point is, until <see cref="Shade"/> turns that into green.</summary>
    private static Plant Clump(Dice dice, float radius, int sprays)
    {
        // Swells or dents the unit sphere by noise. The radius shifts the sample, so clumps of
        // different sizes get different lumps.
        var core = Sphere(default, 1f, 6).Turned(dice.Float(-30f, 30f), dice.Float(0f, 60f), 0f)
            .Deformed(point => point * (0.8f + 0.4f * ValueNoise.At(point * 3f + new Vector3(radius * 40f))), crease: 180f);
        var spray = Plate(default, new((-0.26f, -0.16f), (0.26f, -0.16f), (0f, 0.34f)));
        Solid Spray(int _)
        {
            // A random direction serves as the spray's place on the sphere and as its up
            // direction, so sprays follow the surface.
            var outward = dice.InsideSphere().Direction;
            return spray.Scaled(dice.Float(0.7f, 1.15f))
                .Turned(Quaternion.Facing(dice.InsideSphere().Direction - outward * 0.5f, outward))
                .Moved(outward * dice.Float(0.85f, 1.05f));
        }

        // Exposure is measured on the unit shape, so the scaling must come last: the top of a
        // sphere gets 0.3 + 0.3 + 0.25 = 0.85, the bottom 0.25.
        return new Plant(core, Repeat(sprays, Spray)).Map(part => part
            .Recoloured((point, _) => Color.White.Shaded(0.3f + point.Y * 0.3f + point.Length() * 0.25f))
            .Scaled(radius, radius * 0.82f, radius));
    }

    /// <summary>
    /// Reads the grey from the red channel, so it must run once, on unshaded clumps. An exposure of
    /// 0.85 level with the heart gives a light of about 0.84; height shifts that by up to 0.3
    /// either way at the crown's half height.
    /// </summary>
    private static Plant Shade(Plant crown, Greens greens, Vector3 heart, float halfHeight) => crown.Map(part => part
        .Recoloured((point, exposure) => greens.At(exposure.R * 0.85f + 0.12f + 0.3f * (point.Y - heart.Y) / halfHeight))
        .WithNormals(point => (point - heart).Direction + Vector3.Up * 0.55f));

    /// <summary>
    /// The lathe stands along y, so it is first laid along z, then turned toward the target and
    /// moved to its start. It tapers to 60%.
    /// </summary>
    private static Solid Limb(Surface bark, Vector3 from, Vector3 to, float radius, int sides) =>
        Lathe(bark, new((radius, 0f), (radius * 0.6f, Vector3.Distance(from, to))), sides, crease: 130f)
            .Turned(90f, 0f, 0f).Turned(Quaternion.Facing(to - from)).Moved(from);

    private readonly record struct Greens(int Shadow, int Sunlit)
    {
        /// <summary>
        /// Light 0 gives the shadow colour and 1 the sunlit one.
        /// </summary>
        public Color At(float light) => Color.Hex(Shadow).Blend(Color.Hex(Sunlit), light);
    }
}
