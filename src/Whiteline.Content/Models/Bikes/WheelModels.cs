/*
 * Builds the turning parts of a wheel from lathed and flat solids that are mirrored or repeated
 * about the axle. Mesh joins a tyre to a pair of discs in front, or to one disc and a sprocket
 * behind, and bakes the sum into a cached mesh. Lathed parts are shaped about y and then turned 90
 * degrees, which lays them along x.
 */
using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>All of a wheel but its rim: tyre, brake discs and sprocket. The axle lies along x.</summary>
internal static class WheelModels
{
    public const float SprocketRadius = 0.105f;

    private const int Sides = 36;

    /// <summary>How much paler the road has scuffed the middle of the tread.</summary>
    private const float Wear = 0.55f;

    /// <summary>
    /// The cache key names the three arguments the builder reads; a new argument that alters the
    /// shape must join it, or different wheels would share one mesh.
    /// </summary>
    public static Mesh Mesh(float width, bool knobbly, bool front) => Assets.Once($"wheel {width} {knobbly} {front}", () =>
    {
        var drive = front
            ? Disc(0.165f).Moved(0.066f, 0f, 0f).BothSides()
            : Disc(0.12f).Moved(width * 0.42f, 0f, 0f) + Sprocket().Moved(-ChainLine(width), 0f, 0f);
        return (Tyre(width, knobbly) + drive).ToMesh();
    });

    /// <summary>How far left of the middle the chain runs.</summary>
    public static float ChainLine(float tyreWidth) => tyreWidth / 2f + 0.012f;

    public static Solid Tyre(float width, bool knobbly)
    {
        // A knobbly carcass is 0.012 smaller because the knobs make up the difference: one 0.022
        // tall, centred at crown + 0.001, ends at crown + 0.012, the full wheel radius.
        var (half, crown) = (width / 2f, BikeRig.WheelRadius - (knobbly ? 0.012f : 0f));
        (float, float)[] side = [(RimModels.Radius - 0.004f, half * 0.82f), (crown - 0.054f, half), (crown - 0.022f, half * 0.74f),
            (crown - 0.006f, half * 0.39f)];
        var carcass = Lathe(Rubber, new([.. side, (crown, 0f), .. side.Reverse().Select(p => (p.Item1, -p.Item2))]), Sides, 60f)
            .Turned(0f, 0f, 90f)
            .Shaded(point => 1f + Wear * (point with { X = 0f }).Length().Between(crown - 0.03f, crown));
        if (knobbly)
        {
            var knob = Box(Rubber, width * 0.3f, 0.022f, 0.034f);
            // The ring below steps by 360 / 24 = 15 degrees, so turning by 7.5 sets the shoulder
            // knobs midway between the central ones.
            var shoulder = knob.Turned(0f, 0f, -38f).Moved(half * 0.72f, crown - 0.02f, 0f).Turned(7.5f, 0f, 0f);
            return carcass + (knob.Moved(0f, crown + 0.001f, 0f) + shoulder.BothSides()).InRing(24, Vector3.Right);
        }

        var groove = Stroke(Surface.Matte(0x141517), new((half * 0.1f, 0.045f), (half * 0.5f, 0.005f), (half * 0.86f, -0.05f)), 0.011f);
        var cut = carcass.Where(point => point.Y > 0.27f).Print(groove, -Vector3.Up, 0.001f);
        // Nine steps are 40 degrees apart, so the mirrored cut, turned by 20, falls halfway and
        // the grooves alternate from left to right.
        return carcass + (cut + cut.Mirrored().Turned(20f, 0f, 0f)).InRing(9, Vector3.Right);
    }

    private static Solid Disc(float radius)
    {
        var inner = radius - 0.036f;
        var track = Lathe(Alloy, new((inner, 0.003f), (radius, 0.003f), (inner, -0.003f)), 24).Turned(0f, 0f, 90f);
        // The holes are plates laid 0.0006 in front of the face at x = 0.003; nothing is cut from
        // the track.
        var hole = Plate(Hollow, Contour.Circle(0.005f, 4)).Turned(0f, -90f, 0f).Moved(0.0036f, 0f, 0f);
        var holes = hole.Moved(0f, radius - 0.011f, 0f) + hole.Moved(0f, radius - 0.025f, 0.018f);
        var arm = Polygon(Casting, Vector3.Right, new(0f, 0.03f, -0.022f), new(0f, 0.03f, 0.022f), new(0f, inner + 0.004f, 0.03f),
            new(0f, inner + 0.004f, 0.012f));
        var button = Plate(Gold, Contour.Circle(0.008f, 6)).Turned(0f, -90f, 0f).Moved(0.0042f, inner, 0.021f);
        return track + holes.InRing(14, Vector3.Right) + (arm.TwoSided() + button).InRing(6, Vector3.Right);
    }

    private static Solid Sprocket()
    {
        var window = Plate(Hollow, Contour.Circle(0.019f, 8)).Turned(0f, 90f, 0f).Moved(-0.0045f, 0.066f, 0f);
        return Rod(Alloy, new(-0.004f, 0f, 0f), new(0.004f, 0f, 0f), SprocketRadius, sides: 20) + window.InRing(6, Vector3.Right);
    }
}
