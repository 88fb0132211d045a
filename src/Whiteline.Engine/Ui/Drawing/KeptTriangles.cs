using System.Runtime.InteropServices;

namespace Whiteline.Engine.Ui;

/// <summary>
/// What a graphic's triangles were drawn from: while all of it stays the same, so do they. Most of the UI stands still
/// from one frame to the next, and painting it afresh in every frame would cost the main thread for nothing.
/// </summary>
/// <param name="Version">See <see cref="Graphic.DrawnVersion"/>.</param>
/// <param name="Atlas">Changes whenever the atlas moves or drops what it holds.</param>
internal readonly record struct PaintKey(
    int Version, Rect Area, Matrix3x2 ToScreen, Rect Clip, Color Tint, float Highlight, int Atlas);

/// <summary>A graphic's triangles from an earlier frame, with what they were drawn from.</summary>
internal sealed class KeptTriangles
{
    /// <summary>
    /// Kept in place of the atlas's texture. When the atlas grows it gets a new one, and a graphic that is never shown again
    /// would otherwise hold every texture that the atlas has outgrown.
    /// </summary>
    private static readonly object TheAtlas = new();

    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> runs = [];
    private PaintKey? key;

    /// <summary>Adds the triangles to the list, if they were drawn from the same things.</summary>
    public bool Replay(in PaintKey wanted, DrawList list, Texture atlas)
    {
        if (wanted != key) return false;

        var all = CollectionsMarshal.AsSpan(vertices);
        foreach (var run in runs)
            list.Add(run.Source == TheAtlas ? atlas : run.Source, run.Clip, all.Slice(run.FirstVertex, run.VertexCount));
        return true;
    }

    /// <summary>Keeps what the list has gained since it held that many vertices.</summary>
    public void Keep(in PaintKey drawnFrom, DrawList list, int firstVertex, Texture atlas)
    {
        key = drawnFrom;
        vertices.Clear();
        runs.Clear();
        vertices.AddRange(list.Vertices[firstVertex..]);

        // The first of these may have begun with an earlier graphic's triangles.
        var batches = list.Batches;
        var first = batches.Length;
        while (first > 0 && batches[first - 1].FirstVertex + batches[first - 1].VertexCount > firstVertex) first--;
        foreach (var batch in batches[first..])
        {
            var (start, end) = (Math.Max(batch.FirstVertex, firstVertex), batch.FirstVertex + batch.VertexCount);
            var source = batch.Source == atlas ? TheAtlas : batch.Source;
            runs.Add(batch with { Source = source, FirstVertex = start - firstVertex, VertexCount = end - start });
        }
    }
}
