using System.Runtime.InteropServices;

namespace Whiteline.Engine.Ui;

/// <param name="Position">In pixels from the window's bottom left.</param>
/// <param name="Color">A packed colour with straight alpha.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of triangles that share a picture and a clip rectangle in pixels.</summary>
/// <param name="Source">
/// A <see cref="Texture"/> with straight alpha, or a <see cref="PortraitPrint"/> for the renderer to take.
/// </param>
public readonly record struct UiBatch(object Source, Rect Clip, int FirstVertex, int VertexCount);

/// <summary>
/// One frame of UI as triangles, three vertices each, back to front. They blend in sRGB, over the finished 3D view.
/// </summary>
public sealed class DrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Where letters and drawings come from. As it grows it is replaced, and the old one is not drawn again.</summary>
    public Texture? Atlas { get; internal set; }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void Add(object source, Rect clip, UiVertex a, UiVertex b, UiVertex c)
    {
        Extend(source, clip, 3);
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    internal void Add(object source, Rect clip, ReadOnlySpan<UiVertex> triangles)
    {
        Extend(source, clip, triangles.Length);
        vertices.AddRange(triangles);
    }

    private void Extend(object source, Rect clip, int count)
    {
        if (batches is [.., var last] && last.Source == source && last.Clip == clip)
            batches[^1] = last with { VertexCount = last.VertexCount + count };
        else
            batches.Add(new(source, clip, vertices.Count, count));
    }
}
