/*
 * Arranges workshop props into one solid for each kind of garage wall. The methods share no
 * changing state: each builds its props, moves them into wall coordinates and returns the sum,
 * which GarageRoom lights and bakes. Heights are matched by hand to the props beneath, so a change
 * to a shelf or worktop has to be carried over here. Both signs of x are used about the middle of
 * the wall, and more negative z is nearer the viewer.
 */
using static Whiteline.Content.Models.WorkshopProps;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>What stands along each wall of the garage. The wall is at z = 0 and the room toward -z.</summary>
internal static class GarageBays
{
    private static readonly int[] Planks = [0x7A5638, 0x66462E, 0x835E3E, 0x5C402A];

    public static Solid Sign()
    {
        // Each plank is a strip 0.175 high, so fourteen run from 0.14 to 2.59, just under the
        // batten that GarageRoom hangs. The colour index gives 0, 1, 2, 3 and then starts again.
        var planks = Repeat(14, row => Sheet(Surface.Matte(Planks[row * 5 % Planks.Length]), 14, 1,
            (u, v) => new((u - 0.5f) * 3.5f, 0.14f + (row + v) * 0.175f, -0.03f)).Facing(-Vector3.Forward));
        var dash = Plate(Surface.Lamp(0x6FD4FF, 1f), new((0f, 0f), (0.27f, 0f), (0.29f, 0.03f), (0.02f, 0.03f)));
        var sign = BevelledBox(Surface.Matte(0x0C111B), 2.5f, 0.52f, 0.06f, 0.01f)
            + Lettering(Surface.Lamp(0xFFB640, 1f), "SPEED SHOP", 0.23f, 0.17f, 0.22f).Moved(0f, 0.05f, -0.04f)
            + dash.InRow(6, new(0.36f, 0f, 0f)).Moved(-1.07f, -0.17f, -0.04f);
        return planks + sign.Moved(0f, 1.96f, -0.1f)
            + Extinguisher().Moved(2.03f, 0.75f, -0.12f) + TrafficCone().Moved(-2f, 0f, -0.55f);
    }

    /// <summary>
    /// The cans stand at 0.92, the upper face of the worktop. The tool board is centred on its
    /// origin, so its 1.68 is the height of its middle.
    /// </summary>
    public static Solid Bench() =>
        ToolChest(0xD8261C).Moved(-1.65f, 0f, -0.36f) + Workbench().Moved(0.25f, 0f, -0.38f) + ToolBoard().Moved(0.25f, 1.68f, -0.03f)
        + Engines.InlineFour(BikeSurfaces.Gold).Turned(0f, 60f, 0f).Moved(-0.2f, 0.72f, -0.4f)
        + Cans(5).Moved(0.6f, 0.92f, -0.3f) + Drum(0x1C5FB8).Moved(1.85f, 0f, -0.5f);

    public static Solid Tyres()
    {
        var tyre = Tyre();
        // The row is centred, running from -0.94 to 0.94. A tyre has a radius of 0.33, so the
        // lifts of 0.28 and 1.13 bring the treads down to 0.25 and 1.1, the first two shelf levels
        // given to Rack.
        var row = Repeat(9, place => tyre.Turned(0f, 12f, 0f).Moved(-0.94f + place * 0.235f, 0.3f, 0f));
        // Laid flat, a tyre is 0.19 thick, which is the step up; the 0.012 sideways makes the pile
        // lean a little.
        var stack = tyre.Turned(0f, 0f, 90f).Moved(0f, 0.1f, 0f).InRow(4, new(0.012f, 0.19f, 0f));
        return (Rack(2.3f, 0xE08A14, 0.25f, 1.1f, 1.95f) + row.Moved(0f, 0.28f, 0f) + row.Moved(0f, 1.13f, 0f)
            + Helmets(4).Moved(0f, 1.98f, 0f))
            .Moved(0.75f, 0f, -0.38f) + stack.Moved(-0.95f, 0f, -0.5f) + Drum(0xD8261C).Moved(-1.7f, 0f, -0.45f)
            + Poster(0xD8261C, "RIDE").Moved(-1.3f, 1.8f, -0.02f);
    }

    public static Solid Door()
    {
        var slats = BevelledBox(Surface.Matte(0x8892A2), 3.2f, 0.19f, 0.06f, 0.025f).Moved(0f, 0.1f, -0.03f)
            .InRow(13, new(0f, 0.19f, 0f));
        // Ten bands of 0.25 make a post 2.5 high, a little above the slats. Its inner side is at
        // 1.68 - 0.08 = 1.6, where the slats end.
        var post = Repeat(10, band =>
            Box(band % 2 == 0 ? Surface.Matte(0xF5B41A) : Black, 0.16f, 0.25f, 0.16f).Moved(1.68f, 0.125f + band * 0.25f, -0.08f));
        return slats + post.BothSides() + Lettering(Surface.Matte(0xF2F4F8), "PIT 7", 0.5f, 0.2f, 0.2f).Moved(0f, 1.55f, -0.07f)
            + TrafficCone().Moved(1.3f, 0f, -0.6f) + TrafficCone().Moved(-1.4f, 0f, -0.5f);
    }

    public static Solid Stores()
    {
        var crates = Repeat(4, place => Crate(0.42f, 0.3f + place % 2 * 0.14f).Moved(-0.8f + place * 0.53f, 0f, 0f));
        // These lifts are 0.03 above the shelf levels 0.2, 0.9 and 1.45 in the Rack call below,
        // which clears the 0.02 of shelf above each level. Change the two together.
        var goods = crates.Moved(0f, 0.23f, 0f) + Cans(11).Moved(-0.9f, 0.93f, -0.1f) + Helmets(4).Moved(0f, 1.48f, 0f);
        return (Rack(2.3f, 0x2A6FC4, 0.2f, 0.9f, 1.45f, 2.1f) + goods).Moved(-0.5f, 0f, -0.34f)
            + ToolChest(0x2A3140).Moved(1.5f, 0f, -0.36f);
    }

    public static Solid Lockers() =>
        Locker().InRow(5, new(0.46f, 0f, 0f)).Moved(-1.7f, 0f, -0.26f) + Helmets(2).Moved(-0.9f, 1.9f, -0.26f)
        + Poster(0xE08A14, "FAST").Moved(0.9f, 1.7f, -0.02f) + Poster(0x0E9A6A, "LEAN").Moved(1.65f, 1.7f, -0.02f)
        + Crate(0.7f, 0.5f).Moved(1f, 0f, -0.4f) + Drum(0xE0A81C).Moved(1.75f, 0f, -0.45f);
}
