using System.Runtime.CompilerServices;

namespace Whiteline.Engine.Ui;

/// <summary>
/// Text. It takes the size that it needs, except on a side that is fixed or stretches; there it wraps, if allowed, and
/// shrinks a little to fit. The <c>Show</c> methods allocate nothing, so a figure can be shown every frame.
/// </summary>
public sealed class Label : Graphic, ISizer
{
    private readonly TextLayout layout = new();
    private char[] letters = [];
    private int length;
    private string? text;
    private Vector2? laidOutIn;

    public Label(string text, TextStyle style) => (Style, Text) = (style, text);

    public string Text
    {
        get => text ??= new string(Letters);
        set
        {
            Show(value);
            text = value;
        }
    }

    public TextStyle Style { get; set { field = value; laidOutIn = null; } }
    public bool Wraps { get; set { field = value; laidOutIn = null; } }

    /// <summary>The point of its rectangle that the text keeps to; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Set(ref field, value); } = Anchor.Centre;

    /// <summary>A width or height above zero is kept, whatever the text needs.</summary>
    public Vector2 FixedSize { get; set; }

    /// <summary>The text does not fit even when shrunk.</summary>
    public bool Overflows => LaidOut().Overflows;

    /// <summary>What the text covers, in the object's own space.</summary>
    public Rect TextArea
    {
        get
        {
            var size = LaidOut().Size;
            var corner = Rect.Area.Min + (Rect.Area.Size - size) * Align;
            return new(corner, corner + size);
        }
    }

    private ReadOnlySpan<char> Letters => letters.AsSpan(0, length);

    public void Show(int number) => Show($"{number}");

    public void Show(ref DefaultInterpolatedStringHandler interpolated)
    {
        Show(interpolated.Text);
        interpolated.Clear();
    }

    public void Show(ReadOnlySpan<char> newText)
    {
        if (newText.SequenceEqual(Letters)) return;

        if (newText.Length > letters.Length) letters = new char[newText.Length + 8];
        newText.CopyTo(letters);
        (length, text, laidOutIn) = (newText.Length, null, null);
    }

    internal override bool IsStill => true;

    internal override int DrawnVersion
    {
        get
        {
            LaidOut();
            return Version;
        }
    }

    void ISizer.Resize(UiRect rect) => rect.Fit(LaidOut().Size, FixedSize);

    internal override void Draw(Painter painter, Rect area)
    {
        var block = TextArea;
        var shadowOffset = new Vector2(0.4f, -1f) * Math.Max(1f, layout.FontSize / 18f);
        if (Style.Shadow.A > 0f) DrawLines(painter, block, shadowOffset, Style.Shadow);
        DrawLines(painter, block, Vector2.Zero, Color.White);
    }

    private void DrawLines(Painter painter, Rect block, Vector2 offset, Color color)
    {
        // Capitals are centred in the line, which is what the eye takes for its middle.
        var size = layout.FontSize;
        var baseline = block.Max.Y - size * (1f + Font.CapHeight) / 2f;
        foreach (var (start, end, width) in layout.Lines)
        {
            var pen = new Vector2(block.Min.X + (block.Width - width * size) * Align.X, baseline);
            painter.Text(Letters[start..end], Style, size, pen + offset, color);
            baseline -= size * Style.LineHeight;
        }
    }

    private TextLayout LaidOut()
    {
        var box = new Vector2(
            Limit(Rect.StretchesX, Rect.Area.Width, FixedSize.X),
            Limit(Rect.StretchesY, Rect.Area.Height, FixedSize.Y));
        if (laidOutIn != box)
        {
            layout.Set(Letters, Style, box, Wraps);
            Changed();
        }

        laidOutIn = box;
        return layout;

        static float Limit(bool stretches, float stretched, float fixedSize) =>
            (stretches ? stretched : fixedSize) is var limit and > 0f ? limit : float.PositiveInfinity;
    }
}
