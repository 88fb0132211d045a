/*
 * Makes low-detail workshop props out of boxes, lathed shapes and flat quads. Each method returns
 * a new solid in its own coordinates, and GarageBays places them. Details such as labels, slots
 * and drawer lines are thin pieces set a few thousandths in front of the face behind them, so that
 * the two do not share a plane. Variety comes from the index of a repeated item, never from
 * chance, so a prop looks the same each time it is built.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The furniture and clutter of a workshop. Each faces -z, and what stands has its origin on the floor.</summary>
internal static class WorkshopProps
{
    public static readonly Surface Black = Surface.Matte(0x14171D);

    private static readonly Surface Steel = Surface.Matte(0xDDE3EC), Iron = Surface.Matte(0x3A4250), White = Surface.Matte(0xF2F4F8);
    /// <summary>
    /// Order and length matter: the tool board picks entries 0, 2 and 3 by number, while cans and
    /// helmets go round the whole list.
    /// </summary>
    private static readonly int[] Colors = [0xE0261C, 0xF2F4F8, 0x1668E3, 0xFFB01F, 0x2BB673];

    public static Solid ToolChest(int color)
    {
        var paint = Surface.Matte(color);
        // One drawer is a dark gap with a steel handle below it, drawn about its own origin. It is
        // repeated six times on the chest and twice on the top box, at z just in front of each.
        var drawer = Quad(paint with { Color = paint.Color.Shaded(0.5f) }, 0.86f, 0.024f).Moved(0f, 0.055f, 0f)
            + Box(Steel, 0.7f, 0.028f, 0.02f).Moved(0f, 0.015f, 0f);
        var castor = Cylinder(Black, 0.055f, 0.04f, 8).Turned(0f, 0f, 90f).Moved(0.38f, 0.055f, -0.18f).BothSides();
        return BevelledBox(paint, 0.95f, 0.86f, 0.5f, 0.02f).Moved(0f, 0.54f, 0f)
            + Box(Black, 0.98f, 0.03f, 0.53f).Moved(0f, 0.98f, 0f)
            + BevelledBox(paint, 0.9f, 0.36f, 0.42f, 0.03f).Moved(0f, 1.18f, 0.04f) + castor
            + drawer.InRow(6, new(0f, 0.13f, 0f)).Moved(0f, 0.22f, -0.253f)
            + drawer.InRow(2, new(0f, 0.12f, 0f)).Moved(0f, 1.08f, -0.173f);
    }

    public static Solid Workbench()
    {
        var cupboard = BevelledBox(Surface.Matte(0x46546C), 0.76f, 0.76f, 0.56f, 0.015f).Moved(0f, 0.47f, 0f)
            + Box(Steel, 0.5f, 0.03f, 0.02f).Moved(0f, 0.74f, -0.29f) + Box(Black, 0.7f, 0.1f, 0.46f).Moved(0f, 0.05f, 0f);
        // InRow starts at the first cupboard, so moving back by one pitch centres the three. The
        // worktop's upper face is 0.885 + 0.035 = 0.92, the height at which GarageBays stands the
        // cans.
        return cupboard.InRow(3, new(0.78f, 0f, 0f)).Moved(-0.78f, 0f, 0f)
            + BevelledBox(Surface.Matte(0xC8965C), 2.45f, 0.07f, 0.68f, 0.01f).Moved(0f, 0.885f, 0f);
    }

    /// <summary>Centred on its origin, as are posters.</summary>
    public static Solid ToolBoard()
    {
        // The jaw is an arc of 280 degrees, from 130 to 410, which leaves its opening of 80
        // degrees pointing straight up. The full circle at the bottom is the ring end.
        var spanner = Quad(Steel, 0.028f, 0.3f).Moved(0f, -0.18f, 0f) + Stroke(Steel, Contour.Arc(0.03f, 130f, 410f, 6), 0.024f)
            + Stroke(Steel, Contour.Arc(0.022f, 0f, 360f, 8), 0.016f).Moved(0f, -0.35f, 0f);
        // Each spanner is scaled before it is moved, so the spacing stays 0.125 while the size
        // falls from 1.35 to 0.72.
        var spanners = Repeat(8, size => spanner.Scaled(1.35f - size * 0.09f).Moved(-0.98f + size * 0.125f, 0.32f, 0f));
        var drivers = Repeat(6, place =>
            (Quad(Surface.Matte(Colors[place % 2 * 3]), 0.04f, 0.13f) + Quad(Steel, 0.012f, 0.2f).Moved(0f, -0.16f, 0f))
            .Moved(0.1f + place * 0.09f, 0.3f, 0f));
        var hammer = Quad(Surface.Matte(0xC8965C), 0.035f, 0.42f) + Quad(Steel, 0.17f, 0.065f).Moved(0f, 0.2f, -0.002f);
        // Each bar crosses the centre and shows as two teeth. Nine is odd, so no bar lands on
        // another and there are 18 teeth; eight bars would overlap in pairs and give eight.
        var sprocket = Stroke(Steel, Contour.Arc(0.09f, 0f, 360f, 14), 0.045f)
            + Quad(Steel, 0.016f, 0.27f).InRing(9, Vector3.Forward);
        var bins = Repeat(7, place =>
            Box(Surface.Matte(Colors[2 + place % 2]), 0.15f, 0.1f, 0.12f).Moved(-0.9f + place * 0.18f, -0.36f, -0.04f));
        return Box(Iron, 2.3f, 1.04f, 0.03f)
            + (spanners + drivers + hammer.Moved(0.85f, 0.16f, 0f) + sprocket.Moved(0.72f, -0.28f, 0f) + bins).Moved(0f, 0f, -0.025f);
    }

    public static Solid Rack(float width, int color, params float[] shelves)
    {
        // The last shelf sets the height of the posts, so levels must be given from low to high:
        // 0.25, 1.1, 1.95 gives posts of 2.05. With no shelves this index throws.
        var height = shelves[^1] + 0.1f;
        var posts = Box(Surface.Matte(color), 0.05f, height, 0.05f).Moved(width / 2f, height / 2f, -0.26f)
            .InRow(2, new(0f, 0f, 0.52f));
        return posts.BothSides() + Merge(shelves.Select(level =>
            Box(Iron, width, 0.04f, 0.52f).Moved(0f, level, 0f)
                + Box(Surface.Matte(color), width, 0.06f, 0.02f).Moved(0f, level, -0.27f)));
    }

    public static Solid Locker() =>
        BevelledBox(Surface.Matte(0x2F6CA8), 0.44f, 1.88f, 0.48f, 0.015f).Moved(0f, 0.94f, 0f)
        + Quad(Black, 0.26f, 0.016f).InRow(4, new(0f, 0.045f, 0f)).Moved(0f, 1.55f, -0.243f)
        + Box(Steel, 0.02f, 0.14f, 0.03f).Moved(0.15f, 1f, -0.25f);

    public static Solid Drum(int color)
    {
        var paint = Surface.Matte(color);
        // The white band is 0.003 wider than the drum, so it shows as a stripe. The four hoops sit
        // at 0.015, 0.295, 0.575 and 0.855, the last at the lid.
        return Cylinder(paint, 0.28f, 0.86f, 16).Moved(0f, 0.43f, 0f) + Cylinder(White, 0.283f, 0.16f, 16).Moved(0f, 0.43f, 0f)
            + Torus(paint, 0.28f, 0.014f, 16, 4).InRow(4, new(0f, 0.28f, 0f)).Moved(0f, 0.015f, 0f);
    }

    public static Solid Crate(float width, float height) =>
        Box(Surface.Matte(0xB98D58), width, height, 0.4f).Moved(0f, height / 2f, 0f)
        + Quad(White, width * 0.3f, 0.08f).Moved(width * 0.2f, height * 0.4f, -0.203f);

    public static Solid Cans(int count) => Repeat(count, place =>
    {
        // The heights go 0.16, 0.20, 0.24 and round again. The row runs along x from the origin
        // rather than being centred, and odd cans stand 0.06 further back.
        var height = 0.16f + place * 7 % 3 * 0.04f;
        var can = Cylinder(Surface.Matte(Colors[place % Colors.Length]), 0.05f, height, 8).Moved(0f, height / 2f, 0f);
        return (can + Cylinder(Black, 0.025f, 0.04f, 6).Moved(0f, height + 0.02f, 0f)).Moved(place * 0.17f, 0f, place % 2 * 0.06f);
    });

    /// <summary>Upright and centred on its origin. The bikes' own tyres have far more detail than a rackful can afford.</summary>
    public static Solid Tyre()
    {
        // The last point repeats the first to close the section. The outer radius of 0.33 and half
        // width of 0.095 are what the spacing in GarageBays is built on.
        Contour section = new((0.23f, -0.07f), (0.28f, -0.095f), (0.32f, -0.05f), (0.33f, 0f), (0.32f, 0.05f), (0.28f, 0.095f),
            (0.23f, 0.07f), (0.23f, -0.07f));
        return Lathe(Surface.Matte(0x4A4D55), section, 14, crease: 60f).Turned(0f, 0f, 90f);
    }

    /// <summary>A row that is centred on its origin.</summary>
    public static Solid Helmets(int count) => Repeat(count, place =>
    {
        var shell = Lathe(Surface.Matte(Colors[place % Colors.Length]),
            new((0.115f, 0f), (0.14f, 0.08f), (0.135f, 0.17f), (0.095f, 0.24f), (0f, 0.27f)), 12);
        // The visor is a slightly wider band cut down to the front. It is cut before the helmet is
        // turned, so it follows the shell, and it is two-sided because the band is an open
        // surface.
        var visor = Lathe(Black, new((0.146f, 0.08f), (0.141f, 0.17f)), 12).Where(point => point.Z < -0.03f).TwoSided();
        return (shell + visor).Turned(0f, place * 25f - 40f, 0f).Moved((place - (count - 1) / 2f) * 0.52f, 0f, 0f);
    });

    /// <summary>
    /// The layers step forward from the card at -0.01 to -0.012, -0.015 and -0.018. The road
    /// narrows and its dashes shrink towards the top, which gives a look of distance.
    /// </summary>
    public static Solid Poster(int color, string word) =>
        Box(White, 0.62f, 0.86f, 0.02f) + Quad(Surface.Matte(color), 0.57f, 0.81f).Moved(0f, 0f, -0.012f)
        + Plate(Black, new((-0.285f, -0.405f), (0.285f, -0.405f), (0.04f, 0.08f), (-0.04f, 0.08f))).Moved(0f, 0f, -0.015f)
        + Repeat(3, dash => Quad(White, 0.03f - dash * 0.008f, 0.12f - dash * 0.03f).Moved(0f, -0.3f + dash * 0.16f, -0.018f))
        + Lettering(White, word, 0.14f, 0.24f, 0.2f).Moved(0f, 0.25f, -0.015f);

    public static Solid TrafficCone()
    {
        var orange = Surface.Matte(0xFF6A14);
        // The cone narrows from 0.13 to 0.025 between y = 0.03 and 0.57. The white band follows
        // that slope about 0.002 outside it, so its radii must change with the cone's.
        return Box(orange, 0.34f, 0.03f, 0.34f).Moved(0f, 0.015f, 0f) + Cone(orange, 0.13f, 0.025f, 0.54f).Moved(0f, 0.3f, 0f)
            + Cone(White, 0.085f, 0.063f, 0.11f).Moved(0f, 0.33f, 0f);
    }

    public static Solid Extinguisher() =>
        Lathe(Surface.Matte(0xE0261C), new((0f, 0f), (0.08f, 0f), (0.08f, 0.38f), (0.055f, 0.44f), (0.02f, 0.46f)), 10)
        + Cylinder(White, 0.082f, 0.12f, 10).Moved(0f, 0.22f, 0f) + Box(Black, 0.13f, 0.06f, 0.04f).Moved(-0.02f, 0.49f, 0f);
}
