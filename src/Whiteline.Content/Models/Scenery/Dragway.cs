/*
 * Builds the drag strip as separate solids: road surface, painted markings, walls with their
 * lettering, gantries, the starting lights' post and distance boards. Pavement lays the ground and
 * the markings float above it at small, rising heights, so these must keep their order or layers
 * will flicker. Walls and WallLettering share AlongBothWalls and SponsorAt, which keeps each name
 * on its own board. Both gantries pass a banner to Gantry, which repeats it on the far face.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The drag strip's surface, walls and gantries. Whatever has a face turns it to -z, where the bikes come from.</summary>
public static class Dragway
{
    /// <summary>
    /// The distance of each lane's middle from the centre line; the darkest rubber and the burnout
    /// streaks both follow it.
    /// </summary>
    public const float Lane = 2.4f;
    public const float GantryHalfSpan = 9.3f, GantryHeight = 8.2f;

    /// <summary>
    /// Boards are counted by dividing Length by BoardLength and cutting to a whole number, so a
    /// length that does not divide leaves a bare stretch at the end.
    /// </summary>
    private const float Length = Highway.Length, BoardLength = 8f;
    private const int Navy = 0x0F2A4A, Amber = 0xFFB01F, Chalk = 0xF4F4F0, Soot = 0x15171C;

    private static readonly Surface Steel = Surface.Satin(0xAEB6BE), Concrete = Surface.Matte(0xD9D7D0);

    private static readonly (string Brand, int Paper, int Ink)[] Sponsors =
    [
        ("GRIPWICK", 0xFFC21F, Soot), ("WHITELINE", Navy, Chalk), ("ZORVA", 0xD92B3A, Chalk), ("KELVO FM", 0x13A8A0, Chalk),
        ("BRUNDLE", 0xF4E7CE, 0x5B2F1C),
    ];

    // Across half the strip: each lane is black with rubber where the tyres run.
    private static readonly (float X, float Shade)[] Rubber =
        [(0f, 1.15f), (1f, 1.05f), (1.7f, 0.66f), (Lane, 0.42f), (3.1f, 0.66f), (3.9f, 1.05f), (5f, 1.15f),
            (Highway.HalfWidth, 1.3f)];

    /// <summary>One piece's length of it, from z = 0.</summary>
    public static Solid Asphalt() => Pavement(0x686970, Length, 16);

    /// <summary>The pale concrete round the start, streaked by years of burnouts. It runs from z = 0.</summary>
    public static Solid LaunchPad(float length, float line)
    {
        // A fixed seed draws the same streaks on each build.
        var dice = new Dice(7);
        Solid Streak(int i)
        {
            var (reach, drift) = (dice.Float(8f, 42f), dice.Float(-0.5f, 0.5f));
            // The drift grows with the square of the distance, so a streak starts straight and
            // bends away, ending drift to the side and reach along.
            var path = Enumerable.Range(0, 7).Select(k => new Vector2(drift * k * k / 36f, reach * k / 6f));
            // Even streaks go to the left lane and odd ones to the right, starting from 14 before
            // the line to 1 past it.
            return Stroke(Surface.Matte(dice.Pick([0x1E1F23, 0x2A2B30, 0x35363B])), new(path), dice.Float(0.1f, 0.19f))
                .Turned(90f, 0f, 0f)
                .Moved((i % 2 * 2 - 1) * Lane + dice.Float(-0.7f, 0.7f), 0f, line + dice.Float(-14f, 1f));
        }

        // The pad lies 0.002 up, over the asphalt, and the streaks at 0.004, still beneath paint
        // at 0.008.
        return Pavement(0x94948F, length, 8).Moved(0f, 0.002f, 0f) + Highway.Grained(Repeat(30, Streak).Moved(0f, 0.004f, 0f));
    }

    public static Solid Markings()
    {
        // Sixteen stretches of 10 here and forty kerb blocks of 4 below both cover 160; neither
        // count follows Length, so a change there must be made here too.
        Solid Line(int color, float x, float width) => Paint(color, width, 10f).Moved(x, 0f, 5f).InRow(16, new(0f, 0f, 10f));
        Solid Kerb(int i) => Paint(i % 2 == 0 ? 0xD8322C : Chalk, 0.8f, 4f).Moved(7.3f, 0f, 2f + 4f * i);
        return Highway.Grained((Line(Amber, 0.16f, 0.12f) + Line(Chalk, 4.9f, 0.2f) + Repeat(40, Kerb)).BothSides());
    }

    /// <summary>A line across both lanes, and each lane's number before it.</summary>
    public static Solid StartMarkings() => Highway.Grained(Paint(Chalk, 13.8f, 0.35f)
        + Repeat(2, i => Lettering(Surface.Matte(Chalk), $"{i + 1}", 1.6f).Turned(90f, 0f, 0f).Moved(i * 12f - 6f, 0.008f, -1.6f)));

    /// <summary>
    /// 23 squares of 0.6 make 13.8, the width of the start line. At 0.012 it lies above the
    /// ordinary paint.
    /// </summary>
    public static Solid FinishMarkings() => Highway.Grained(Chequers(23, 5, 0.6f).Turned(90f, 0f, 0f).Moved(0f, 0.012f, 0f));

    /// <summary>Both walls of one piece, lined with sponsors' boards.</summary>
    public static Solid Walls()
    {
        var wall = Box(Concrete, new(Highway.Barrier, 0f, 0f), new(Highway.Barrier + 0.45f, 1.1f, Length / 8f))
            .InRow(8, new(0f, 0f, Length / 8f));
        // Each board is 0.15 short of its slot, which leaves a seam. It stands 0.01 off the wall,
        // and the lettering at 0.03 stays in front of it.
        return wall.BothSides() + AlongBothWalls(i => Quad(Lit(SponsorAt(i).Paper), BoardLength - 0.15f, 0.86f), 0.01f);
    }

    /// <summary>The names on the boards, which are too fine to draw from afar.</summary>
    public static Solid WallLettering() =>
        AlongBothWalls(i => Lettering(Lit(SponsorAt(i).Ink), SponsorAt(i).Brand, 0.56f, 0.22f, 0.2f).Scaled(1.4f, 1f, 1f), 0.03f);

    public static Solid StartGantry()
    {
        // Turning the three flashes half round the z axis puts them on the left end with the same
        // slant; a mirror image would lean the other way.
        var flashes = Repeat(3, i => Plate(Lit(Amber), new((0f, -0.9f), (0.32f, -0.9f), (0.82f, 0.9f), (0.5f, 0.9f)))
            .Moved(5.9f + i * 0.6f, 0f, -0.04f));
        return Gantry(Quad(Lit(Navy), 17f, 2.2f) + flashes.InRing(2, Vector3.Forward)
            + Lettering(Lit(Chalk), "WHITELINE", 1.15f, 0.22f, 0.2f).Moved(0f, 0.28f, -0.04f)
            + Lettering(Lit(Amber), "D R A G W A Y", 0.42f, 0.22f, 0.2f).Moved(0f, -0.68f, -0.04f));
    }

    /// <summary>
    /// The layers step toward the viewer, chequers at 0, the red panel at -0.04 and the word at
    /// -0.08, so each covers the one behind.
    /// </summary>
    public static Solid FinishGantry() => Gantry(Chequers(31, 4, 0.55f) + Quad(Lit(0xD8262C), 7.7f, 2.2f).Moved(0f, 0f, -0.04f)
        + Lettering(Lit(Chalk), "FINISH", 1.35f, 0.22f, 0.2f).Moved(0f, 0f, -0.08f));

    /// <summary>The post of the starting lights, with a hood for each lamp at the given heights on both of its sides.</summary>
    public static Solid Tree(float[] heights, float apart)
    {
        var black = Surface.Satin(Soot);
        var hoods = Merge(heights.Select(y => Rod(black, new(apart, y, -0.12f), new(apart, y, 0.14f), 0.19f, 0.12f, 12)
            + Box(Steel, apart, 0.05f, 0.05f).Moved(apart / 2f, y, 0.08f)));
        // The first height must be the topmost lamp, and the array must not be empty: the post
        // runs from 0.6 to 0.3 above heights[0], so 2.4 gives 0.6 to 2.7.
        return hoods.BothSides() + Box(black, 0.2f, heights[0] - 0.3f, 0.16f).Moved(0f, heights[0] / 2f + 0.45f, 0.08f)
            + Cylinder(Steel, 0.05f, 0.8f, 8).Moved(0f, 0.4f, 0.08f)
                + BevelledBox(Surface.Satin(Amber), 0.6f, 0.24f, 0.6f, 0.05f).Moved(0f, 0.12f, 0.08f);
    }

    public static Solid DistanceBoard(int metres) => Box(Steel, 0.12f, 3f, 0.12f).Moved(0f, 1.5f, 0.25f)
        + (Signs.Board(Navy, 2f, 1.1f) + Signs.Text(Amber, $"{metres}", 0.6f, 0f, 0f)).Moved(0f, 3f, 0f);

    /// <summary>
    /// The list starts over past its end, so board 5 carries the first sponsor again.
    /// </summary>
    private static (string Brand, int Paper, int Ink) SponsorAt(int board) => Sponsors[board % Sponsors.Length];

    /// <summary>
    /// The half turn about the centre serves the opposite wall and keeps its lettering readable.
    /// The shift along z comes last; done earlier, the turn would throw the second copy to negative
    /// z.
    /// </summary>
    private static Solid AlongBothWalls(Func<int, Solid> face, float lift) => Repeat((int)(Length / BoardLength), i =>
        face(i).Turned(0f, 90f, 0f).Moved(Highway.Barrier - lift, 0.58f, 0f).InRing(2, Vector3.Up)
            .Moved(0f, 0f, (i + 0.5f) * BoardLength));

    /// <summary>Two lattice towers and a bridge, with the banner on both of its faces.</summary>
    private static Solid Gantry(Solid banner)
    {
        const float Half = 0.5f, Bay = GantryHeight / 8f;
        // One corner post and one zigzag of struts; four copies about the upright axis close the
        // tower. Eight bays of GantryHeight / 8 end exactly at its top.
        var side = Box(Steel, 0.13f, GantryHeight, 0.13f).Moved(Half, GantryHeight / 2f, Half) + Repeat(8, i =>
            Utilities.Strut(Steel, new(i % 2 == 0 ? Half : -Half, i * Bay, Half),
                new(i % 2 == 0 ? -Half : Half, (i + 1) * Bay, Half), 0.07f));
        var tower = side.InRing(4, Vector3.Up) + Box(Surface.Satin(Amber), 1.4f, 1.3f, 1.4f).Moved(0f, 0.65f, 0f);
        var lamps = Box(Surface.Matte(0xFFF6E0) with { NightGlow = 1f }, 0.7f, 0.1f, 0.5f).Moved(-7f, -1.3f, 0f)
            .InRow(8, new(2f, 0f, 0f));
        // The banner sits 0.04 before the box's face at 0.6, and its half-turned copy serves the
        // back.
        var bridge = Box(Surface.Satin(0x22262E), 2f * GantryHalfSpan + 1.2f, 2.5f, 1.2f)
            + banner.Moved(0f, 0f, -0.64f).InRing(2, Vector3.Up) + lamps;
        // The bridge is 2.5 deep, so lowering its centre by 1.25 sets its top level with
        // GantryHeight, its underside at 5.7.
        return tower.Moved(GantryHalfSpan, 0f, 0f).BothSides() + bridge.Moved(0f, GantryHeight - 1.25f, 0f);
    }

    /// <summary>
    /// Column plus row, odd or even, picks the colour. Subtracting half of the count less one
    /// centres the board: 23 columns run from -11 to 11 squares.
    /// </summary>
    private static Solid Chequers(int columns, int rows, float size) => Repeat(columns * rows, i =>
        Quad(Lit((i % columns + i / columns) % 2 == 0 ? Chalk : Soot), size, size)
            .Moved((i % columns - (columns - 1) / 2f) * size, (i / columns - (rows - 1) / 2f) * size, 0f));

    private static Solid Pavement(int color, float length, int rows)
    {
        // Mirrors the bands to the left and skips the first, x = 0, so that the centre column is
        // not doubled: eight bands give fifteen columns.
        float[] columns = [.. Rubber.Skip(1).Reverse().Select(band => -band.X), .. Rubber.Select(band => band.X)];
        Vector3[] Row(int row) => [.. columns.Select(x => new Vector3(x, 0f, length * row / rows))];
        // The columns stand exactly on the bands' x values, so the nearest band is each point's
        // own and the shade blends across the strips between. A new band in Rubber adds its own
        // columns.
        return Highway.Grained(Sheet(Surface.Matte(color) with { NightGlow = 0.12f },
            [.. Enumerable.Range(0, rows + 1).Select(Row)]).Facing(Vector3.Up)
            .Shaded(point => Rubber.MinBy(band => MathF.Abs(band.X - MathF.Abs(point.X))).Shade));
    }

    private static Solid Paint(int color, float width, float length) => Floor(Lit(color), width, length).Moved(0f, 0.008f, 0f);

    private static Surface Lit(int color) => Surface.Matte(color) with { NightGlow = 0.2f };
}
