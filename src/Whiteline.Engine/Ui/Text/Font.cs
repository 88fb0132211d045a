using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Whiteline.Engine.Ui;

/// <summary>A typeface. Its measures are fractions of the font size.</summary>
public sealed unsafe class Font
{
    public const float CapHeight = 0.714f;

    private readonly Lazy<stbtt_fontinfo> face;
    private readonly Dictionary<(char, char), float> advances = [];

    private Font(string style) => face = new(() => Load($"OpenSans-{style}.ttf"));

    public static Font Regular { get; } = new("Regular");
    public static Font Bold { get; } = new("Bold");
    public static Font HeavyItalic { get; } = new("ExtraBoldItalic");

    public bool Has(char letter) => stbtt_FindGlyphIndex(face.Value, letter) != 0;

    /// <summary>How far the pen moves from one letter to the next, kerning included.</summary>
    internal float Advance(char letter, char next)
    {
        if (advances.TryGetValue((letter, next), out var known)) return known;

        int advance, bearing;
        stbtt_GetCodepointHMetrics(face.Value, letter, &advance, &bearing);

        // Figures keep their equal widths, so that a counter stands still.
        if (!char.IsDigit(letter) && next != '\0') advance += stbtt_GetCodepointKernAdvance(face.Value, letter, next);
        return advances[(letter, next)] = advance * stbtt_ScaleForMappingEmToPixels(face.Value, 1f);
    }

    /// <summary>The letter in white, and where it lies from the pen in pixels.</summary>
    internal (Bitmap Bitmap, Rect Place) Rasterise(char letter, int pixelSize)
    {
        // Twice the columns let small letters sit between pixels without blurring.
        var columns = pixelSize < 40 ? 2f : 1f;
        var scale = stbtt_ScaleForMappingEmToPixels(face.Value, pixelSize);
        int left, top, right, bottom;
        stbtt_GetCodepointBitmapBox(face.Value, letter, scale * columns, scale, &left, &top, &right, &bottom);

        var bitmap = new Bitmap(right - left, bottom - top);
        var coverage = new byte[bitmap.Pixels.Length];
        fixed (byte* output = coverage)
        {
            var (width, height) = (bitmap.Width, bitmap.Height);
            if (coverage.Length > 0)
                stbtt_MakeCodepointBitmap(face.Value, output, width, height, width, scale * columns, scale, letter);
        }

        for (var i = 0; i < coverage.Length; i++) bitmap.Pixels[i] = Bitmap.ClearWhite | (uint)coverage[i] << 24;
        return (bitmap, new(new(left / columns, -bottom), new(right / columns, -top)));
    }

    private static stbtt_fontinfo Load(string resource)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resource)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return CreateFont(bytes, 0);
    }
}
