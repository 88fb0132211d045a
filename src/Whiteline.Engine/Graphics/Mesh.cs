using System.Runtime.InteropServices;

namespace Whiteline.Engine.Graphics;

/// <summary>A corner of a mesh. Colour and finish live here, so that one mesh and one draw call can hold a whole street.</summary>
/// <param name="Color">A <see cref="Maths.Color.Packed"/> colour.</param>
/// <param name="Finish">A <see cref="Surface.PackedFinish"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Finish);

/// <summary>Triangles that never change. For corners a, b, c the front is where <c>Cross(b - a, c - a)</c> points.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>Has a glossy or metal surface. A mesh without one is cheaper to draw.</summary>
    public bool Shines { get; } = vertices.Any(vertex => (vertex.Finish & Surface.ShineBits) != 0);
}
