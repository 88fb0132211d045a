/*
 * Fills a stretch of pavement with furniture and people. The furniture is built once and reused,
 * while each walker is built from the dice. A row puts four pieces 19 apart and five walkers at
 * looser spacing, each turned about its own origin before it is moved into place. Benches have
 * their backs at +x, so they face the road on the left.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The small things of a pavement, for the right-hand side of the road.</summary>
public static class StreetFurniture
{
    private static readonly Surface Iron = Surface.Matte(0x39424C), Wood = Surface.Matte(0xA9703E), Red = Surface.Matte(0xD0352B);

    private static readonly Solid Bench = Box(Wood, 0.5f, 0.08f, 1.9f).Moved(0f, 0.55f, 0f)
        + Box(Wood, 0.07f, 0.4f, 1.9f).Moved(0.26f, 0.88f, 0f)
        + Box(Iron, 0.5f, 0.55f, 0.08f).Moved(0f, 0.27f, -0.8f).InRow(2, new(0f, 0f, 1.6f));

    private static readonly Solid Postbox = Lathe(Red, new((0.32f, 0f), (0.32f, 1.4f), (0.38f, 1.45f), (0f, 1.65f)), 7);

    private static readonly Solid Planter = Box(Surface.Matte(0xD2CFC6), 1f, 0.7f, 2.4f).Moved(0f, 0.35f, 0f)
        + Ellipsoid(Surface.Matte(0x4F8A34), 0.55f, 0.6f, 1.25f, 6).Moved(0f, 0.85f, 0f);

    /// <summary>
    /// Contains the bench, so it must be initialised after it. The glowing poster is 0.04 outside
    /// the end wall, whose face is at z = -2.08.
    /// </summary>
    private static readonly Solid BusShelter = Box(Red, 1.8f, 0.14f, 4.4f).Moved(0.4f, 2.7f, 0f)
        + Box(Surface.Matte(0x8FB5C4), 0.06f, 2.5f, 4f).Moved(1.2f, 1.35f, 0f) + Box(Iron, 1.4f, 2.6f, 0.16f).Moved(0.5f, 1.35f, -2f)
        + Quad(Surface.Matte(0x7FD8E8) with { NightGlow = 0.4f }, 1.1f, 1.8f).Moved(0.5f, 1.55f, -2.12f) + Bench.Moved(0.8f, 0f, 0f);

    /// <summary>A few things in a line along z, centred on the origin.</summary>
    public static Solid Row(Dice dice) =>
        Repeat(4, i => dice.Pick([Bench, Postbox, Planter, Planter, BusShelter]).Moved(0f, 0f, i * 19f - 27f))
        + Repeat(5, i =>
        Walker(dice).Turned(0f, dice.Int(0, 2) * 180f, 0f).Moved(dice.Float(2.4f, 3.8f), 0.1f, i * 15f - dice.Float(26f, 38f)));

    /// <summary>
    /// Stands with the feet at y = 0, in mid-stride along z.
    /// </summary>
    private static Solid Walker(Dice dice)
    {
        var coat = Surface.Matte(dice.Pick([0xD0352B, 0x2A6BB8, 0xF0C040, 0xEDEDE8, 0x2F7A58]));
        var trousers = Surface.Matte(dice.Pick([0x27304A, 0x3A3A3E]));
        // One leg reaches forward in z while the arm on the same side swings back.
        var limbs = Utilities.Strut(trousers, new(0.11f, 0f, 0.24f), new(0.1f, 0.92f, 0f), 0.2f)
            + Utilities.Strut(coat, new(0.28f, 0.85f, -0.16f), new(0.22f, 1.44f, 0f), 0.13f);
        // The half turn supplies the other leg and arm with x and z reversed, which completes the
        // stride. Hair is chosen after the head is moved, so 1.68 is measured from the ground,
        // 0.04 above the head's centre.
        return limbs.InRing(2, Vector3.Up) + Lathe(coat, new((0.21f, 0.82f), (0.24f, 1.42f), (0f, 1.54f)), 5).Scaled(1f, 1f, 0.7f)
            + Sphere(Surface.Matte(dice.Pick([0xE8B896, 0xB07A52, 0x70482E])), 0.125f, 6).Moved(0f, 1.64f, 0f)
                .Recoloured((point, skin) => point.Y > 1.68f ? Color.Hex(0x30241C) : skin);
    }
}
