using static Whiteline.Content.Models.BikeSurfaces;
using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Models;

/// <summary>Tanks, tails, noses, panels and screens.</summary>
internal static class Bodywork
{
    // The right halves of cross-sections, from the top to the bottom of a unit square.
    public static readonly Contour Muscular = new(
        (0f, 1f), (0.25f, 0.995f), (0.46f, 0.96f), (0.54f, 0.86f), (0.78f, 0.8f), (0.95f, 0.7f), (1f, 0.58f), (0.76f, 0.42f),
        (0.66f, 0.2f), (0.62f, 0f), (0f, 0f));

    public static readonly Contour Wedge = new(
        (0f, 1f), (0.3f, 0.985f), (0.56f, 0.93f), (0.8f, 0.78f), (1f, 0.56f), (0.86f, 0.36f), (0.62f, 0.14f), (0.4f, 0f), (0f, 0f));

    public static readonly Contour Prow = new(
        (0f, 1f), (0.2f, 0.98f), (0.4f, 0.9f), (0.5f, 0.78f), (0.72f, 0.66f), (0.9f, 0.5f), (1f, 0.3f), (0.94f, 0.12f), (0.7f, 0f),
        (0f, 0.02f));

    /// <summary>A creased body along z, whose cross-section is the same shape at every station.</summary>
    public static Solid Shell(Surface surface, Contour half, params (float Z, float Bottom, float Top, float Width)[] stations)
    {
        Vector2[] ring = [.. half.Points, .. half.Scaled(-1f, 1f).Points.Reverse().Skip(1).SkipLast(1)];
        Vector3[][] rings =
            [.. stations.Select(at => ring.Select(p => new Vector3(p.X * at.Width / 2f, at.Bottom.Blend(at.Top, p.Y), at.Z))
                .ToArray())];
        return Skin(surface, Spline.Across(rings, 3), crease: 30f);
    }

    /// <summary>Draws the lower part of a nose's open end back toward the rider, so that it runs into the flanks.</summary>
    public static Solid Swept(this Solid nose, float distance, float crease = 30f)
    {
        var (min, max) = nose.Bounds;
        return nose.Deformed(point => point - Vector3.Forward
            * (distance * point.Z.Between(min.Z + 0.2f, min.Z) * point.Y.Between(max.Y - 0.03f, max.Y - 0.2f)), crease);
    }

    /// <summary>The dark inner face of a nose, which the rider looks at.</summary>
    public static Solid Lining(this Solid nose) => nose.Where(point => point.Z < 0.62f).Print(Quad(Plastic, 1f, 3f), Vector3.Forward);

    /// <summary>A curved panel on the right side, cut to a side view, with a turned edge and a dark back.</summary>
    public static Solid Panel(Surface surface, Contour side, Func<Vector2, float> xAt, float depth = 0.03f)
    {
        var (min, max) = (side.Points.Aggregate(Vector2.Min), side.Points.Aggregate(Vector2.Max));
        Vector3 On(Vector2 point, float inward) => new(xAt(point) - inward, point.Y, point.X);

        const float chamfer = 0.007f;
        var inner = side.Inset(chamfer);
        var sheet = Sheet(surface, 6, 4, (u, v) => On(min + (max - min) * new Vector2(u, v), 0f)).Facing(Vector3.Right);

        // Lit as if it bulged more than it does, a panel catches highlights where a true one would look flat.
        var middle = (min + max) / 2f;
        var face = sheet.Print(Plate(surface, inner), -Vector3.Right, 0f).WithNormals(point =>
            new(1f, 0.15f + 0.9f * (point.Y - middle.Y) / (max.Y - min.Y), 0.7f * (point.Z - middle.X) / (max.X - min.X)));
        var edge = Skin(surface, [Edge(inner.Inset(0.002f), 0f), Edge(side, chamfer), Edge(side, depth)], crease: 25f, capped: false);
        var back = Polygon(Hollow, -Vector3.Right, [.. side.Points.Select(point => On(point, depth))]);
        return face + edge + back;

        Vector3[] Edge(Contour outline, float inward) =>
        [
            .. outline.Points.SelectMany((point, i) =>
                new[] { point, (point + outline.Points[(i + 1) % outline.Points.Count]) / 2f }.Select(at => On(at, inward))),
        ];
    }

    /// <summary>The bulge of a fairing's flank: widest at a point of the side view, and falling away from it.</summary>
    public static Func<Vector2, float> Flank(float x, float z, float y, float lengthwise = 0.3f, float upright = 0.45f) =>
        point => x - lengthwise * (point.X - z) * (point.X - z) - upright * (point.Y - y) * (point.Y - y);

    /// <summary>Artwork in (z, y) on both sides of a body.</summary>
    public static Solid OnSides(this Solid body, Solid artwork, float lift = 0.003f) =>
        body.Print(artwork, -Vector3.Right, lift).BothSides();

    /// <summary>Artwork in (x, z) on the top of a body.</summary>
    public static Solid OnTop(this Solid body, Solid artwork, float lift = 0.003f) => body.Print(artwork, -Vector3.Up, lift);

    /// <summary>The right half of artwork in (x, y) on the front of a body, and its mirror image.</summary>
    public static Solid OnFront(this Solid body, Solid artwork, float lift = 0.004f) =>
        body.Print(artwork.BothSides(), -Vector3.Forward, lift);

    /// <summary>A word that reads the right way round on both sides, rising toward the front by the given degrees.</summary>
    public static Solid Badge(this Solid body, Surface ink, string text, float z, float y, float height, float rise = 0f)
    {
        var word = Lettering(ink, text, height, 0.22f, 0.25f);
        return body.Print(word.Turned(0f, 0f, rise).Moved(z, y, 0f), -Vector3.Right, 0.0045f)
            + body.Print(word.Turned(0f, 0f, -rise).Moved(-z, y, 0f), Vector3.Right, 0.0045f);
    }

    public static Solid Patch(Surface surface, params (float, float)[] outline) => Plate(surface, new Contour(outline));

    public static Solid Line(Surface surface, float width, params (float, float)[] points) =>
        Stroke(surface, new Contour(points), width);

    /// <summary>A windscreen that arches from its foot to its lip, both given as (z, y) on the centre line.</summary>
    public static (Solid Glass, Solid Trim) Windscreen(Vector2 foot, Vector2 lip, float width, float arch)
    {
        const int columns = 12, rows = 6;
        Vector3 At(float u, float v)
        {
            var (across, round) = float.SinCos((u - 0.5f) * 2.6f);
            var spine = Vector2.Lerp(foot, lip, v) + new Vector2(0.02f) * MathF.Sin(v * MathF.PI);
            var drop = (1f - round) * arch * (0.35f + 0.65f * v);
            return new(across * width / 2f * (0.6f + 0.4f * MathF.Sin(v * 2f)), spine.Y - drop, spine.X - (1f - round) * 0.05f);
        }

        Vector3[] edge =
        [
            .. Enumerable.Range(0, rows).Select(row => At(1f, (float)row / rows)),
            .. Enumerable.Range(0, columns / 2 + 1).Select(column => At(1f - (float)column / columns, 1f)),
        ];
        return (Sheet(Pane, columns, rows, At), Tube(Plastic, edge, 0.0035f, 4, 1).BothSides());
    }

    /// <summary>A guard over a wheel, between two angles counted forward from the top.</summary>
    public static Solid Mudguard(
        Surface surface, Vector3 axle, float from, float to, float width, float skirt = 0.05f, float gap = 0.022f)
    {
        var guard = Sheet(surface, 8, 10, (u, v) =>
        {
            var (across, round) = float.SinCosPi(u - 0.5f);
            var fullness = MathF.Pow(MathF.Sin(0.12f + v * 2.95f), 0.4f);
            var radius = BikeRig.WheelRadius + gap - (1f - MathF.Pow(Math.Max(0f, round), 0.7f)) * skirt * fullness;
            return axle + Quaternion.FromEuler(from.Blend(to, v), 0f, 0f).Turn(new(across * width / 2f * fullness, radius, 0f));
        }, crease: 60f);
        return guard + guard.InsideOut().Painted(Hollow);
    }

    /// <summary>A short racing guard whose tail is a dark shield for the fork legs.</summary>
    public static Solid SportMudguard(Vector3 axle)
    {
        var guard = Mudguard(Coat, axle, -52f, 42f, 0.17f, 0.085f);
        var shield = Patch(Plastic, (-0.35f, 0.15f), (-0.35f, 0.4f), (-0.16f, 0.4f), (-0.08f, 0.3f), (0.12f, 0.285f), (0.12f, 0.15f));
        return guard + guard.OnSides(shield.Moved(axle.Z, axle.Y, 0f), 0.002f);
    }

    /// <summary>A filler cap on the top of a tank.</summary>
    public static Solid FillerCap(this Solid tank, float z) =>
        tank.OnTop(Plate(Alloy, Contour.Circle(0.048f, 14)).Moved(0f, z, 0f), 0.005f)
        + tank.OnTop(Plate(Lacquer, Contour.Circle(0.032f, 12)).Moved(0f, z, 0f), 0.007f);

    /// <summary>A cushion through (z, bottom, top, width) stations.</summary>
    public static Solid Saddle(Surface surface, params (float Z, float Bottom, float Top, float Width)[] stations) =>
        Loft(surface, [.. stations.Select(at => new CrossSection(at.Z, at.Bottom, at.Top, at.Width, 3.2f, 0.08f))], 16, 2, crease: 60f);

    /// <summary>A rounded tank or cowl through (z, bottom, top, width) stations.</summary>
    public static Solid Teardrop(Surface surface, params (float Z, float Bottom, float Top, float Width)[] stations) =>
        Loft(surface, [.. stations.Select(at => new CrossSection(at.Z, at.Bottom, at.Top, at.Width, 2.5f, 0.14f))], 20, 3, crease: 60f);
}
