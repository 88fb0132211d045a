namespace Whiteline.Engine.Modelling;

/// <summary>
/// A piece of a model on its way to becoming a <see cref="Mesh"/>. It never changes: every operation returns a new solid.
/// Adding two together costs nothing until the sum is used, so a street can be summed up part by part.
/// </summary>
public sealed partial class Solid
{
    /// <summary>Its <see cref="Triangles"/>, or until those are wanted the array of solids that it is the sum of.</summary>
    private object content;

    private Solid(Vertex[] vertices, int[] indices) => content = new Triangles(vertices, indices);

    private Solid(Solid[] parts) => content = parts;

    public static Solid Empty { get; } = new([], []);

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => Vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    private Vertex[] Vertices => Gathered.Vertices;
    private int[] Indices => Gathered.Indices;
    private Triangles Gathered => content as Triangles ?? (Triangles)(content = Gather());

    public static Solid operator +(Solid a, Solid b) => new([a, b]);

    public static Solid Merge(params IEnumerable<Solid> parts) => new([.. parts]);

    /// <summary>The sum of the parts made for 0, 1, ... up to <paramref name="count"/> - 1.</summary>
    public static Solid Repeat(int count, Func<int, Solid> part) => Merge(Enumerable.Range(0, count).Select(part));

    public Mesh ToMesh() => Mesh.Of(Vertices, Indices);

    // Not recursive: a long run of additions is a very deep tree.
    private Triangles Gather()
    {
        var leaves = new List<Triangles>();
        var pending = new Stack<Solid>([this]);
        while (pending.TryPop(out var solid))
        {
            var held = solid.content;
            if (held is not Solid[] parts) leaves.Add((Triangles)held);
            else for (var i = parts.Length - 1; i >= 0; i--) pending.Push(parts[i]);
        }

        var vertices = new Vertex[leaves.Sum(leaf => leaf.Vertices.Length)];
        var indices = new int[leaves.Sum(leaf => leaf.Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var leaf in leaves)
        {
            leaf.Vertices.CopyTo(vertices, vertexCount);
            foreach (var index in leaf.Indices) indices[indexCount++] = vertexCount + index;
            vertexCount += leaf.Vertices.Length;
        }

        return new(vertices, indices);
    }

    private Solid Map(Func<Vertex, Vertex> change) => new(Array.ConvertAll(Vertices, change.Invoke), Indices);

    private static Vertex Corner(Vector3 position, Surface surface) =>
        new(position, Vector3.Zero, Vector2.Zero, surface.Color.Packed, surface.PackedFinish);

    /// <summary>Unshaded triangles from their corners, three by three.</summary>
    private static Solid Loose(List<Vertex> corners) => new([.. corners], [.. Enumerable.Range(0, corners.Count)]);

    private sealed record Triangles(Vertex[] Vertices, int[] Indices);
}
