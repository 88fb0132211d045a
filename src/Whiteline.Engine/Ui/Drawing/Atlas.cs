namespace Whiteline.Engine.Ui;

/// <summary>
/// Letters and drawings, rasterised at the very size at which they are shown, in one texture so that a whole panel is
/// one draw call. When it fills up it is emptied, if what it holds is old, or grows, or at its largest is emptied, and
/// the frame is drawn again.
/// </summary>
internal sealed class Atlas
{
    private const int Width = 2048, LeastHeight = 512, MostHeight = 2048;
    private const int Gutter = 2;
    private const int SolidSide = 4;

    /// <summary>
    /// A shelf's height is rounded up to a multiple of this, so that a letter a row or two taller than the first of its
    /// size still fits beside it rather than on a shelf of its own, as wide as the atlas.
    /// </summary>
    private const int ShelfStep = 8;

    /// <summary>
    /// After this many draws, a full atlas is emptied before it grows, since most of what fills it by then is the letters
    /// of panels that have gone, such as the menus' when a ride begins. Sooner than that, it is the frame's own.
    /// </summary>
    private const int StaleDraws = 600;

    private readonly Dictionary<(object Source, int Item, int Size), (Rect Texels, Rect Place)> sprites = [];
    private readonly List<Shelf> shelves = [];
    private int drawsSinceEmptied;

    public Atlas() => Empty();

    /// <summary>A point that is plain white, for untextured shapes.</summary>
    public Vector2 Solid => new Vector2(SolidSide / 2f) / Size;

    public Texture Texture { get; private set; } = new(Width, LeastHeight);
    public bool IsFull { get; private set; }

    /// <summary>Changes whenever what has been drawn from the atlas must be drawn again.</summary>
    public int Generation { get; private set; }

    private Vector2 Size => new(Width, Texture.Height);

    /// <summary>
    /// A frame's UI is about to be drawn from the atlas. Whatever did not fit in the last is no reason to make room in this
    /// one, which may not draw it.
    /// </summary>
    public void BeginDraw()
    {
        IsFull = false;
        drawsSinceEmptied++;
    }

    /// <summary>
    /// Whatever has been drawn from the atlas must be drawn again. Returns whether it can make more room if that is
    /// still not enough.
    /// </summary>
    public bool MakeRoom()
    {
        IsFull = false;
        Generation++;
        if (drawsSinceEmptied >= StaleDraws || Texture.Height == MostHeight)
        {
            Empty();
            return Texture.Height < MostHeight;
        }

        var old = Texture;
        Texture = new(Width, old.Height + LeastHeight);
        Array.Fill(Texture.Pixels, Bitmap.ClearWhite);
        old.Pixels.CopyTo(Texture.Pixels, 0);
        return true;
    }

    /// <returns>A place of no width, which is not drawn, if the atlas has no room for it.</returns>
    public Sprite Letter(Font font, char letter, int pixelSize)
    {
        var key = (font, letter, pixelSize);
        return Find(key) ?? Add(key, font.Rasterise(letter, pixelSize)) ?? default;
    }

    /// <returns>Null if the atlas has no room for it.</returns>
    public Rect? Drawing(Drawing drawing, int pixelWidth)
    {
        var key = (drawing, 0, pixelWidth);
        return (Find(key) ?? Add(key, (drawing.Rasterise(pixelWidth), default)))?.Uv;
    }

    private void Empty()
    {
        drawsSinceEmptied = 0;
        sprites.Clear();
        shelves.Clear();
        Array.Fill(Texture.Pixels, Bitmap.ClearWhite);
        for (var y = 0; y < SolidSide; y++) Array.Fill(Texture.Pixels, uint.MaxValue, y * Width, SolidSide);
        Texture.MarkChanged(0, Texture.Height);
    }

    private Sprite? Find((object, int, int) key) =>
        sprites.TryGetValue(key, out var known) ? new(new(known.Texels.Min / Size, known.Texels.Max / Size), known.Place) : null;

    private Sprite? Add((object, int, int) key, (Bitmap Bitmap, Rect Place) picture)
    {
        if (Pack(picture.Bitmap) is not { } texels) return null;

        sprites[key] = (texels, picture.Place);
        return Find(key);
    }

    private Rect? Pack(Bitmap bitmap)
    {
        // A space has no pixels, and would otherwise start a shelf of its own that nothing else fits on.
        if (bitmap.Width == 0 || bitmap.Height == 0) return default(Rect);

        var (width, height) = (bitmap.Width + Gutter, bitmap.Height + Gutter);
        var shelf = shelves.Find(row => Takes(row) && row.Height <= height * 3 / 2 + 4);
        if (shelf is null)
        {
            var y = shelves is [.., var last] ? last.Y + last.Height : SolidSide + Gutter;
            if (y + height <= Texture.Height)
                shelves.Add(shelf = new Shelf(y, Math.Min((height + ShelfStep - 1) / ShelfStep * ShelfStep, Texture.Height - y)));
            // Once no new shelf fits, the shortest with room takes it, however much taller: the countdown's figures leave
            // most of the width of theirs unused, and that is better spent than the atlas grown.
            else if (shelves.Where(Takes).MinBy(row => row.Height) is { } taller)
                shelf = taller;
            else
            {
                IsFull = true;
                return null;
            }
        }

        for (var row = 0; row < bitmap.Height; row++)
            Array.Copy(bitmap.Pixels, row * bitmap.Width, Texture.Pixels, (shelf.Y + bitmap.Height - 1 - row) * Width + shelf.Used, bitmap.Width);
        Texture.MarkChanged(shelf.Y, height);

        var corner = new Vector2(shelf.Used, shelf.Y);
        shelf.Used += width;
        return new(corner, corner + new Vector2(bitmap.Width, bitmap.Height));

        bool Takes(Shelf row) => row.Height >= height && row.Used + width <= Width;
    }

    /// <param name="Place">For a letter, where it lies from the pen, in pixels.</param>
    public readonly record struct Sprite(Rect Uv, Rect Place);

    private sealed record Shelf(int Y, int Height)
    {
        public int Used { get; set; } = Gutter;
    }
}
