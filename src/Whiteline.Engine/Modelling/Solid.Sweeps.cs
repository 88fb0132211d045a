namespace Whiteline.Engine.Modelling;

// Shapes that are a skin over a run of rings. They face outward whichever way their points are listed.
public sealed partial class Solid
{
    /// <summary>A body along z through cross-sections, with <paramref name="steps"/> rings from each to the next.</summary>
    /// <param name="surfaceAt">The surface of the face with a given centre, where it is not all one.</param>
    public static Solid Loft(Surface surface, CrossSection[] sections, int sides = 16, int steps = 3,
        Func<Vector3, Surface>? surfaceAt = null, float crease = UsualCrease) =>
        Skin(surface, Spline.Across([.. sections.Select(section => section.Ring(sides))], steps), surfaceAt, crease);

    /// <summary>Spins a profile of (radius, height) points about y. A profile that returns to its start makes a ring.</summary>
    public static Solid Lathe(Surface surface, Contour profile, int sides = 16, float crease = UsualCrease)
    {
        var spokes = Contour.Circle(1f, sides).Points;
        Vector3[][] rings = [.. profile.Points.Select(p => spokes.Select(s => new Vector3(s.X * p.X, p.Y, s.Y * p.X)).ToArray())];
        return Skin(surface, rings, crease: Math.Max(crease, sides > 4 ? 360f / sides + 1f : 0f), capped: false);
    }

    /// <summary>Gives a side view of (z, y) points, which may be concave, a width along x.</summary>
    /// <param name="taper">The share of the width that is left at a (z, y) point.</param>
    public static Solid Extrude(Surface surface, Contour side, float width, float bevel = 0f, Func<Vector2, float>? taper = null,
        float crease = UsualCrease)
    {
        var half = width / 2f;
        Vector3[] Ring(Contour outline, float x) =>
            [.. outline.Points.Select(p => new Vector3(x * (taper?.Invoke(p) ?? 1f), p.Y, p.X))];

        if (bevel == 0f) return Skin(surface, [Ring(side, -half), Ring(side, half)], crease: crease);

        var face = side.Inset(bevel);
        return Skin(
            surface,
            [Ring(face, -half), Ring(side, bevel - half), Ring(side, half - bevel), Ring(face, half)],
            crease: crease);
    }

    /// <summary>A pipe along a smooth curve through the points. One step keeps the path's corners.</summary>
    public static Solid Tube(Surface surface, Vector3[] path, float radius, int sides = 8, int steps = 3) =>
        Tube(surface, path, _ => radius, sides, steps);

    /// <summary>A pipe whose radius is given along its length, from 0 at the first point to 1 at the last.</summary>
    public static Solid Tube(Surface surface, Vector3[] path, Func<float, float> radiusAt, int sides = 8, int steps = 3)
    {
        var points = Spline.Through(path, steps);
        var circle = Contour.Circle(1f, sides).Points;
        var rings = new Vector3[points.Length][];
        var up = Vector3.Up;
        for (var i = 0; i < points.Length; i++)
        {
            var centre = points[i];
            var along = (points[Math.Min(i + 1, points.Length - 1)] - centre).Direction
                + (centre - points[Math.Max(i - 1, 0)]).Direction;
            var frame = Quaternion.Facing(along, up);
            var radius = radiusAt(i / (points.Length - 1f));
            rings[i] = [.. circle.Select(point => centre + frame.Turn(new(point * radius, 0f)))];

            // Each ring takes its up from the one before, so that the pipe never twists.
            up = frame.Turn(Vector3.Up);
        }

        return Skin(surface, rings, crease: 360f / sides + 15f);
    }

    /// <summary>Joins closed rings of equally many points. <see cref="Spline.Across"/> smooths them first.</summary>
    public static Solid Skin(
        Surface surface, Vector3[][] rings, Func<Vector3, Surface>? surfaceAt = null, float crease = UsualCrease,
        bool capped = true)
    {
        var walls = Quads(rings, closed: true, surfaceAt ?? (_ => surface));
        List<Vertex> caps = [.. Cap([.. rings[0].Reverse()]), .. Cap(rings[^1])];
        var skin = Loose(capped ? [.. walls, .. caps] : walls);
        return (Volume([.. walls, .. caps]) < 0f ? skin.Rewound() : skin).Creased(crease);

        IEnumerable<Vertex> Cap(Vector3[] ring)
        {
            var cover = surfaceAt?.Invoke(ring.Aggregate(Vector3.Add) / ring.Length) ?? surface;
            return Fill(ring).Select(point => Corner(point, cover));
        }
    }

    /// <summary>
    /// An open sheet over rows of equally many points, seen from its bulging side. See also <see cref="Facing"/>.
    /// </summary>
    public static Solid Sheet(
        Surface surface, Vector3[][] rows, Func<Vector3, Surface>? surfaceAt = null, float crease = UsualCrease)
    {
        var corners = Quads(rows, closed: false, surfaceAt ?? (_ => surface));
        return (Volume(corners) < 0f ? Loose(corners).Rewound() : Loose(corners)).Creased(crease);
    }

    /// <summary>An open sheet from the point at each u and v in 0..1.</summary>
    public static Solid Sheet(
        Surface surface, int columns, int rows, Func<float, float, Vector3> pointAt, float crease = UsualCrease)
    {
        Vector3[] Row(int row) =>
            [.. Enumerable.Range(0, columns + 1).Select(column => pointAt((float)column / columns, (float)row / rows))];
        return Sheet(surface, [.. Enumerable.Range(0, rows + 1).Select(Row)], crease: crease);
    }

    private static List<Vertex> Quads(Vector3[][] rows, bool closed, Func<Vector3, Surface> surfaceAt)
    {
        var count = rows[0].Length;
        var corners = new List<Vertex>(rows.Length * count * 6);
        for (var row = 1; row < rows.Length; row++)
        {
            for (var i = 0; i < (closed ? count : count - 1); i++)
            {
                var next = (i + 1) % count;
                Vector3 a = rows[row - 1][i], b = rows[row - 1][next], c = rows[row][next], d = rows[row][i];
                var model = Corner(a, surfaceAt((a + b + c + d) / 4f));

                // Splitting along the shorter diagonal keeps a symmetrical body symmetrical.
                ReadOnlySpan<Vector3> points =
                    Vector3.Distance(a, c) <= Vector3.Distance(b, d) ? [a, b, c, a, c, d] : [a, b, d, b, c, d];
                foreach (var point in points) corners.Add(model with { Position = point });
            }
        }

        return corners;
    }

    /// <summary>The corners of the triangles that cover a ring, wound as the ring is.</summary>
    private static IEnumerable<Vector3> Fill(Vector3[] ring)
    {
        var normal = AreaOf(ring);
        if (normal == Vector3.Zero) return [];

        var flatten = Quaternion.Facing(Vector3.Normalize(normal)).Inverted;
        return new Contour(ring.Select(point => flatten.Turn(point).XY)).Triangulate().Select(index => ring[index]);
    }

    /// <summary>Points to the front of a flat ring, and is twice its area long.</summary>
    private static Vector3 AreaOf(Vector3[] ring)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < ring.Length; i++) area += Vector3.Cross(ring[i - 1] - ring[0], ring[i] - ring[0]);
        return area;
    }

    /// <summary>Six times the volume that the triangles enclose round their middle; negative when they face inward.</summary>
    private static float Volume(List<Vertex> corners)
    {
        var middle = corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / corners.Count;
        var volume = 0f;
        for (var i = 0; i < corners.Count; i += 3)
            volume += Vector3.Dot(
                corners[i].Position - middle, Vector3.Cross(corners[i + 1].Position - middle, corners[i + 2].Position - middle));
        return volume;
    }
}
