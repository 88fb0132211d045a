using System.Runtime.InteropServices;

namespace Whiteline.Desktop.Rendering;

/// <summary>Cuts a mesh down to what a coarse shadow can show of it: often a quarter of the vertices and half the triangles.</summary>
internal static class Silhouette
{
    /// <summary>In metres. Corners that share a cube of this size become one.</summary>
    public const float Grain = 0.05f;

    public static Mesh Of(Mesh mesh)
    {
        var corners = new List<Vertex>();
        var cornerInCell = new Dictionary<(int, int, int), int>();
        var merged = new int[mesh.Vertices.Length];
        for (var i = 0; i < merged.Length; i++)
        {
            var cell = Vector3.Round(mesh.Vertices[i].Position / Grain);
            ref var corner = ref CollectionsMarshal.GetValueRefOrAddDefault(cornerInCell,
                ((int)cell.X, (int)cell.Y, (int)cell.Z), out var known);
            if (!known)
            {
                corner = corners.Count;
                corners.Add(mesh.Vertices[i]);
            }

            merged[i] = corner;
        }

        var indices = new List<int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            ReadOnlySpan<int> triangle = [merged[mesh.Indices[i]], merged[mesh.Indices[i + 1]], merged[mesh.Indices[i + 2]]];
            if (triangle[0] != triangle[1] && triangle[1] != triangle[2] && triangle[2] != triangle[0]) indices.AddRange(triangle);
        }

        return new([.. corners], [.. indices]);
    }
}
