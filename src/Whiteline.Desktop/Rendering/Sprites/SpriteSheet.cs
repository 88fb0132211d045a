/*
 * Paints the sprite shapes into one row of cells and finds texture coordinates in that row. A
 * shape's enum number is its cell's index both where Paint fills the cells and where At reads
 * them, so a new shape needs a number below Cells and an arm in Cover.
 */
namespace Whiteline.Desktop.Rendering;

internal enum SpriteShape
{
    Soft,
    Halo,
    Puff,
    Flake,
    Star,
    Patch,
    Band,
}

/// <summary>The shapes of all sprites side by side in one texture, white with premultiplied alpha.</summary>
internal static class SpriteSheet
{
    private const int CellSize = 64, Cells = 8;

    /// <summary>The texture coordinate of a point of a shape, from -1 to 1 each way.</summary>
    public static Vector2 At(SpriteShape shape, float x, float y) => new(((int)shape + 0.5f + x * 0.49f) / Cells, 0.5f + y * 0.49f);

    public static Texture Paint()
    {
        var sheet = new Texture(CellSize * Cells, CellSize);
        for (var y = 0; y < sheet.Height; y++)
        {
            for (var x = 0; x < sheet.Width; x++)
            {
                var shape = (SpriteShape)(x / CellSize);
                // Dividing by 63 rather than 64 puts a cell's edge pixels exactly on the shape's
                // bounds: pixel 0 gives -1, pixel 63 gives 1.
                var point = new Vector2(x % CellSize, y) / (CellSize - 1f) * 2f - Vector2.One;
                var cover = Cover(shape, point).Clamp01();
                var light = shape == SpriteShape.Puff ? cover * (0.72f + 0.28f * Billows(point)) : cover;
                sheet.Pixels[y * sheet.Width + x] = new Color(light, light, light, cover).Packed;
            }
        }

        return sheet;
    }

    private static float Billows(Vector2 point) => ValueNoise.Layered(point * 2.5f, layers: 3);

    private static float Cover(SpriteShape shape, Vector2 point)
    {
        var (radius, offset) = (point.Length(), Vector2.Abs(point));
        var inside = (1f - radius).Clamp01();
        return shape switch
        {
            SpriteShape.Soft => (inside * 1.1f).Smooth(),
            SpriteShape.Halo => inside.Smooth() * (0.12f + 1f / (1f + 22f * radius * radius)),
            SpriteShape.Puff => (inside * (0.2f + 2f * Billows(point)) - 0.05f).Smooth(),
            SpriteShape.Flake => (0.95f - Math.Max(offset.X, offset.Y)) * 12f,
            SpriteShape.Star => inside * (inside * inside * 0.5f + 1.3f / (1f + 120f * offset.X * offset.Y)),
            SpriteShape.Patch => (1f - (offset * offset).Length()).Smooth(),
            SpriteShape.Band => ((1f - offset.X) * 2.5f).Smooth(),
            _ => 0f,
        };
    }
}
