namespace Whiteline.Content.Models;

/// <summary>The convex outlines from which a vehicle's windows, lamps and liveries are drawn, in metres.</summary>
internal static class Shapes
{
    public static Contour Area(float u0, float u1, float v0, float v1) => new((u0, v0), (u1, v0), (u1, v1), (u0, v1));

    /// <summary>Reaches equally far to both sides of the centre line.</summary>
    public static Contour Across(float halfWidth, float v0, float v1) => Area(-halfWidth, halfWidth, v0, v1);

    public static Contour Outline(params (float U, float V)[] corners) => new(corners);

    public static Contour Disc(float u, float v, float radius) => Contour.Circle(radius, 8).Moved(u, v);

    public static Contour Soft(this Contour outline, float reach) => outline.Rounded(reach, steps: 1);

    public static Contour Line(float u0, float v0, float u1, float v1, float width)
    {
        Vector2 from = new(u0, v0), to = new(u1, v1);
        var along = Vector2.Normalize(to - from) * width / 2f;
        var across = new Vector2(-along.Y, along.X);
        return new([from - across, to - across, to + across, from + across]);
    }
}
