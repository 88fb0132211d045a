/*
 * Gives each pixel centre its distance to a path in two passes over one array: the first keeps the
 * smallest distance around each edge, the second negates what lies inside a fill. Each measurement
 * overwrites the last, so its result must be used before the next.
 */
namespace Whiteline.Engine.Ui;

/// <summary>How far each pixel is from a path, negative inside a filled one. It is exact only near the path.</summary>
internal sealed class DistanceField(int width, int height)
{
    /// <summary>
    /// Pixels beyond every edge's reach keep this; inside a fill it becomes -1e6, which still reads
    /// as inside.
    /// </summary>
    private const float Far = 1e6f;

    public int Width => width;
    public int Height => height;
    public float[] Distances { get; } = new float[width * height];

    public void Measure(List<List<Vector2>> figures, bool filled, float reach)
    {
        var edges = figures.SelectMany(figure => figure.Zip(filled ? [.. figure[1..], figure[0]] : figure[1..])).ToList();
        Array.Fill(Distances, Far);
        foreach (var (from, to) in edges) MeasureNear(from, to, reach);
        if (filled) MarkInside(edges);
    }

    private void MeasureNear(Vector2 from, Vector2 to, float reach)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new(width - 1, height - 1));
        // The floor stops an edge of no length from dividing zero by zero; it measures as a point.
        var (way, lengthSquared) = (to - from, Math.Max(1e-6f, Vector2.DistanceSquared(from, to)));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var distance = (offset - way * (Vector2.Dot(offset, way) / lengthSquared).Clamp01()).Length();
                Distances[y * width + x] = Math.Min(Distances[y * width + x], distance);
            }
        }
    }

    private void MarkInside(List<(Vector2 From, Vector2 To)> edges)
    {
        var crossings = new List<float>();
        for (var y = 0; y < height; y++)
        {
            crossings.Clear();
            var row = y + 0.5f;
            // Counting an end on the row as above it makes a shared corner cross once and skips
            // level edges, which would divide by zero.
            foreach (var (from, to) in edges)
                if (from.Y <= row != to.Y <= row) crossings.Add(float.Lerp(from.X, to.X, (row - from.Y) / (to.Y - from.Y)));
            crossings.Sort();

            // Crossings at 2 and 5 negate pixels 2, 3 and 4, whose centres lie between them.
            for (var i = 1; i < crossings.Count; i += 2)
                for (var x = Math.Max(0, (int)MathF.Ceiling(crossings[i - 1] - 0.5f)); x < width && x + 0.5f < crossings[i]; x++)
                    Distances[y * width + x] *= -1f;
        }
    }
}
