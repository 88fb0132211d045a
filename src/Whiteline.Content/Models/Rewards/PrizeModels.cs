/*
 * Models the prizes as solids, which PrizePictures turns into meshes and photographs. Coins are
 * the common piece: Coin makes one lying flat, Stack piles them up, and Pile, OpenChest and the
 * clasp of the chest reuse them. The two chests share ChestBody and Lid and differ in the angle of
 * the lid and in what lies inside and in front. Random placing uses a fixed seed, so a model comes
 * out the same each time.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>Treasure, made to be photographed from the front, which is -z.</summary>
public static class PrizeModels
{
    private const float CoinRadius = 0.5f, CoinThickness = 0.15f;
    private const float ChestWidth = 2.4f, ChestHeight = 1.05f, ChestDepth = 1.5f;

    /// <summary>
    /// Coin compares its metal with Gold to choose the tint of its face, so a changed copy of Gold
    /// would get the tint meant for the other metals.
    /// </summary>
    private static readonly Surface Gold = Metal(0xFFC422), Silver = Metal(0xD0DCEA), Steel = Metal(0x9AA8BA);

    /// <summary>Where each stack of a pile stands and how many coins it has. A larger pile takes more of them.</summary>
    private static readonly (float X, float Z, int Coins)[] Stacks =
    [
        (-0.3f, 0.5f, 6), (-0.95f, -0.35f, 3), (0.75f, 0.75f, 9), (1.5f, 0f, 4), (-1.35f, 0.8f, 8), (-0.4f, 1.55f, 13),
        (0.7f, 1.8f, 15), (1.8f, 1.1f, 7), (-2.05f, -0.1f, 2),
    ];

    /// <summary>Stacks of coins, with one leaning against them to show its face.</summary>
    public static Solid Pile(int stacks, bool silver = false)
    {
        // Stacks are taken from the start of the table, so the count may run from 0 to its nine
        // entries and a higher one is out of range. Two stacks give 6 + 3 coins, plus the one that
        // leans.
        var metal = silver ? Silver : Gold;
        return Repeat(stacks, i => Stack(metal, Stacks[i].Coins).Moved(Stacks[i].X, 0f, Stacks[i].Z))
            + Coin(metal).Scaled(1.2f).Turned(-68f, -12f, 0f).Moved(0.35f, 0.52f, -0.55f);
    }

    /// <summary>
    /// The lid has its hinge on its own x axis, so this move alone sets it on the top back edge of
    /// the body.
    /// </summary>
    public static Solid ClosedChest(int rgb) => ChestBody(rgb) + Lid(rgb).Moved(0f, ChestHeight, ChestDepth / 2f);

    /// <summary>A chest heaped with coins, with more of them standing before it the richer it is.</summary>
    public static Solid OpenChest(int rgb, int spilledStacks, bool withSilver)
    {
        // With silver, coins 1, 5, 9 and so on are silver, which is 12 of the 46 in the heap. The
        // same rule picks the spilled stacks, where only the second meets it.
        Surface MetalOf(int coin) => withSilver && coin % 4 == 1 ? Silver : Gold;

        var dice = new Dice(7);
        // The coins lie on a dome: height 1.6 in the middle, falling to 1.06 where x and z are
        // both 1. They tilt further the further out they are, with random turns on top, so the
        // heap slopes away from its centre.
        var heap = Repeat(46, coin =>
        {
            var (x, z) = (dice.Float(-1f, 1f), dice.Float(-1f, 1f));
            return Coin(MetalOf(coin)).Scaled(0.5f).Turned(z * 30f - dice.Float(5f, 40f), dice.Float(-25f, 25f), -x * 28f)
                .Moved(x * 0.9f, ChestHeight + 0.55f - 0.3f * x * x - 0.24f * z * z, z * 0.5f);
        });
        (float X, float Z, int Coins)[] spill =
            [(-1.25f, -1.2f, 4), (1.2f, -1.2f, 6), (-1.7f, -0.7f, 8), (0.65f, -1.45f, 2), (1.7f, -0.7f, 10)];
        // The lid must be turned before it is moved, while its hinge is still on the axis. The
        // ellipsoid fills the space under the loose coins so that no hole shows between them. The
        // spill table has five entries, which is the limit for spilledStacks.
        return ChestBody(rgb) + Lid(rgb).Turned(78f, 0f, 0f).Moved(0f, ChestHeight, ChestDepth / 2f)
            + Ellipsoid(Metal(0xE08A0A), 1.1f, 0.42f, 0.66f, 16).Moved(0f, ChestHeight, 0f) + heap
            + Repeat(spilledStacks, i => Stack(MetalOf(i), spill[i].Coins).Scaled(0.6f).Moved(spill[i].X, 0f, spill[i].Z));
    }

    public static Solid SprayCan()
    {
        var can = Lathe(Steel, new((0f, 0f), (0.4f, 0f), (0.4f, 1.5f), (0.36f, 1.54f), (0.3f, 1.7f), (0.14f, 1.8f), (0f, 1.8f)), 24);
        // The label and its white band are slightly wider than the can, 0.41 and 0.415 against
        // 0.4, so that each covers the surface beneath it.
        var label = Cylinder(Glossy(0xF0368F), 0.41f, 1.3f, 24).Moved(0f, 0.75f, 0f)
            + Cylinder(Glossy(0xFFFFFF), 0.415f, 0.3f, 24).Moved(0f, 0.9f, 0f);
        var nozzle = Cylinder(Glossy(0xFFFFFF), 0.1f, 0.24f).Moved(0f, 1.9f, 0f);
        // Drops grow and scatter with distance: the first has radius 0.05 and no offset, while the
        // last has radius 0.122 and sits 0.3 below the line.
        var drops = Repeat(7, i =>
            Sphere(Glossy(0xFF5CA8), 0.05f + 0.012f * i).Moved(0.3f + 0.12f * i, 1.95f + (i % 3 - 1) * 0.05f * i, 0f));
        return (can + label + nozzle + drops).Turned(0f, 0f, 14f);
    }

    public static Solid Cog()
    {
        // The profile ends on its first point, because a ring that does not reach the axis needs
        // an inner wall to be closed.
        var ring = Lathe(Steel, new((0.36f, -0.16f), (0.8f, -0.16f), (0.8f, 0.16f), (0.36f, 0.16f), (0.36f, -0.16f)), 30);
        var teeth = BevelledBox(Steel, 0.28f, 0.32f, 0.36f, 0.04f).Moved(0f, 0f, 0.86f).InRing(10, Vector3.Up);
        var arrow =
            new Contour((0f, 0.62f), (-0.52f, 0.05f), (-0.22f, 0.05f), (-0.22f, -0.55f), (0.22f, -0.55f), (0.22f, 0.05f), (0.52f, 0.05f));
        return (ring + teeth + Torus(Gold, 0.42f, 0.09f, 24).Moved(0f, 0.16f, 0f)).Turned(-90f, 0f, 0f)
            + Extrude(Glossy(0x2BD86A), arrow, 0.24f, 0.05f).Turned(0f, 90f, 0f).Moved(0.7f, -0.45f, -0.4f);
    }

    /// <summary>A coil-over shock absorber.</summary>
    public static Solid Shock()
    {
        // 44 steps at 8 per turn make 5.5 turns over a height of 1.4. The tube takes one point
        // more than there are steps, so that both ends are included.
        const int Points = 44, PointsPerTurn = 8;

        Vector3 OnCoil(int i) =>
            new(0.34f * MathF.Cos(i * MathF.Tau / PointsPerTurn), 1.4f * i / Points, 0.34f * MathF.Sin(i * MathF.Tau / PointsPerTurn));

        var coil = Tube(Glossy(0xFF3B30), [.. Enumerable.Range(0, Points + 1).Select(OnCoil)], 0.075f);
        var damper = Cylinder(Steel, 0.09f, 2f).Moved(0f, 0.7f, 0f) + Cylinder(Silver, 0.2f, 0.8f, 20).Moved(0f, 1.1f, 0f);
        // The seats touch the ends of the coil: the lower one has its top at 0 and the upper one
        // its underside at 1.4. A change in the height of the coil must be carried over to this
        // spacing.
        var seats = Cylinder(Gold, 0.45f, 0.12f, 24).Moved(0f, -0.06f, 0f).InRow(2, Vector3.Up * 1.52f);
        var eyes = Torus(Silver, 0.16f, 0.08f, 20).Turned(90f, 0f, 0f).Moved(0f, -0.42f, 0f).InRow(2, Vector3.Up * 2.24f);
        return (coil + damper + seats + eyes).Turned(0f, 0f, -32f);
    }

    /// <summary>A round racing number on a sticker, across a pair of stripes.</summary>
    public static Solid Sticker()
    {
        // A lower z is nearer to the viewer. The stripes lie at 0, the red disc at -0.06, the
        // white at -0.1 and the number at -0.14, so each layer shows in front of the last.
        static Solid Disc(int rgb, float radius, float z) => Cylinder(Glossy(rgb), radius, 0.04f, 40).Turned(90f, 0f, 0f).Moved(0f, 0f, z);

        var stripes = BevelledBox(Glossy(0xFFB01F), 2.3f, 0.3f, 0.06f, 0.02f).Moved(0f, -0.21f, 0f).InRow(2, Vector3.Up * 0.42f)
            .Deformed(point => point with { X = point.X + point.Y * 0.5f }, 30f);
        var number = Lettering(Glossy(0x101828), "7", 0.8f, weight: 0.26f, slant: 0.2f).Moved(0f, 0f, -0.14f);
        return (stripes + Disc(0xF0283C, 0.9f, -0.06f) + Disc(0xFFFFFF, 0.72f, -0.1f) + number).Turned(14f, -10f, 14f);
    }

    /// <summary>
    /// The lift grows with the distance from the middle, which leaves the notch at x 0 and raises
    /// the lobes. At x 1 it is 0.75 times the root of 0.3, or 0.41. The root needs x to stay below
    /// about 1.43, which the radius of 1 ensures.
    /// </summary>
    public static Solid Heart() => Sphere(Glossy(0xF0283C), 1f, 32).Deformed(point =>
        new(point.X, point.Y * 0.8f + MathF.Abs(point.X) * 0.75f * MathF.Sqrt(1f - MathF.Abs(point.X) * 0.7f), point.Z * 0.4f), 80f);

    private static Surface Metal(int rgb) => new(Color.Hex(rgb), Gloss: 0.8f, Metal: 0.35f, Glow: 0.05f);

    private static Surface Glossy(int rgb) => new(Color.Hex(rgb), Gloss: 0.8f, Glow: 0.03f);

    /// <summary>Lying flat, face up.</summary>
    private static Solid Coin(Surface metal)
    {
        // The face is 0.08 thick and the rim 0.15, so the face is sunk on both sides. The face
        // reaches 0.4 and the rim starts at 0.39; the overlap hides the seam.
        const float Half = CoinThickness / 2f;
        var rim = Lathe(metal, new((0.39f, -0.04f), (0.42f, -Half), (0.47f, -Half), (CoinRadius, -0.04f), (CoinRadius, 0.04f),
            (0.47f, Half), (0.42f, Half), (0.39f, 0.04f)), 24, crease: 25f);
        var mark = Lettering(metal, "W", 0.4f, weight: 0.24f).Scaled(1.25f, 1f, 1f).Turned(90f, 0f, 0f).Moved(0f, 0.06f, 0f);
        return rim + Cylinder(metal with { Color = metal.Color * Color.Hex(metal == Gold ? 0xD0A070 : 0xA0A8B8) }, 0.4f, 0.08f, 24) + mark;
    }

    /// <summary>
    /// Shading comes before the move, so it uses the height within each coin: 0.48 at its underside
    /// and 1.08 on top, which keeps the coins of a stack apart to the eye. The small sine offsets
    /// make the stack uneven without any random rolls.
    /// </summary>
    private static Solid Stack(Surface metal, int coins) => Repeat(coins, i =>
        Coin(metal).Shaded(point => 0.78f + 4f * point.Y)
            .Moved(0.04f * MathF.Sin(i * 2.4f + coins), (i + 0.5f) * CoinThickness, 0.04f * MathF.Cos(i * 1.7f)));

    private static Solid ChestBody(int rgb)
    {
        var planks = BevelledBox(Glossy(rgb), ChestWidth, ChestHeight / 3f, ChestDepth, 0.025f)
            .Moved(0f, ChestHeight / 6f, 0f).InRow(3, Vector3.Up * ChestHeight / 3f).Shaded(point => 0.65f + 0.35f * point.Y);
        var rail = BevelledBox(Gold, ChestWidth + 0.14f, 0.17f, ChestDepth + 0.14f, 0.035f);
        var strap = BevelledBox(Gold, 0.26f, ChestHeight, ChestDepth + 0.1f, 0.03f).Moved(ChestWidth / 2f - 0.08f, ChestHeight / 2f, 0f);
        var rivets = Sphere(Silver, 0.05f, 8).Moved(ChestWidth / 2f - 0.08f, 0.32f, -ChestDepth / 2f - 0.05f).InRow(2, Vector3.Up * 0.38f);
        var clasp = Coin(Gold).Scaled(0.72f).Turned(-90f, 0f, 0f).Moved(0f, ChestHeight - 0.24f, -ChestDepth / 2f - 0.12f);
        var handle = Torus(Gold, 0.2f, 0.04f).Turned(0f, 0f, 90f).Moved(ChestWidth / 2f + 0.09f, 0.5f, 0f);
        // The strap, rivets and handle exist on the right only and are mirrored here. The clasp
        // sits in the middle and is added after that, so it is not doubled.
        return planks + rail.Moved(0f, 0.08f, 0f) + rail.Moved(0f, ChestHeight - 0.08f, 0f) + (strap + rivets + handle).BothSides() + clasp;
    }

    /// <summary>With its hinge on the x axis.</summary>
    private static Solid Lid(int rgb)
    {
        // Half a circle, flattened to 0.85 of its height. The extra radius lifts the gold hoops
        // clear of the lid they run over.
        static Contour Vault(float extra) => Contour.Arc(ChestDepth / 2f + extra, 0f, 180f, 14).Scaled(1f, 0.85f);

        var hoops = Extrude(Gold, Vault(0.06f), 0.26f, 0.03f).Moved(ChestWidth / 2f - 0.08f, 0f, 0f).BothSides()
            + Extrude(Gold, Vault(0.04f), 0.3f, 0.02f);
        var lining = Box(Surface.Satin(rgb), ChestWidth - 0.3f, 0.08f, ChestDepth - 0.3f).Shaded(_ => 0.55f);
        // All parts are built round the middle of the lid and then shifted forward by half the
        // depth, which brings the back edge to the x axis as the hinge.
        return (Extrude(Glossy(rgb), Vault(0f), ChestWidth) + hoops + lining
            + BevelledBox(Gold, ChestWidth + 0.14f, 0.14f, ChestDepth + 0.14f, 0.035f).Moved(0f, 0.05f, 0f))
            .Moved(0f, 0.035f, -ChestDepth / 2f);
    }
}
