/*
 * Builds forks, bars and mirrors round the steering line, on which chassis.Fork gives a point for
 * a distance along it and an offset in x. The methods model the right half and mirror it, except
 * for the yokes and stem nut, which lie across the centre. Both kinds of bar end in Controls at
 * the grip, and both kinds of mirror get their painted view from MirrorGlass. Grips and mirror
 * positions are therefore given for the right side.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>Forks, handlebars and mirrors.</summary>
internal static class FrontEnds
{
    /// <summary>
    /// Half the distance between the legs. The upper legs, sliders, gaiters and clip-ons all use
    /// it, so they stay in line, and the yokes take their length from it.
    /// </summary>
    private const float LegX = 0.1f;

    /// <summary>The upper legs and the two yokes that clamp them.</summary>
    public static Solid Fork(Chassis chassis, Surface legs, float radius, Surface yokes)
    {
        var leg = Rod(legs, chassis.Fork(0.34f, LegX), chassis.Fork(1.02f, LegX), radius, sides: 10)
            + Rod(Alloy, chassis.Fork(1f, LegX), chassis.Fork(1.035f, LegX), 0.013f, sides: 6);
        // The outline's second size is the yoke's length, 0.275, which the first turn lays across
        // the bike. The rake comes second, to set the yoke square to the legs.
        var yoke = Extrude(yokes, Contour.Rectangle(0.085f, 2f * LegX + 0.075f).Rounded(0.035f, 2), 0.028f, 0.005f)
            .Turned(0f, 0f, 90f).Turned(-chassis.Rake, 0f, 0f);
        return leg.BothSides() + yoke.Moved(chassis.Fork(0.99f)) + yoke.Moved(chassis.Fork(0.72f))
            + Rod(Chrome, chassis.Fork(1f), chassis.Fork(1.025f), 0.018f, sides: 6);
    }

    /// <summary>The lower legs, with the axle and the brake calipers.</summary>
    public static Solid Sliders(Chassis chassis, Surface legs, float radius, Surface calipers)
    {
        var axle = chassis.FrontAxle;
        // Turned before it is moved to the axle, so it swings about the axle and not its own
        // centre: 8 degrees at 0.148 behind lifts it by about 0.021.
        var caliper = (BevelledBox(calipers, 0.046f, 0.115f, 0.05f, 0.012f)
            + Beam(Casting, new(0.018f, 0f, 0.02f), new(0.022f, 0f, 0.13f), 0.014f, 0.05f))
            .Moved(0.072f, 0f, -0.148f).Turned(8f, 0f, 0f).Moved(axle);
        var hose = Tube(Rubber, [axle + new Vector3(0.08f, 0.07f, -0.14f), chassis.Fork(0.35f, 0.11f) - Vector3.Forward * 0.06f,
            chassis.Fork(0.6f, 0.08f)], 0.004f, 4);
        // The lower leg ends at 0.46, where the gaiters begin, and overlaps the upper leg, which
        // starts at 0.34.
        return (Rod(legs, axle with { X = LegX }, chassis.Fork(0.46f, LegX), radius, sides: 10)
            + Rod(Casting, chassis.Fork(-0.05f, LegX), chassis.Fork(0.11f, LegX), 0.031f)
            + Rod(Chrome, axle, axle with { X = LegX + 0.036f }, 0.014f, sides: 6) + caliper + hose).BothSides();
    }

    /// <summary>Rubber bellows over the middle of the legs.</summary>
    public static Solid Gaiters(Chassis chassis) =>
        Tube(Rubber, [.. Enumerable.Range(0, 15).Select(i => chassis.Fork(0.46f + i * 0.017f, LegX))], t => 0.03f
            + 0.005f * float.CosPi(t * 14f), steps: 1)
            .BothSides();

    /// <summary>One bar on risers, swept up and back to the grips.</summary>
    public static Solid Handlebar(Chassis chassis, Surface metal, Vector3 grip)
    {
        var clamp = chassis.Head + new Vector3(0f, 0.05f, -0.02f);
        // Starts at the middle of the clamp, so that the mirrored halves join into one bar, and
        // stays level out to x = 0.07, past the riser.
        var bar = Tube(metal, [clamp, clamp with { X = 0.07f }, grip + new Vector3(-0.14f, -0.004f, 0.03f), grip], 0.012f, 6);
        return (bar + Rod(Gunmetal, chassis.Head with { X = 0.04f }, clamp + new Vector3(0.04f, 0.018f, 0f), 0.018f, sides: 6)
            + Controls(grip)).BothSides();
    }

    /// <summary>A stub clamped to each fork leg.</summary>
    public static Solid ClipOns(Chassis chassis, Vector3 grip) =>
        (Rod(Alloy, chassis.Fork(0.95f, LegX), grip, 0.013f) + Controls(grip)).BothSides();

    /// <summary>
    /// Round mirrors on bent stalks that rise from the bar just inside the grips.
    /// </summary>
    public static Solid RoundMirrors(Surface metal, Vector3 grip)
    {
        var centre = grip + new Vector3(0.02f, 0.16f, 0.09f);
        // The turn points the bowl's crown forward and its flat side back to the rider; the glass
        // lies 0.0005 behind that side, or the bowl would hide it.
        var head = Lathe(metal, new((0f, -0.018f), (0.051f, -0.018f), (0.046f, -0.002f), (0f, 0.012f))).Turned(90f, 0f, 0f)
            + MirrorGlass(Contour.Circle(0.044f, 16)).Moved(0f, 0f, -0.0185f);
        var stalk =
            Tube(metal, [grip + new Vector3(-0.11f, 0f, 0.03f), grip + new Vector3(-0.085f, 0.09f, 0.08f), centre], 0.005f, 5, 2);
        return (head.Moved(centre) + stalk).BothSides();
    }

    /// <summary>Angular mirrors, each on a stalk from a root to its centre.</summary>
    public static Solid BladeMirrors(Vector3 root, Vector3 centre)
    {
        var outline = new Contour((-0.07f, -0.018f), (0.04f, -0.034f), (0.078f, 0.03f), (-0.045f, 0.03f)).Rounded(0.016f, 2);
        // Scales one outline, so each ring has the same number of points for the skin to join. The
        // shell narrows forwards, away from the glass.
        Vector3[] Ring(float scale, float z) => [.. outline.Points.Select(point => new Vector3(point * scale, z))];

        var head = Skin(Lacquer, [Ring(1f, 0f), Ring(0.95f, 0.02f), Ring(0.4f, 0.05f)])
            + MirrorGlass(outline.Inset(0.005f)).Moved(0f, 0f, -0.002f);
        return (head.Moved(centre) + Rod(Plastic, root, centre + new Vector3(-0.04f, -0.008f, 0.018f), 0.009f, 0.007f, 6)).BothSides();
    }

    /// <summary>A mirror shows no real reflection, only a painted sky over a road that runs away behind.</summary>
    private static Solid MirrorGlass(Contour outline)
    {
        // The colour follows the height in the glass's own coordinates, so it has to be set before
        // the mirror is moved into place.
        var glass = Plate(Surface.Glass(0xFFFFFF), outline)
            .Recoloured((point, _) => Color.Hex(0xC9DCEC).Blend(Color.Hex(0x4A86D0), point.Y.Between(-0.01f, 0.04f)));
        // The upper edge lies at y = 0 and makes the horizon, where the road's point also ends.
        var land = Quad(Surface.Glass(0x4C5A4C), 0.2f, 0.1f).Moved(0f, -0.05f, 0f);
        var road = Bodywork.Patch(Surface.Glass(0x666A72), (-0.025f, 0f), (0.09f, -0.05f), (-0.12f, -0.05f));
        // Printed forwards, onto the side the rider sees. The road is lifted twice as far as the
        // land so that it lies on top.
        return glass + glass.Print(land, Vector3.Forward, 0.0006f) + glass.Print(road, Vector3.Forward, 0.0012f);
    }

    /// <summary>The right grip with its switches, lever and reservoir.</summary>
    private static Solid Controls(Vector3 grip) => Merge(
        Rod(Rubber, new(-0.06f, 0f, 0f), new(0.06f, 0f, 0f), 0.017f),
        Rod(Alloy, new(0.06f, 0f, 0f), new(0.085f, 0f, 0f), 0.016f, 0.012f),
        BevelledBox(Plastic, 0.036f, 0.048f, 0.048f, 0.01f).Moved(-0.08f, 0f, 0f),
        Box(Scarlet, 0.014f, 0.012f, 0.012f).Moved(-0.08f, 0.018f, -0.02f),
        BevelledBox(Casting, 0.05f, 0.032f, 0.04f, 0.007f).Moved(-0.125f, 0.028f, 0.03f),
        Tube(Alloy, [new(-0.11f, 0f, 0.02f), new(-0.06f, -0.006f, 0.07f), new(0.07f, -0.014f, 0.075f)], 0.006f, 5, 2))
            .Turned(0f, 10f, 0f).Moved(grip);
}
