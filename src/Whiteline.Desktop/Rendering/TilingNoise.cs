namespace Whiteline.Desktop.Rendering;

/// <summary>Smooth noise from 0 to 1 that repeats with the unit square.</summary>
internal static class TilingNoise
{
    /// <summary>Each octave has twice the cells and half the weight of the one before.</summary>
    public static float Layered(Vector2 point, int cells, int octaves)
    {
        float sum = 0f, total = 0f;
        for (var (octave, weight) = (0, 1f); octave < octaves; octave++, weight /= 2f)
        {
            sum += weight * At(point + new Vector2(0.37f, 0.61f) * octave, cells << octave);
            total += weight;
        }

        return sum / total;
    }

    private static float At(Vector2 point, int cells)
    {
        point *= cells;
        var (x, y) = ((int)point.X, (int)point.Y);
        var across = (point.X - x).Smooth();
        return Row(y).Blend(Row(y + 1), (point.Y - y).Smooth());

        float Row(int row) => Hash(x % cells, row % cells).Blend(Hash((x + 1) % cells, row % cells), across);
    }

    private static float Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + 1013904223);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits ^ bits >> 16) / (float)uint.MaxValue;
    }
}
