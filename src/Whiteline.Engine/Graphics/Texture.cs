namespace Whiteline.Engine.Graphics;

/// <summary>Packed colours, row by row from v = 0.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Tiles, with smaller copies for the distance. Otherwise it is clamped and drawn at about its own size.</summary>
    public bool Repeats { get; init; }

    /// <summary>The rows that changed since the renderer last took them.</summary>
    public Range? ChangedRows { get; set; }

    /// <summary>A tiling texture from the colour at each point of the unit square.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height) { Repeats = true };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                texture.Pixels[y * width + x] = colorAt(new((x + 0.5f) / width, (y + 0.5f) / height)).Packed;
        return texture;
    }

    public void MarkChanged(int firstRow, int rowCount) =>
        ChangedRows = ChangedRows is { } rows
            ? Math.Min(rows.Start.Value, firstRow)..Math.Max(rows.End.Value, firstRow + rowCount)
            : firstRow..(firstRow + rowCount);
}
