using System.Runtime.InteropServices;

namespace Whiteline.Engine.Ui;

/// <param name="Position">In pixels from the window's bottom left.</param>
/// <param name="Color">A packed colour with straight alpha; a box's fill where its gradient starts.</param>
/// <param name="InBox">
/// Where the vertex lies in its box, in the box's units from its centre before any slant, and how far along the fill's
/// gradient that is. Unused by a triangle drawn as it is.
/// </param>
/// <param name="Box">The same at every corner of a box; all zero for a triangle drawn as it is.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color, Vector3 InBox = default, BoxLook Box = default);

/// <summary>
/// A box that the UI's shader shapes itself, pixel by pixel: its rounded corners, its smooth edge, its border and its glow.
/// Drawn as triangles, a software rasteriser would pay the main thread for hundreds of slivers along each edge.
/// </summary>
/// <param name="HalfSize">In the box's own units; zero for no box.</param>
/// <param name="Edge">Half the width of the smooth edge: half a pixel, in the box's units.</param>
/// <param name="FillEnd">Packed colours with straight alpha, like <see cref="UiVertex.Color"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BoxLook(
    Vector2 HalfSize, float Radius, float Edge, float BorderWidth, float GlowWidth, uint FillEnd, uint Border, uint Glow)
{
    /// <summary>The shader's own test: a triangle drawn as it is carries none.</summary>
    public bool IsBox => HalfSize.X > 0f;
}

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
