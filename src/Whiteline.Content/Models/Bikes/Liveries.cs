/*
 * Turns a livery number into the solid that decorates a bike. Build returns the design's own
 * livery for 0 and otherwise runs one of the Decals on design.Paint, so parts outside Paint stay
 * bare. The decals draw flat artwork, in (z, y) for the sides or (x, z) for the top, and print it
 * with OnSides or OnTop. Where two layers overlap, the larger lift shows.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Content.Models.Bodywork;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The decals that any bike can wear. They are drawn large and printed on whatever paintwork lies behind them.</summary>
internal static class Liveries
{
    private static readonly Surface Ember = Surface.Paint(0xFF6A0A), Sulphur = Surface.Paint(0xFFD21E), Ice = Surface.Paint(0x35DFFF);

    /// <summary>
    /// The order sets the numbers: Stripes is 1 and Lightning 6, so moving an entry changes what a
    /// number shows. A number outside 0 to 6 fails on the array index.
    /// </summary>
    private static readonly Func<Solid, Solid>[] Decals = [Stripes, Flames, Chequers, Claws, Shards, Lightning];

    /// <summary>With the bike's own livery, which is number 0.</summary>
    public static int Count => Decals.Length + 1;

    public static Solid Build(int number, BikeDesign design) => number == 0 ? design.Livery : Decals[number - 1](design.Paint);

    private static Solid Stripes(Solid paint) =>
        paint.OnTop((Quad(Ivory, 0.05f, 2.6f).Moved(0.036f, 0f, 0f) + Quad(Lacquer, 0.012f, 2.6f).Moved(0.067f, 0f, 0f)).BothSides())
        + paint.OnSides((Quad(Ivory, 0.07f, 0.9f) + Quad(Lacquer, 0.025f, 0.9f).Moved(0.0475f, 0f, 0f)).Turned(0f, 0f, -32f)
        .Moved(0.24f, 0.55f, 0f));

    private static Solid Flames(Solid paint)
    {
        Solid Tongues(Surface surface, float scale) => Repeat(7, row =>
        {
            var (length, y) = ((0.55f + 0.25f * ValueNoise.Hash(row)) * scale, 0.46f + row * 0.08f);
            // The last term is half the tongue's thickness: at scale 1 it is 0.0612 at the root
            // and 0.0012 at the tip. The 1.02 keeps the two edges from meeting in a doubled point
            // at step 10.
            Vector2 Edge(int step, float side) => new(
                0.62f - length * step / 10f,
                y + 0.022f * MathF.Sin(step * scale + row) + side * 0.06f * scale * (1.02f - step / 10f));
            var steps = Enumerable.Range(0, 11).ToArray();
            return Plate(surface, new([.. steps.Select(step => Edge(step, 1f)), .. steps.Reverse().Select(step => Edge(step, -1f))]));
        });

        // The second set is rooted at 0.62 × 0.7 - 0.9, about z -0.47, and so covers the tail.
        Solid Blaze(Surface surface, float scale) =>
            Tongues(surface, scale) + Tongues(surface, scale).Scaled(0.7f, 1f, 1f).Moved(-0.9f, 0.03f, 0f);
        return paint.OnSides(Blaze(Ember, 1f), 0.002f) + paint.OnSides(Blaze(Sulphur, 0.65f), 0.004f);
    }

    private static Solid Chequers(Solid paint)
    {
        const float square = 0.04f;
        // The band is three squares wide. As 3 is odd, the parity of i flips along a row and also
        // from one row to the next; an even width would give stripes.
        Solid Band(int length) =>
            Repeat(length * 3,
                i => Quad(i % 2 == 0 ? Ivory : Lacquer, square, square).Moved((i % 3 - 1) * square, (i / 3 - length / 2) * square, 0f));
        return paint.OnTop(Band(60)) + paint.OnSides(Band(22).Turned(0f, 0f, -35f).Moved(0.24f, 0.58f, 0f));
    }

    private static Solid Claws(Solid paint) => paint.OnSides(Repeat(16, i =>
    {
        // Claws hang from y 1.12 at a spacing of 0.125, from z -1.15 to 0.725, and the hash varies
        // their length.
        var reach = 0.3f + 0.45f * ValueNoise.Hash(i, 3);
        return Patch(Lacquer, (0f, 0f), (0.075f, 0f), (0.13f, -reach * 0.5f), (0.11f, -reach), (0.075f, -reach * 0.5f))
            .Moved(-1.15f + i * 0.125f, 1.12f, 0f);
    }));

    private static Solid Shards(Solid paint)
    {
        const int columns = 18, rows = 8;
        const float cell = 0.125f;
        Surface[] inks = [Ivory, Lacquer, Surface.Paint(0x6B707A)];
        (float, float) Knot(int x, int y) =>
            (-1.15f + (x + ValueNoise.Hash(x, y, 1) * 0.7f) * cell, 0.12f + (y + ValueNoise.Hash(x, y, 2) * 0.7f) * cell);

        // Knot depends on the grid indices alone, so neighbouring triangles agree on a shared
        // corner. One triangle per cell leaves paint showing between them, and i % 2 makes them
        // lean alternately.
        return paint.OnSides(Repeat(columns * rows, i =>
        {
            var (x, y) = (i % columns, i / columns);
            return Patch(inks[(int)(ValueNoise.Hash(x, y) * inks.Length)], Knot(x, y), Knot(x + 1, y), Knot(x + i % 2, y + 1));
        }));
    }

    private static Solid Lightning(Solid paint)
    {
        Contour bolt = new((0.3f, 0.05f), (0f, 0.055f), (0.03f, 0.015f), (-0.3f, -0.04f), (0.12f, -0.025f), (0.09f, 0.012f));
        Solid Bolts(Solid one) => one.Moved(0.1f, 0.9f, 0f) + one.Scaled(1.3f).Turned(0f, 0f, 18f).Moved(0.35f, 0.7f, 0f)
            + one.Turned(0f, 0f, -24f).Moved(-0.7f, 0.91f, 0f);
        // The negative inset grows the bolt by 0.012, which leaves a lacquer rim round the ice
        // one. Bolts places both alike, so they stay in register.
        return paint.OnSides(Bolts(Plate(Lacquer, bolt.Inset(-0.012f))), 0.002f) + paint.OnSides(Bolts(Plate(Ice, bolt)), 0.004f);
    }
}
