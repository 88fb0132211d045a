namespace Whiteline.Engine.Ui;

/// <summary>
/// Letters and drawings, rasterised at the very size at which they are shown, in one texture so that a whole panel is
/// one draw call. When it fills up, as after many resizes, it is emptied and the frame is drawn again.
/// </summary>
internal sealed class Atlas
{
    private const int Side = 2048;
    private const int Gutter = 2;
    private const int SolidSide = 4;

    private readonly Dictionary<(object Source, int Item, int Size), Sprite> sprites = [];
    private readonly List<Shelf> shelves = [];

    public Atlas() => Empty();

    /// <summary>A point that is plain white, for untextured shapes.</summary>
    public static Vector2 Solid => new(SolidSide / 2f / Side);

    public Texture Texture { get; } = new(Side, Side);
    public bool IsFull { get; private set; }

    public void Empty()
    {
        sprites.Clear();
        shelves.Clear();
        IsFull = false;
        Array.Fill(Texture.Pixels, Bitmap.ClearWhite);
        for (var y = 0; y < SolidSide; y++) Array.Fill(Texture.Pixels, uint.MaxValue, y * Side, SolidSide);
        Texture.MarkChanged(0, Side);
    }

    public Sprite Letter(Font font, char letter, int pixelSize)
    {
        if (sprites.TryGetValue((font, letter, pixelSize), out var known)) return known;

        var (bitmap, place) = font.Rasterise(letter, pixelSize);
        return sprites[(font, letter, pixelSize)] = new(Pack(bitmap), place);
    }

    public Rect Drawing(Drawing drawing, int pixelWidth)
    {
        if (!sprites.TryGetValue((drawing, 0, pixelWidth), out var sprite))
            sprites[(drawing, 0, pixelWidth)] = sprite = new(Pack(drawing.Rasterise(pixelWidth)), default);
        return sprite.Uv;
    }

    private Rect Pack(Bitmap bitmap)
    {
        var (width, height) = (bitmap.Width + Gutter, bitmap.Height + Gutter);
        var shelf = shelves.Find(row => row.Height >= height && row.Height <= height * 3 / 2 + 4 && row.Used + width <= Side);
        if (shelf is null)
        {
            var y = shelves is [.., var last] ? last.Y + last.Height : SolidSide + Gutter;
            if (y + height > Side)
            {
                IsFull = true;
                return default;
            }

            shelves.Add(shelf = new Shelf(y, height));
        }

        for (var row = 0; row < bitmap.Height; row++)
            Array.Copy(bitmap.Pixels, row * bitmap.Width, Texture.Pixels, (shelf.Y + bitmap.Height - 1 - row) * Side + shelf.Used, bitmap.Width);
        Texture.MarkChanged(shelf.Y, height);

        var corner = new Vector2(shelf.Used, shelf.Y);
        shelf.Used += width;
        return new(corner / Side, (corner + new Vector2(bitmap.Width, bitmap.Height)) / Side);
    }

    /// <param name="Place">For a letter, where it lies from the pen, in pixels.</param>
    public readonly record struct Sprite(Rect Uv, Rect Place);

    private sealed record Shelf(int Y, int Height)
    {
        public int Used { get; set; } = Gutter;
    }
}
