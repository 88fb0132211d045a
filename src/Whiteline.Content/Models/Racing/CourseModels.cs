/*
 * Builds the scenery of a race course in code, from primitives that are coloured, moved, mirrored
 * and merged into one mesh per item. Each public member hands Assets.Once a key and a builder, and
 * the builder ends in ToMesh. Lit supplies the painted surfaces, which keep some glow at night,
 * and Fan supplies the spectators of the stand. Pieces are shaped round their own origin first and
 * moved to their place last, so the order of turns and moves matters.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>What turns a road into a race course. Everything faces -z, and is lit from within for the night.</summary>
public static class CourseModels
{
    /// <summary>
    /// WallLength is the ten blocks of Wall at 4 units each, so change both together. StandLength
    /// sets the tiers, seats, posts, roof and back of Stand by itself.
    /// </summary>
    public const float WallLength = 40f, StandLength = 36f;

    private static readonly Surface Alloy = Surface.Satin(0xC9D2DC), Navy = Lit(0x0C1F38), Amber = Lit(0xFFB01F), White = Lit(0xF6F8FB);
    private static readonly int[] Shirts = [0xE8402F, 0xFFD23C, 0x2F7FE8, 0xF2F3F5, 0x39B86A, 0xF0368F, 0xFF8A14, 0x2A2E38];
    private static readonly int[] Skins = [0xF0C8A0, 0xC98F62, 0x7A4E32];

    /// <summary>Red and white blocks from z 0 on.</summary>
    public static Mesh Wall => Assets.Once("course wall", () => Repeat(10, block =>
        Extrude(Lit(block % 2 == 0 ? 0xD8262C : 0xEEF0F2),
                new((-0.36f, 0f), (0.36f, 0f), (0.34f, 0.2f), (0.15f, 0.42f), (0.12f, 0.9f), (-0.12f, 0.9f), (-0.15f, 0.42f),
                    (-0.34f, 0.2f)), 3.9f)
            .Turned(0f, 90f, 0f).Moved(0f, 0f, 2f + 4f * block)).ToMesh());

    /// <summary>Boards and flags along both barriers, from z 0 on.</summary>
    public static Mesh Hoardings => Assets.Once("course hoardings", () =>
    {
        // Four boards at z 5, 15, 25 and 35 cover the same 40 units as the wall. With a length of
        // 9.4 on a pitch of 10 they leave gaps of 0.6.
        Solid Side(float side) => Repeat(4, i =>
        {
            var (face, ink, word) = i % 2 == 0 ? (Navy, White, "WHITELINE") : (Amber, Navy, ">>>>>>>>");
            // The boards of the two sides are turned opposite ways, so equal text would run in
            // opposite directions along the road. Swapping the arrows on the right side makes both
            // sides point the same way; a word without arrows passes unchanged.
            var board = Box(face, 9.4f, 1.25f, 0.1f)
                + Lettering(ink, side > 0f ? word.Replace('>', '<') : word, 0.85f, 0.22f, 0.2f).Moved(0f, 0f, -0.08f);
            return board.Turned(0f, side * 90f, 0f).Moved(side * 7.75f, 0.8f, 5f + 10f * i);
        });

        // The cloth is made of flat plates, so it needs TwoSided to be seen from behind. The navy
        // band sits 0.03 in front of the amber one to keep the two from sharing a plane.
        var flag = Cylinder(Alloy, 0.05f, 5.6f, 5).Moved(0f, 2.8f, 0f)
            + (Plate(Amber, new((0f, 1.9f), (0.75f, 2.2f), (1f, 5f), (0.6f, 5.5f), (0f, 5.6f)))
                + Plate(Navy, new((0f, 2.7f), (0.83f, 3.1f), (0.88f, 3.7f), (0f, 3.3f))).Moved(0f, 0f, -0.03f)).TwoSided();
        return (Side(-1f) + Side(1f) + flag.Moved(8.3f, 0f, 0f).BothSides().InRow(2, Vector3.Forward * 20f)).ToMesh();
    });

    /// <summary>A hoop of light over the road, with a word on its crown.</summary>
    public static Mesh Arch(string word, int rgb) => Assets.Once($"course arch {word} {rgb}", () =>
    {
        // Only the right half, from the ground to the middle of the crown. Each corner is paired
        // with the next to give three beams, and BothSides mirrors them into the full hoop.
        Vector3[] corners = [new(8.6f, 0f, 0f), new(8.6f, 4.4f, 0f), new(6.2f, 7f, 0f), new(0f, 7f, 0f)];
        var hoop = Merge(corners.Zip(corners.Skip(1), (from, to) =>
            Rod(Navy, from, to, 0.42f, sides: 6) + Rod(Surface.Lamp(rgb), from, to, 0.15f, sides: 5).Moved(0f, 0f, -0.42f)))
                .BothSides();
        // The sign is 1.3 deep, which puts its front at -0.65; the word at -0.72 stands clear of
        // it.
        var sign = BevelledBox(Navy, 6.4f, 1.7f, 1.3f, 0.1f)
            + Lettering(Surface.Lamp(0xFFFFFF, 0.8f), word, 1.05f, 0.22f, 0.2f).Moved(0f, 0f, -0.72f);
        return (hoop + sign.Moved(0f, 7f, 0f)).ToMesh();
    });

    /// <summary>The painted box of a place on the grid, round a bike at the origin.</summary>
    public static Mesh GridBox => Assets.Once("grid box", () =>
        Stroke(White, new((-1f, -0.4f), (-1f, 1.6f), (1f, 1.6f), (1f, -0.4f)), 0.14f).Turned(90f, 0f, 0f).Moved(0f, 0.03f, 0f)
            .ToMesh());

    /// <summary>A crowded, roofed stand on the right of the road, centred on z 0.</summary>
    public static Mesh Stand => Assets.Once("grandstand", () =>
    {
        const int Rows = 5, Seats = 40;
        // A fixed seed gives the same crowd on each build. The queries below are lazy, so each
        // seat rolls for being taken, then for its fan, then for its position; adding or
        // reordering a roll changes all that follow.
        var dice = new Dice(5);
        var tiers = Repeat(Rows, row => Box(Lit(0x39465A), new(row, 0f, -StandLength / 2f),
            new(row + 1f, 1.5f + 0.65f * row, StandLength / 2f)));
        // Division gives the row and the remainder the place in it. Seat 85 is row 2, place 5: x
        // 2.5, y 2.8 and a z between -13.32 and -12.78. About a fifth of the seats stay empty.
        var crowd = Merge(Enumerable.Range(0, Rows * Seats).Where(_ => dice.Chance(0.8f)).Select(seat => Fan(dice)
            .Moved(seat / Seats + 0.5f, 1.5f + 0.65f * (seat / Seats),
                (seat % Seats + dice.Float(0.2f, 0.8f)) * StandLength / Seats - StandLength / 2f)));
        // Five posts, 9 units apart, run from z -18 to 18 behind the highest tier.
        var posts = Cylinder(Alloy, 0.12f, 7.4f, 6).Moved(Rows, 3.7f, -StandLength / 2f).InRow(5, Vector3.Forward * StandLength / 4f);
        var roof = (Box(Navy, 6f, 0.25f, StandLength + 1f)
            + Box(Surface.Lamp(0xFFB01F, 0.8f), 0.2f, 0.3f, StandLength + 1f).Moved(-3f, 0f, 0f))
            .Turned(0f, 0f, -8f).Moved(2.4f, 7.7f, 0f);
        var back = Box(Navy, 0.15f, 3.4f, StandLength).Moved(Rows, 5.7f, 0f);
        return (tiers + crowd + posts + roof + back).Moved(9.2f, 0f, 0f).ToMesh();
    });

    /// <summary>Cones that close off the ground in front of a parked car.</summary>
    public static Mesh Cones => Assets.Once("course cones", () =>
        Signs.Cone.Scaled(1.3f).Moved(0.35f, 0f, -1.6f).InRow(2, new(0.6f, 0f, 1.6f)).BothSides().ToMesh());

    /// <summary>A ramp as wide as the road.</summary>
    /// <param name="profile">The z and y of its deck, from the foot to the lip.</param>
    public static Mesh Ramp(Vector2[] profile) => Assets.Once("course ramp", () =>
    {
        const float Half = Highway.Barrier;
        // X holds the distance along the road and Y the height, so the profile must have at least
        // one point, and the last is taken as the lip.
        var lip = profile[^1];
        var decks = Merge(profile.Zip(profile.Skip(1), (from, to) =>
        {
            // A segment from (0, 0) to (4, 3) gets a deck 5 long, pitched up by 36.9 degrees. The
            // deck is first shifted so that its near top edge lies on the origin, then turned
            // about that edge, then moved to the start of the segment; another order would open
            // gaps between decks.
            var length = Vector2.Distance(from, to);
            var chevron = Stroke(Surface.Lamp(0xFFB01F, 0.7f), new((-2f, -1.2f), (0f, 1.2f), (2f, -1.2f)), 1f);
            var paint = chevron.Moved(-5f, 0f, 0f).InRow(3, Vector3.Right * 5f).Turned(90f, 0f, 0f).Moved(0f, 0.13f, 0f);
            var kerbs = Box(Surface.Lamp(0x4CC9FF), 0.25f, 0.5f, length).Moved(Half - 0.3f, 0.3f, 0f).BothSides();
            return (Box(Lit(0x2C3A50), 2f * Half, 0.2f, length) + paint + kerbs).Moved(0f, -0.1f, length / 2f)
                .Turned(-MathF.Atan2(to.Y - from.Y, to.X - from.X) * Scalar.ToDegrees, 0f, 0f).Moved(0f, from.Y, from.X);
        }));
        // The first two points get no trestle. Bays start at x -7.5 to 4.5 in steps of 3, and
        // mirroring adds the post at 7.5 and a second brace per bay, which crosses the first.
        var trestles = Merge(profile.Skip(2).Select(top => Repeat(5, bay =>
        {
            var (x, next) = ((bay - 2.5f) * 3f, (bay - 1.5f) * 3f);
            return Rod(Alloy, new(x, 0f, top.X), new(x, top.Y - 0.2f, top.X), 0.09f, sides: 5)
                + Rod(Alloy, new(x, 0f, top.X), new(next, top.Y - 0.2f, top.X), 0.05f, sides: 4);
        }).BothSides()));
        var fascia = Box(Amber, 2f * Half, 0.5f, 0.12f).Moved(0f, lip.Y - 0.25f, lip.X);
        return (decks + trestles + fascia).ToMesh();
    });

    private static Surface Lit(int rgb) => Surface.Matte(rgb) with { NightGlow = 0.3f };

    private static Solid Fan(Dice dice)
    {
        // The rolls come in a fixed order: shirt, skin, arms, size. The arms share one roll,
        // because the second is the first mirrored in z, so a fan has both up or both down.
        var (shirt, skin) = (Lit(dice.Pick(Shirts)), Lit(dice.Pick(Skins)));
        var arm = Rod(shirt, new(0f, 0.95f, 0.2f), dice.Chance(0.4f) ? new(-0.15f, 1.55f, 0.36f) : new(-0.1f, 0.5f, 0.3f),
            0.06f, sides: 3);
        var body = Cone(Lit(0x232A3A), 0.15f, 0.19f, 0.5f, 5).Moved(0f, 0.25f, 0f)
            + Cone(shirt, 0.19f, 0.22f, 0.55f, 5).Moved(0f, 0.77f, 0f);
        return (body + arm + arm.Scaled(1f, 1f, -1f) + Sphere(skin, 0.13f, 5).Moved(0f, 1.2f, 0f)).Scaled(dice.Float(0.95f, 1.15f));
    }
}
