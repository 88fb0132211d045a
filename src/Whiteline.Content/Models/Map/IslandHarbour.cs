/*
 * Builds the harbour as one solid for the island map. Build lays out the quay and what stands on
 * it along plain axes, then turns and moves the whole to the shore, so positions inside it are
 * local to the quay. Containers serves both the quay and the ship's deck.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The quay on the island's south-east shore, with a freighter, a crane and a lighthouse.</summary>
public static class IslandHarbour
{
    private static readonly Surface Concrete = Surface.Matte(0xBDB9AF), White = Surface.Matte(0xF4F1EA), Red = Surface.Matte(0xD2402A);
    private static readonly int[] Cargo = [0xE0552F, 0x2E7FC0, 0xF0B62E, 0x3FA36A, 0xE8E4DA];

    /// <summary>
    /// The quay's upper face is at -2.4 + 3 = 0.6, which is why its cargo, crane and lighthouse are
    /// raised by 0.6. The ship rests at sea level instead.
    /// </summary>
    public static Solid Build() =>
        (Box(Concrete, 50f, 6f, 18f).Moved(8f, -2.4f, 0f) + Containers(4, 2).Moved(-8f, 0.6f, 2f) + Crane().Moved(16f, 0.6f, -3f)
            + Lighthouse().Moved(28f, 0.6f, 3f) + Freighter().Moved(22f, IslandLand.SeaLevel, -16f))
        .Turned(0f, 32f, 0f).Moved(196f, 0f, -62f);

    /// <summary>Stacks along x, from the origin.</summary>
    private static Solid Containers(int stacks, int rows) => Repeat(stacks * rows * 2, i =>
    {
        // The index counts stacks first, then rows, then tiers. With 4 stacks and 2 rows, i = 13
        // is stack 1, row 1, tier 1.
        var (stack, row, tier) = (i % stacks, i / stacks % rows, i / (stacks * rows));
        // The hash depends on the index and the number of stacks, so colours are the same on each
        // build. The remainder keeps the index in range should the hash reach 1.
        var box = Box(Surface.Matte(Cargo[(int)(ValueNoise.Hash(i, stacks) * Cargo.Length) % Cargo.Length]), 5.4f, 2.6f, 3f);
        // Gaps are left in the upper tier alone, so no box floats: of i = 8 to 15, numbers 9, 12
        // and 15 are dropped.
        return tier > 0 && i % 3 == 0 ? Empty : box.Moved(stack * 5.8f, 1.3f + tier * 2.7f, row * 3.3f);
    });

    private static Solid Crane()
    {
        var yellow = Surface.Matte(0xF2A91E);
        return Box(yellow, 1f, 18f, 1f).Moved(3f, 9f, -3f).InRow(2, new(0f, 0f, 6f)).BothSides()
            + Box(yellow, 7f, 1.4f, 7f).Moved(0f, 18f, 0f) + Box(yellow, 2f, 1.6f, 28f).Moved(0f, 19.4f, -6f)
            + Box(White, 4f, 3f, 5f).Moved(0f, 21.5f, 3f);
    }

    /// <summary>
    /// Each section's top radius equals the next one's bottom, 3.4 - 0.35 = 3.05, so the tower
    /// tapers without a step. The lamp fills 20 to 23 and the roof starts there.
    /// </summary>
    private static Solid Lighthouse() =>
        Repeat(4, i => Cone(i % 2 == 0 ? White : Red, 3.4f - i * 0.35f, 3.05f - i * 0.35f, 5f).Moved(0f, 2.5f + i * 5f, 0f))
        + Cylinder(Surface.Matte(0xFFE9A8) with { NightGlow = 1f }, 1.7f, 3f).Moved(0f, 21.5f, 0f)
        + Cone(Red, 2.6f, 0f, 2.6f).Moved(0f, 24.3f, 0f);

    private static Solid Freighter() =>
        Extrude(Surface.Matte(0x22344E), new((-21f, 0f), (18f, 0f), (24f, 4.6f), (-22f, 4.6f)), 9f).Turned(0f, 90f, 0f)
        + Box(White, 6f, 9f, 8f).Moved(-17f, 9f, 0f) + Cylinder(Red, 1.3f, 4f, 8).Moved(-18f, 15f, 0f)
        + Containers(5, 2).Moved(-10f, 4.6f, -1.65f);
}
