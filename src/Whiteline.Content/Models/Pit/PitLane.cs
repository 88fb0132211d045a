/*
 * Lays out the pit lane in three solids: the ground, the paint on it and what stands around it.
 * All use x for the distance across and z for the distance along, measured from the bike's line.
 * The row of boxes is centred on CheckPoint.BoxDistance, and so are the painted bays and the pool
 * of light on the apron, so changing that distance moves them together.
 */
using static Whiteline.Content.Models.PitProps;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>
/// The pit lane beside the road: its apron, wall, masts and boxes. The origin is on the bike's line, where it is put
/// down.
/// </summary>
public static class PitLane
{
    /// <summary>From the bike's line to the doors of the boxes on its left, and to the wall on its right.</summary>
    public const float Doors = -3.4f, Wall = 6f;

    public const float From = -22f, To = 84f, FarSide = -18f;
    public const float EntryBoom = 17f, ExitBoom = 56f, BoomHinge = -2.2f;

    private const float Length = To - From, Middle = (From + To) / 2f, MastHeight = 9f;

    /// <summary>Where the floodlights hang.</summary>
    public static IEnumerable<Vector3> Floodlights =>
        Enumerable.Range(0, 4).Select(i => new Vector3(Wall - 0.6f, MastHeight, 4f + i * 23f));

    public static Solid Apron()
    {
        // Brightness peaks at 0.16 around the bike's line in front of the boxes and fades both
        // across and along the lane. The sheet is divided into a grid so that the fade has points
        // to follow.
        float LitAt(Vector3 point) =>
            0.16f * (1f - MathF.Abs(point.X).Between(2f, 14f)) * (1f - MathF.Abs(point.Z - CheckPoint.BoxDistance).Between(25f, 60f));
        return Sheet(Surface.Matte(0x6A6C73), 10, 12, (u, v) => new(FarSide.Blend(Wall, u), 0f, From.Blend(To, v))).Facing(Vector3.Up)
            .NightLit(LitAt).Mapped(Vector3.Right / 3f, Vector3.Forward / 3f);
    }

    public static Solid Paint()
    {
        var (white, amber) = (Sign(0xFFFFFF), Sign(0xFFC21F));
        // One corner mark, mirrored and then turned half round, makes the four corners of a bay.
        var corner = Stroke(amber, new((1.2f, 1f), (1.2f, 1.9f), (0.5f, 1.9f)), 0.12f).BothSides().InRing(2, Vector3.Forward);
        var boxes = Repeat(PitBuilding.Boxes, i =>
            corner.Moved(0f, CheckPoint.BoxDistance + (i - PitBuilding.Boxes / 2) * PitBuilding.BoxWidth, 0f));
        // The blue band starts at 2.28, right beside the white line's edge at 2.275, so the two do
        // not overlap.
        var lines = Quad(white, 0.15f, Length).Moved(2.2f, Middle, 0f) + Quad(Sign(0x1F6FB5), 0.7f, Length).Moved(2.63f, Middle, 0f)
            + Quad(Sign(0xD8262C), 0.5f, PitBuilding.Boxes * PitBuilding.BoxWidth).Moved(Doors + 0.6f, CheckPoint.BoxDistance, 0f);
        var slow = Lettering(white, "SLOW", 0.9f, 0.22f).Scaled(1f, 3f, 1f).Moved(0f, 8f, 0f);
        // Drawn upright with y as distance, then laid flat and raised 0.006 so that it does not
        // fight with the apron for the same plane. The mapping matches the apron's, and comes last
        // because it works on the finished position.
        return (boxes + lines + slow).Turned(90f, 0f, 0f).Moved(0f, 0.006f, 0f).Mapped(Vector3.Right / 3f, Vector3.Forward / 3f);
    }

    public static Solid Structures()
    {
        // The lane is 106 long, so 53 blocks of 2 fill it from end to end; an odd length would
        // leave a gap.
        var wall = Repeat((int)(Length / 2f),
            i => Box(i % 2 == 0 ? Concrete : Sign(0xD8262C, 0.03f), 0.4f, 1.2f, 2f).Moved(Wall, 0.4f, From + 1f + i * 2f));
        var bulbs = Box(WhiteLight, 0.1f, 0.32f, 0.5f).Moved(-0.15f, -0.2f, -0.6f).InRow(3, new(0f, 0f, 0.6f)).InRow(2, new(0f, 0.4f, 0f));
        // The lamp head is tilted about its own centre before it is lifted onto the pole.
        var mast = (Box(Dark, 0.3f, 0.9f, 2f) + bulbs).Turned(0f, 0f, 25f).Moved(Wall - 0.1f, MastHeight, 0f)
            + Rod(Concrete, new(Wall, 0f, 0f), new(Wall, MastHeight, 0f), 0.14f, 0.08f);
        var masts = Merge(Floodlights.Select(lamp => mast.Moved(0f, 0f, lamp.Z)));
        var boomPost = BevelledBox(Sign(0xFFB01F), 0.35f, 1.15f, 0.35f, 0.04f).Moved(BoomHinge, 0.57f, 0.22f);
        var hoardings = Repeat(3, i => Signs.Billboard(new Dice(i + 2), 4.6f).Turned(0f, -62f, 0f)
            .Moved(-11f, 0f, i == 2 ? 73f : -13f + i * 14f));
        var tyres = Repeat(9, i => TyreStack(3 + i % 3, i % 2 == 0 ? 0xF4F4F0 : 0xD8262C).Moved(-3.6f, 0f, 4f + i * 0.85f));
        var endWall = Repeat(34, i =>
            Cylinder(Sign(i / 3 % 2 == 0 ? 0xE4E4E0 : 0xD8262C, 0.03f), 0.34f, 1f, 8).Moved(FarSide + 1f + i * 0.68f, 0.5f, To - 1f));
        return wall + masts + hoardings + tyres + boomPost.Moved(0f, 0f, EntryBoom) + boomPost.Moved(0f, 0f, ExitBoom)
            + Signs.SpeedLimit(60).Moved(4.6f, 0f, 12f) + Signs.Notice("EXIT >", 0x1E8A4A).Moved(-1.5f, 0f, To - 4f) + endWall
            + Signs.Cone.Moved(3.3f, 0f, 0f).InRow(6, new(0f, 0f, 3f))
            + PitBuilding.Build().Turned(0f, -90f, 0f).Moved(Doors, 0f, CheckPoint.BoxDistance);
    }
}
