/*
 * Builds a spectator stand, its crowd, a floodlight mast and a feather banner as separate solids.
 * The stand and the crowd share the row and deck constants, which is what puts the spectators on
 * the steps. A crowd comes in two halves, 0 and 1, that interlock like a chessboard and are seeded
 * by their number, so the same half comes out alike every time.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>What stands beside the drag strip, built for its right-hand side: it faces -x, from x = 0 backward.</summary>
public static class Grandstand
{
    public const float Length = 30f;
    /// <summary>
    /// Its height also sets the mast's, so moving the lights up lengthens the pole.
    /// </summary>
    public static readonly Vector3 Floodlights = new(-0.6f, 17f, 0f);

    private const int Rows = 8, SeatsInRow = 36;
    private const float Tread = 1f, Rise = 0.62f, Deck = 1.7f, Depth = Rows * Tread, Eaves = 10.2f;

    private static readonly Surface Steel = Surface.Satin(0xC4CAD1);
    private static readonly int[] Shirts = [0xE0382C, 0x2A6BD0, 0xFFC21F, 0xF2F2EE, 0xF2F2EE, 0x27A866, 0xFF7A14, 0x22262E,
        0x35B6E0, 0xE85A9A];
    private static readonly int[] Skins = [0xF0C4A0, 0xE0A880, 0xB07A52, 0x70482E];

    public static Solid Structure(int color)
    {
        // Each step is a block from the ground to its tread, which closes the risers: the first is
        // 1.7 high, the last 1.7 + 7 * 0.62 = 6.04.
        var steps = Repeat(Rows, row => Box(Lit(row % 2 == 0 ? 0x6E7785 : 0x5E6674), new(row * Tread, 0f, -Length / 2f),
            new((row + 1) * Tread, Deck + row * Rise, Length / 2f)));
        var front = Box(Lit(color), 0.15f, Deck + 0.5f, Length).Moved(-0.1f, (Deck + 0.5f) / 2f, 0f)
            + Box(Lit(0xF2F2EE), 0.2f, 0.22f, Length).Moved(-0.1f, Deck + 0.1f, 0f);
        var back = Box(Lit(0x1A2C44), 0.2f, 7.6f, Length).Moved(Depth + 0.1f, 3.8f, 0f);
        var frame = Box(Steel, 0.25f, Eaves - 1f, 0.25f).Moved(Depth, (Eaves - 1f) / 2f, 0f)
            + Utilities.Strut(Steel, new(Depth, 7f, 0f), new(2f, Eaves - 0.3f, 0f), 0.16f);
        // Ten strips 3 wide, centred from -13.5 to 13.5, cover exactly the length of 30. A new
        // length needs a new count and offset.
        Solid Awning(int i) => Beam(Lit(i % 2 == 0 ? color : 0xF2F2EE), new(Depth + 0.6f, Eaves - 1.1f, 0f), new(0f, Eaves, 0f),
            3f, 0.14f)
            .Moved(0f, 0f, (i - 4.5f) * 3f);
        // Stepping by 3 through the ten shirt colours gives the five flags the entries 0, 3, 6, 9
        // and 2.
        Solid Flag(int i) => (Cylinder(Steel, 0.04f, 2.6f, 4).Moved(0f, 1.3f, 0f)
            + Plate(Lit(Shirts[i * 3 % Shirts.Length]), new((0f, 2.6f), (1.7f, 2.05f), (0f, 1.6f))).TwoSided().Turned(0f, 50f, 0f))
                .Moved(0.2f, Eaves, (i - 2) * 6f);
        return steps + front + back + frame.Moved(0f, 0f, -14.8f).InRow(5, new(0f, 0f, 7.4f)) + Repeat(10, Awning) + Repeat(5, Flag);
    }

    /// <summary>Every other spectator, so that the two halves of a crowd can jump in turn.</summary>
    public static Solid Crowd(int half)
    {
        var dice = new Dice(half + 31);
        return Repeat(Rows * SeatsInRow / 2, i =>
        {
            // Rows fill first, and the column pair advances every 8 places. In half 0, places 0
            // and 1 are row 0 seat 0 and row 1 seat 1; half 1 takes the other seat of each pair.
            // The chessboard relies on an even number of rows.
            var (row, seat) = (i % Rows, i / Rows * 2 + (i + half) % 2);
            var z = (seat + dice.Float(0.25f, 0.75f)) * Length / SeatsInRow - Length / 2f;
            // About one place in ten stays empty, and the feet sink 0.15 into the step.
            return dice.Chance(0.9f) ? Spectator(dice).Moved((row + 0.5f) * Tread, Deck + row * Rise - 0.15f, z) : Empty;
        });
    }

    /// <summary>
    /// The lamp box is tilted with its eight lamps about its own centre, so the turn must come
    /// before the move to the top.
    /// </summary>
    public static Solid Mast() => Cone(Steel, 0.3f, 0.14f, Floodlights.Y, 6).Moved(0f, Floodlights.Y / 2f, 0f)
        + (Box(Surface.Matte(0x2A2F38), 0.3f, 1.9f, 3.6f)
            + Box(Surface.Matte(0xFFF6E0) with { NightGlow = 1f }, 0.2f, 0.62f, 0.62f).Moved(-0.14f, -0.42f, -1.26f)
                .InRow(4, new(0f, 0f, 0.84f)).InRow(2, new(0f, 0.84f, 0f)))
        .Turned(0f, 0f, 22f).Moved(Floodlights with { X = -0.2f });

    /// <summary>A tall banner in the shape of a feather.</summary>
    public static Solid Banner(int index) => Cylinder(Steel, 0.035f, 5f, 4).Moved(0f, 2.5f, 0f)
        + Plate(Lit(Shirts[index % 3]), new((0f, 1.6f), (0f, 5f), (0.55f, 4.85f), (0.95f, 4.3f), (0.85f, 2f))).TwoSided()
            .Turned(0f, -35f, 0f);

    private static Solid Spectator(Dice dice)
    {
        var (shirt, skin, hair) = (Lit(dice.Pick(Shirts)), Lit(dice.Pick(Skins)),
            Color.Hex(dice.Pick([0x2A1E18, 0x5A3A20, 0xC89A48, 0xD0352B])));
        var body = Lathe(shirt, new((0.2f, 0f), (0.29f, 0.78f), (0f, 0.92f)), 4).Scaled(0.65f, 1f, 1f);
        // Just the crown point, at 1.2, lies above 1.1 and takes the hair colour.
        var head = Lathe(skin, new((0.08f, 0.86f), (0.15f, 1.06f), (0f, 1.2f)), 5)
            .Recoloured((point, color) => point.Y > 1.1f ? hair : color);
        // The second arm is this one turned half round, which shows its back, hence two-sided.
        var arm = Polygon(skin, -Vector3.Right, new(0f, 0.66f, 0.18f), new(0f, 0.66f, 0.33f), new(-0.2f, 1.45f, 0.42f)).TwoSided();
        return (body + head + (dice.Chance(0.4f) ? arm.InRing(2, Vector3.Up) : Empty)).Scaled(dice.Float(0.92f, 1.12f));
    }

    private static Surface Lit(int color) => Surface.Matte(color) with { NightGlow = 0.1f };
}
