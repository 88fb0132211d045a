namespace Whiteline.Engine.Ui;

/// <summary>A text broken into lines, at the largest size at which it fits its box.</summary>
internal sealed class TextLayout
{
    private const float SmallestFit = 0.65f;

    /// <summary>5 % at a time. They are counted, as a size stepped down by adding drifts and may stop short.</summary>
    private const int ShrinkSteps = 7;

    /// <summary>Each line's range of the text, and its width as a multiple of the size.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool Overflows { get; private set; }

    /// <param name="box">A side that is infinite sets no limit.</param>
    public void Set(ReadOnlySpan<char> text, TextStyle style, Vector2 box, bool wraps)
    {
        for (var step = 0; ; step++)
        {
            FontSize = style.Size * float.Lerp(1f, SmallestFit, (float)step / ShrinkSteps);
            var width = Break(text, style, wraps ? box.X / FontSize : float.PositiveInfinity);
            Size = new Vector2(width, 1f + (Lines.Count - 1) * style.LineHeight) * FontSize;
            Overflows = Size.X > box.X + 0.5f || Size.Y > box.Y + 0.5f;
            if (!Overflows || step == ShrinkSteps) return;
        }
    }

    private float Break(ReadOnlySpan<char> text, TextStyle style, float maxWidth)
    {
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= text.Length;)
        {
            var (end, width) = NextLine(text, start, style, maxWidth);
            Lines.Add((start, end, width));
            widest = Math.Max(widest, width);
            start = end + 1;
        }

        return widest;
    }

    private static (int End, float Width) NextLine(ReadOnlySpan<char> text, int start, TextStyle style, float maxWidth)
    {
        (int End, float Width)? lastSpace = null;
        var (end, width) = (start, 0f);
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            if (text[end] == ' ') lastSpace = (end, width);
            width += style.Advance(text, end);
            if (width > maxWidth && lastSpace is { } line) return line;
        }

        return (end, width);
    }
}
