namespace Whiteline.Engine.Modelling;

// Cutting shapes out of a skin. Outlines are convex, and lie in x and y.
public sealed partial class Solid
{
    private const float SliverArea = 1e-6f;

    /// <summary>Only the triangles that face a direction at least so squarely, from 0 (edge on) to 1.</summary>
    public Solid FacesToward(Vector3 direction, float squareness) => new(Vertices,
    [
        .. Indices.Chunk(3).Where((_, face) => Vector3.Dot(AreaOfFace(face * 3).Direction, direction) >= squareness)
        .SelectMany(face => face),
    ]);

    /// <summary>
    /// The part that lies within an outline, seen along z. It keeps its shading, so it makes a perfectly fitting decal.
    /// </summary>
    public Solid Within(Contour outline)
    {
        var edges = EdgesOf(outline);
        return Filled(Faces().Select(face => edges.Aggregate(face, Clip)));
    }

    /// <summary>The solid with a hole of that outline punched through it along z.</summary>
    public Solid Without(Contour outline)
    {
        var edges = EdgesOf(outline);
        return Filled(Faces().SelectMany(face => edges.Aggregate(face, Clip).Length < 3 ? [face] : Offcuts(face)));

        IEnumerable<Vertex[]> Offcuts(Vertex[] rest)
        {
            foreach (var edge in edges)
            {
                yield return Clip(rest, new Plane(-edge.Normal, -edge.D));
                rest = Clip(rest, edge);
            }
        }
    }

    private static Plane[] EdgesOf(Contour outline) =>
    [
        .. outline.Points.Select((point, i) =>
        {
            var along = (outline.Points[(i + 1) % outline.Points.Count] - point) * outline.Sense;
            var inward = new Vector2(-along.Y, along.X);
            return new Plane(new Vector3(inward, 0f), -Vector2.Dot(inward, point));
        }),
    ];

    /// <summary>The part of a convex face in front of a plane.</summary>
    private static Vertex[] Clip(Vertex[] face, Plane plane)
    {
        if (face.Length == 0) return face;

        var kept = new List<Vertex>();
        for (var i = 0; i < face.Length; i++)
        {
            var (start, end) = (face[i], face[(i + 1) % face.Length]);
            var (a, b) = (Plane.DotCoordinate(plane, start.Position), Plane.DotCoordinate(plane, end.Position));
            if (a >= 0f) kept.Add(start);
            if (a * b >= 0f) continue;

            var share = a / (a - b);
            kept.Add(start with
            {
                Position = start.Position.Blend(end.Position, share),
                Normal = start.Normal.Blend(end.Normal, share).Direction,
                Color = Unpack(start.Color).Blend(Unpack(end.Color), share).Packed,
            });
        }

        return [.. kept];
    }

    private static Solid Filled(IEnumerable<Vertex[]> faces)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var face in faces.Where(face => face.Length >= 3))
        {
            for (var i = 2; i < face.Length; i++)
            {
                var area = Vector3.Cross(face[i - 1].Position - face[0].Position, face[i].Position - face[0].Position).Length();
                if (area > SliverArea) indices.AddRange([vertices.Count, vertices.Count + i - 1, vertices.Count + i]);
            }

            vertices.AddRange(face);
        }

        return new([.. vertices], [.. indices]);
    }

    /// <summary>The way that a triangle faces, at a length of twice its area.</summary>
    private Vector3 AreaOfFace(int firstCorner)
    {
        var origin = Vertices[Indices[firstCorner]].Position;
        return Vector3.Cross(
            Vertices[Indices[firstCorner + 1]].Position - origin, Vertices[Indices[firstCorner + 2]].Position - origin);
    }
}
