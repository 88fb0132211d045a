using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>One piece's length of the four-lane road itself: asphalt, markings and barriers. It runs from z = 0.</summary>
public static class Highway
{
    public const float Length = 160f;
    public const float HalfWidth = 8.2f;
    public const float EdgeLine = 6.7f;
    public const float Barrier = 7.9f;

    /// <summary>From one street lamp to the next on the same side. The two sides alternate.</summary>
    public const float LampSpacing = 40f;

    private const float LaneLine = 3.5f, DashSpacing = 10f, GrainSize = 4f;

    private static readonly Surface White = Surface.Matte(0xFFFFFF) with { NightGlow = 0.05f };
    private static readonly Surface Yellow = Surface.Matte(0xFFC92E) with { NightGlow = 0.05f };
    private static readonly Surface Galvanised = Surface.Satin(0xB9C0C6);

    // Across half the road: pale dust at the lines and on the shoulder, dark polished wheel tracks between.
    private static readonly (float X, float Shade)[] Wear =
    [
        (0f, 1.07f), (1.05f, 0.86f), (1.85f, 1.02f), (2.65f, 0.86f), (3.5f, 1.08f), (4.25f, 0.84f), (5f, 1f), (5.8f, 0.84f),
        (EdgeLine, 1.06f), (EdgeLine + 0.2f, 1.16f), (HalfWidth, 1.26f),
    ];

    /// <param name="turned">
    /// For a piece that is laid the other way round: its wear and grain are those of the road where it ends up, so they
    /// run on into the next piece's.
    /// </param>
    public static Solid Asphalt(int rows, float from = 0f, float to = Length, bool turned = false)
    {
        if (turned) return Asphalt(rows, Length - to, Length - from).Turned(0f, 180f, 0f).Moved(0f, 0f, Length);

        float[] columns = [.. Wear.Skip(1).Reverse().Select(band => -band.X), .. Wear.Select(band => band.X)];
        Vector3[] Row(int row) => [.. columns.Select(x => new Vector3(x, 0f, from.Blend(to, (float)row / rows)))];

        return Grained(Sheet(Surface.Matte(0x64656B), [.. Enumerable.Range(0, rows + 1).Select(Row)])
            .Facing(Vector3.Up).Shaded(WearAt));
    }

    public static Solid Markings(bool twoWay)
    {
        var dashes = Stripe(White, 0.16f, 4.2f).Moved(0f, 0f, DashSpacing / 2f)
            .InRow((int)(Length / DashSpacing), new(0f, 0f, DashSpacing));
        var centre = twoWay ? Line(Yellow, 0.14f).Moved(0.16f, 0f, 0f).BothSides() : dashes;
        var rumbleStrip = Stripe(Surface.Matte(0x55565B), 0.34f, 0.45f).Moved(EdgeLine + 0.45f, 0f, 0.6f)
            .InRow(128, new(0f, 0f, 1.25f));
        var side = dashes.Moved(LaneLine, 0f, 0f) + Line(White, 0.2f).Moved(EdgeLine, 0f, 0f) + rumbleStrip;
        return Grained(centre + side.BothSides());
    }

    /// <summary>Patches, sealed cracks and skid marks, none of which touches a painted line.</summary>
    public static Solid Repairs(Dice dice)
    {
        float[] lanes = [-5.1f, -1.8f, 1.8f, 5.1f];
        var tar = Surface.Matte(0x3C3D42);
        Solid Patch() => Stripe(Surface.Matte(dice.Chance(0.6f) ? 0x4E4F55 : 0x6C6C70), dice.Float(1.4f, 2.6f), dice.Float(4f, 14f));
        Solid Crack() => Scrawl(tar, 0.06f, 12, i => new(dice.Float(-0.16f, 0.16f) + MathF.Sin(i * 0.5f) * 0.6f, i * 1.1f - 6f));
        Solid Skid() =>
            Scrawl(Surface.Matte(0x45464B), 0.2f, 8, i => new(i * i * 0.012f - 1.1f, i * 2f - 7f)).InRow(2, new(1.45f, 0f, 0f));

        Func<Solid>[] kinds = [Patch, Patch, Crack, Crack, Crack, Skid];
        return Grained(Repeat(8, i => dice.Pick(kinds)().Moved(dice.Pick(lanes), 0f, 10f + i * 20f)));
    }

    public static Solid GuardRails()
    {
        Contour profile = new((0.08f, 0.44f), (0f, 0.5f), (0f, 0.54f), (0.07f, 0.6f), (0f, 0.66f), (0f, 0.72f), (0.08f, 0.78f));
        var beam = Run(Galvanised, profile).Facing(-Vector3.Right)
            .Shaded(point => point.X > 0.05f && point.Y < 0.7f ? 0.62f : 1f).TwoSided();
        var post = Box(Surface.Matte(0x7D848A), 0.14f, 0.84f, 0.12f).Where(face => face.Y > -0.4f).Moved(0.16f, 0.38f, 2f);
        return (beam + post.InRow(40, new(0f, 0f, 4f)) + Reflectors(0.86f)).Moved(Barrier, 0f, 0f).BothSides();
    }

    /// <summary>A town's barrier: a concrete kerb in painted blocks, under a steel rail.</summary>
    public static Solid Parapets()
    {
        Contour profile = new((-0.1f, 0f), (-0.08f, 0.14f), (0.08f, 0.3f), (0.12f, 0.56f), (0.36f, 0.56f), (0.42f, 0f));
        var (pale, dark) = (Surface.Matte(0xD2CFC6), Surface.Matte(0x3A3E46));
        var wall = Run(pale, profile, 40, face => (int)(face.Z / 4f) % 2 == 0 || face.Y > 0.3f ? pale : dark).Facing(Vector3.Up);
        var rail = Rod(Galvanised, new(0.24f, 0.9f, 0f), new(0.24f, 0.9f, 20f), 0.05f, sides: 5).InRow(8, new(0f, 0f, 20f));
        var post = Box(Galvanised, 0.07f, 0.36f, 0.07f).Where(face => MathF.Abs(face.Y) < 0.17f).Moved(0.24f, 0.72f, 2f);
        return (wall + rail + post.InRow(40, new(0f, 0f, 4f)) + Reflectors(1.02f)).Moved(Barrier, 0f, 0f).BothSides();
    }

    /// <summary>How much of the street lamps' light falls on a point of the ground, 0 to 1.</summary>
    public static float Lamplight(Vector3 point)
    {
        // Short along the road, so that dark ground lies between one pool and the next: the rhythm of light and dark is
        // what reads as street lamps from the saddle, and longer pools run together into an even wash.
        float Pool(float x, float z)
        {
            var along = (point.Z - z + LampSpacing / 2f).Wrap(LampSpacing) - LampSpacing / 2f;
            return MathF.Exp(-(along * along / 12f + (point.X - x) * (point.X - x) / 26f));
        }

        return Pool(5f, LampSpacing / 4f) + Pool(-5f, LampSpacing * 3f / 4f);
    }

    /// <summary>A cross-section of x and y points drawn along the whole piece.</summary>
    public static Solid Run(Surface surface, Contour profile, int steps = 8, Func<Vector3, Surface>? surfaceAt = null) => Sheet(surface,
        [.. Enumerable.Range(0, steps + 1).Select(step => profile.Points.Select(p => new Vector3(p, Length * step / steps)).ToArray())],
        surfaceAt, crease: 20f);

    private static float WearAt(Vector3 point)
    {
        const int Stains = 8;
        var band = Wear.MinBy(band => MathF.Abs(band.X - MathF.Abs(point.X)));
        return band.Shade + 0.1f * (ValueNoise.At(new Vector2(point.X * 0.8f, point.Z / Length * Stains), Stains) - 0.5f);
    }

    private static Solid Reflectors(float height) =>
        Quad(Surface.Satin(0xFFA51E) with { NightGlow = 0.5f }, 0.1f, 0.14f).Moved(0.18f, height, 1.93f).InRow(20, new(0f, 0f, 8f));

    private static Solid Stripe(Surface surface, float width, float length) => Floor(surface, width, length).Moved(0f, 0.004f, 0f);

    private static Solid Line(Surface surface, float width) =>
        Stripe(surface, width, 10f).Moved(0f, 0f, 5f).InRow(16, new(0f, 0f, 10f));

    private static Solid Scrawl(Surface surface, float width, int points, Func<int, Vector2> pointAt) =>
        Stroke(surface, new(Enumerable.Range(0, points).Select(pointAt)), width).Turned(90f, 0f, 0f).Moved(0f, 0.004f, 0f);

    // Stretched along the road, as traffic wears it; it also stops the grain from strobing at speed.
    public static Solid Grained(Solid solid) => solid.Mapped(Vector3.Right / GrainSize, Vector3.Forward / (GrainSize * 2.5f));
}
