namespace Whiteline.Engine.Modelling;

// Putting flat artwork on curved bodies: stripes, badges, vents, lamps and windows with crisp edges.
public sealed partial class Solid
{
    private const float CoatThickness = 0.0025f;

    /// <summary>
    /// The patches of this solid that a flat stencil covers, in the stencil's surfaces and lifted clear of the solid.
    /// Looking along -x the stencil's x and y are z and y; along -y they are x and z; along +z they are x and y.
    /// </summary>
    public Solid Print(Solid stencil, Vector3 along, float lift = 0.002f)
    {
        var toView = Quaternion.Facing(along, along.X == 0f && along.Z == 0f ? Vector3.Forward : Vector3.Up).Inverted;
        Vector2 Seen(Vertex vertex) => toView.Turn(vertex.Position).XY;

        var inks = stencil.Faces().Where(face => AreaOf(face).Z != 0f).Select(face => (
            Ink: face[0],
            Edges: Array.ConvertAll(
                EdgesOf(new(face.Select(corner => corner.Position.XY))), edge => Plane.Transform(edge, toView.Inverted)),
            Box: FlatBounds(face, corner => corner.Position.XY))).ToArray();
        var patches = Faces().Where(face => Vector3.Dot(AreaOf(face), along) < 0f).SelectMany(face =>
        {
            var box = FlatBounds(face, Seen);
            var pieces = inks.Where(ink => box.Overlaps(ink.Box)).Select(ink => Inked(ink.Edges.Aggregate(face, Clip), ink.Ink));
            return Joined([.. pieces.Where(piece => piece.Length >= 3)], face);
        });
        return Filled(patches).Shared().Lifted(lift);
    }

    /// <summary>Corners on one point rise together, or the print would crack open along a crease.</summary>
    private Solid Lifted(float distance)
    {
        var outward = Vertices.AggregateBy(vertex => vertex.Position.Welded, Vector3.Zero, (sum, vertex) => sum + vertex.Normal)
            .ToDictionary();
        var coat = (byte)Math.Clamp(MathF.Ceiling(distance / CoatThickness), 1f, Vertex.TopCoat);
        return Map(vertex => vertex with { Position = vertex.Position + outward[vertex.Position.Welded].Direction * distance, Coat = coat });
    }

    private IEnumerable<Vertex[]> Faces() => Indices.Select(index => Vertices[index]).Chunk(3);

    /// <summary>The same triangles, with one vertex for all the corners that are alike.</summary>
    private Solid Shared()
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        var known = new Dictionary<Vertex, int>();
        foreach (var corner in Indices.Select(index => Vertices[index]))
        {
            var key = corner with { Position = corner.Position.Welded, Normal = corner.Normal.Welded };
            if (known.TryAdd(key, vertices.Count)) vertices.Add(corner);
            indices.Add(known[key]);
        }

        return new([.. vertices], [.. indices]);
    }

    private static Vertex[] Inked(Vertex[] corners, Vertex ink) =>
        Array.ConvertAll(corners, corner => ink with { Position = corner.Position, Normal = corner.Normal });

    /// <summary>A face that one ink covers wholly needs no cutting up, however many of the stencil's triangles meet on it.</summary>
    private static Vertex[][] Joined(Vertex[][] patches, Vertex[] face)
    {
        var covered = patches.Sum(patch => AreaOf(patch).Length()) / AreaOf(face).Length();
        return MathF.Abs(covered - 1f) < 0.001f && patches.All(patch => patch[0].Color == patches[0][0].Color)
            ? [Inked(face, patches[0][0])]
            : patches;
    }

    private static Vector3 AreaOf(Vertex[] polygon) => AreaOf(Array.ConvertAll(polygon, corner => corner.Position));

    private static Bounds FlatBounds(Vertex[] face, Func<Vertex, Vector2> seen) =>
        face.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(new Vector3(seen(corner), 0f)));
}
