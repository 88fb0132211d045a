namespace Whiteline.Engine.Modelling;

// The plain shapes. Each is centred on the origin, with its axis along y, unless it is given points.
public sealed partial class Solid
{
    private static readonly Solid UnitBox = Extrude(default, Contour.Rectangle(1f, 1f), 1f);

    public static Solid Box(Surface surface, float width, float height, float length) =>
        UnitBox.Scaled(width, height, length).Painted(surface);

    /// <summary>The box between two opposite corners.</summary>
    public static Solid Box(Surface surface, Vector3 corner, Vector3 opposite)
    {
        var size = Vector3.Abs(opposite - corner);
        return Box(surface, size.X, size.Y, size.Z).Moved((corner + opposite) / 2f);
    }

    /// <summary>A box with its edges taken off, so that they catch the light.</summary>
    public static Solid BevelledBox(Surface surface, float width, float height, float length, float bevel) =>
        Extrude(surface, Contour.Rectangle(length, height).Rounded(bevel, 1), width, bevel);

    public static Solid Cylinder(Surface surface, float radius, float height, int sides = 12) =>
        Cone(surface, radius, radius, height, sides);

    public static Solid Cone(Surface surface, float bottomRadius, float topRadius, float height, int sides = 12) =>
        Lathe(surface, new((0f, -height / 2f), (bottomRadius, -height / 2f), (topRadius, height / 2f), (0f, height / 2f)), sides);

    /// <summary>A round bar from one point to another, tapering if it is given a second radius.</summary>
    public static Solid Rod(Surface surface, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8) =>
        Cone(surface, radius, endRadius ?? radius, Vector3.Distance(from, to), sides).Turned(90f, 0f, 0f).Spanning(from, to);

    /// <summary>A square bar from one point to another, as upright as it can be.</summary>
    public static Solid Beam(Surface surface, Vector3 from, Vector3 to, float width, float height) =>
        Box(surface, width, height, Vector3.Distance(from, to)).Spanning(from, to);

    public static Solid Sphere(Surface surface, float radius, int sides = 12) =>
        Ellipsoid(surface, radius, radius, radius, sides);

    public static Solid Ellipsoid(Surface surface, float radiusX, float radiusY, float radiusZ, int sides = 12) =>
        Lathe(surface, Contour.Arc(1f, -90f, 90f, Math.Max(2, sides / 2)), sides, crease: 100f).Scaled(radiusX, radiusY, radiusZ);

    public static Solid Torus(Surface surface, float radius, float tubeRadius, int sides = 16, int tubeSides = 6) =>
        Lathe(surface, Contour.Arc(tubeRadius, 0f, 360f, tubeSides).Moved(radius, 0f), sides, crease: 100f);

    /// <summary>An upright rectangle that faces -z, as a rider coming up the road sees it. A texture covers it once.</summary>
    public static Solid Quad(Surface surface, float width, float height) =>
        Plate(surface, Contour.Rectangle(width, height)).Mapped(Vector3.Right / width, Vector3.Up / height, new(0.5f));

    /// <summary>A level rectangle that faces up. A texture covers it once.</summary>
    public static Solid Floor(Surface surface, float width, float length) => Quad(surface, width, length).Turned(90f, 0f, 0f);

    /// <summary>An outline in x and y, filled, facing -z.</summary>
    public static Solid Plate(Surface surface, Contour outline) =>
        Polygon(surface, -Vector3.Forward, [.. outline.Points.Select(point => new Vector3(point, 0f))]);

    /// <summary>A roughly flat face through the corners, which may be concave, seen from the given direction.</summary>
    public static Solid Polygon(Surface surface, Vector3 facing, params Vector3[] corners) =>
        Loose([.. Fill(corners).Select(point => Corner(point, surface))]).Creased(UsualCrease).Facing(facing);

    /// <summary>Land, facing up: a height and a surface at each x and z. Surfaces blend from point to point.</summary>
    public static Solid Terrain(
        Vector2 from, Vector2 to, int columns, int rows, Func<Vector2, float> heightAt, Func<Vector3, Surface> surfaceAt)
    {
        var land = Sheet(default, columns, rows, (u, v) =>
        {
            var place = from + (to - from) * new Vector2(u, v);
            return new(place.X, heightAt(place), place.Y);
        });
        return land.Facing(Vector3.Up)
            .Map(vertex => Corner(vertex.Position, surfaceAt(vertex.Position)) with { Normal = vertex.Normal });
    }

    private Solid Spanning(Vector3 from, Vector3 to) => Turned(Quaternion.Facing(to - from)).Moved((from + to) / 2f);
}
