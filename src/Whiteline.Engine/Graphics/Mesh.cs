namespace Whiteline.Engine.Graphics;

/// <summary>Triangles that never change. For corners a, b, c the front is where <c>Cross(b - a, c - a)</c> points.</summary>
public sealed class Mesh
{
    private readonly PackedVertex[] vertices;
    private readonly Vector2[] uvs;
    private readonly bool[] legible;

    private Mesh(PackedVertex[] vertices, Vector2[] uvs, bool[] legible, IndexList indices)
    {
        (this.vertices, this.uvs, this.legible, Indices, Bounds) = (vertices, uvs, legible, indices, Bounds.Empty);
        foreach (var vertex in vertices)
        {
            Bounds = Bounds.Including(vertex.Position);
            Shines |= (vertex.Finish & Surface.ShineBits) != 0;
        }
    }

    public ReadOnlySpan<PackedVertex> Vertices => vertices;

    /// <summary>One for each vertex, or none in a mesh that was never mapped.</summary>
    public ReadOnlySpan<Vector2> Uvs => uvs;

    /// <summary>
    /// One for each vertex, or none in a mesh without lettering. Only thinning the mesh out asks, so the GPU never sees
    /// it.
    /// </summary>
    public ReadOnlySpan<bool> Legible => legible;

    public IndexList Indices { get; }
    public Bounds Bounds { get; }

    /// <summary>Has a glossy or metal surface. A mesh without one is cheaper to draw.</summary>
    public bool Shines { get; }

    /// <summary>Keeps one of each set of vertices that are alike, in the order in which the triangles use them.</summary>
    public static Mesh Of(Vertex[] vertices, int[] indices)
    {
        var kept = new Dictionary<(PackedVertex Vertex, Vector2 Uv, bool Legible), int>(vertices.Length);
        var (places, corners) = (new int[vertices.Length], new int[indices.Length]);
        var (isMapped, isLettered) = (false, false);
        Array.Fill(places, -1);
        for (var i = 0; i < indices.Length; i++)
        {
            ref var place = ref places[indices[i]];
            if (place < 0)
            {
                ref var vertex = ref vertices[indices[i]];
                var key = (PackedVertex.Of(vertex), vertex.Uv, vertex.Legible);
                if (!kept.TryGetValue(key, out place)) kept.Add(key, place = kept.Count);
                isMapped |= vertex.Uv != Vector2.Zero;
                isLettered |= vertex.Legible;
            }

            corners[i] = place;
        }

        var (packed, uvs) = (new PackedVertex[kept.Count], new Vector2[isMapped ? kept.Count : 0]);
        var legible = new bool[isLettered ? kept.Count : 0];
        foreach (var ((vertex, uv, lettered), place) in kept)
        {
            packed[place] = vertex;
            if (isMapped) uvs[place] = uv;
            if (isLettered) legible[place] = lettered;
        }

        return new(packed, uvs, legible, new(corners));
    }

    /// <summary>The same triangles between other vertices, as many as before.</summary>
    public Mesh With(PackedVertex[] moved) => new(moved, uvs, legible, Indices);
}
