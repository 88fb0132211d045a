/*
 * Models a wheel whose axle lies along x, with the tyre's outer face at zero and its width towards
 * negative x. Tyre and Rim take the same RimShare, so that the rim fits the dark dish.
 */
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>The tyres and rims of road vehicles. Each is a right-hand wheel round the origin.</summary>
internal static class RoadWheels
{
    private const int Sides = 14;
    private const float RimShare = 0.68f;

    /// <summary>With a plain dark dish, which is all that shows of the rim from afar.</summary>
    public static Solid Tyre(RunningGear gear)
    {
        var (radius, width, rim) = (gear.Radius, gear.TyreWidth, gear.Radius * RimShare);
        // Pairs of radius and depth. The profile stops at the rim, and the dish, 0.005 wider and
        // 0.002 deeper, closes the opening.
        var profile = new Contour((0f, -width), (radius, -width), (radius, -0.035f), (radius - 0.035f, 0f), (rim, -0.006f));
        var tyre = Lathe(Surface.Matte(0x17181A), profile, Sides, crease: 50f).Turned(0f, 0f, -90f);
        return tyre + Outward(Plate(Surface.Satin(0x26282B), Contour.Circle(rim + 0.005f, Sides)), -0.008f);
    }

    public static Solid Rim(RunningGear gear)
    {
        var (metal, rim) = (Trim.Alloy.Surface, gear.Radius * RimShare);
        if (gear.Spokes == 0)
        {
            var holes = Plate(Trim.Black.Surface, Contour.Circle(rim * 0.11f, 5).Moved(rim * 0.68f, 0f)).InRing(6, Vector3.Forward);
            var hub = Cone(Surface.Satin(0x3A3D42), rim * 0.42f, rim * 0.3f, 0.07f, 8).Turned(0f, 0f, -90f);
            return Outward(Plate(metal, Contour.Circle(rim * 0.97f, Sides)), 0.002f) + Outward(holes, 0.007f) + hub;
        }

        // Spokes narrow as their number grows: for a rim of 0.228, ten give a half of 0.026 and
        // five give 0.052. Zero has already returned above.
        var half = 1.15f * rim / gear.Spokes;
        var spoke = Plate(metal, new((0f, -half * 0.8f), (rim * 0.95f, -half * 0.55f), (rim * 0.95f, half * 0.55f), (0f, half * 0.8f)));
        var lip = Stroke(metal, Contour.Arc(rim * 0.95f, 0f, 360f, Sides), 0.026f);
        return Outward(spoke.InRing(gear.Spokes, Vector3.Forward) + lip, 0.002f)
            + Outward(Plate(Trim.Plastic.Surface, Contour.Circle(0.035f, 6)), 0.007f);
    }

    /// <summary>
    /// Small differences in x keep stacked flat parts from sharing a plane.
    /// </summary>
    private static Solid Outward(Solid flat, float x) => flat.Turned(0f, -90f, 0f).Moved(x, 0f, 0f);
}
