namespace Whiteline.Engine.Modelling;

// Block capitals for signs, plates and badges.
public sealed partial class Solid
{
    private const float GlyphWidth = 4f;
    private const float GlyphHeight = 6f;
    private const float GlyphGap = 0.9f;

    // Each word is a pen stroke, and each pair of digits a point on a grid 4 wide and 6 high.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "000516364540 0242", ['B'] = "33424130000636454433 0333", ['C'] = "4536160501103041", ['D'] = "00063645413000",
        ['E'] = "46060040 0333", ['F'] = "460600 0333", ['G'] = "4616050110404333", ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636", ['J'] = "4641301001", ['K'] = "0006 461340 0313", ['L'] = "060040", ['M'] = "0006234640",
        ['N'] = "00064046", ['O'] = "100105163645413010", ['P'] = "00063645443303", ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340", ['S'] = "453616050413334241301001", ['T'] = "0646 2620", ['U'] = "060110304146",
        ['V'] = "062046", ['W'] = "0600234046", ['X'] = "0046 0640", ['Y'] = "062346 2320", ['Z'] = "06460040",
        ['0'] = "100105163645413010", ['1'] = "152620 1030", ['2'] = "0516364544010040", ['3'] = "05163645443323 334241301001",
        ['4'] = "30360242", ['5'] = "460604344341301001", ['6'] = "36160501103041423303", ['7'] = "064610",
        ['8'] = "13040516364544331302011030414233", ['9'] = "10304145361605041343", ['-'] = "1333", ['+'] = "0343 2125",
        ['.'] = "2021", [':'] = "2122 2425", ['!'] = "2623 2021", ['/'] = "1036", ['\''] = "2625", ['%'] = "0046 0506 4041",
        ['<'] = "250321 0343", ['>'] = "254321 0343", ['^'] = "042644 2620", ['?'] = "051636454423 2021",
    };

    /// <summary>A flat line of text, centred on the origin and facing -z. The signs &lt;, &gt; and ^ are arrows.</summary>
    /// <param name="weight">The width of the pen, as a share of the height.</param>
    /// <param name="slant">How far the letters lean, as a share of the height.</param>
    public static Solid Lettering(Surface surface, string text, float height, float weight = 0.17f, float slant = 0f)
    {
        var pen = GlyphHeight * weight / (1f - weight);
        var advance = GlyphWidth + pen + GlyphGap;
        var start = new Vector2(-(advance * (text.Length - 1) + GlyphWidth), -GlyphHeight) / 2f;
        var strokes = text.ToUpperInvariant().SelectMany((letter, place) =>
            Glyphs.GetValueOrDefault(letter, "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(stroke =>
                new Contour(
                    stroke.Chunk(2).Select(digits => start + new Vector2(digits[0] - '0' + place * advance, digits[1] - '0')))));

        var lean = Matrix4x4.Identity with { M21 = slant };
        return Merge(strokes.Select(stroke => Stroke(surface, stroke, pen)))
            .Transformed(lean).Scaled(height / (GlyphHeight + pen)).Map(vertex => vertex with { Legible = true });
    }

    /// <summary>A flat line of even width through points in x and y, with square ends, facing -z.</summary>
    public static Solid Stroke(Surface surface, Contour line, float width)
    {
        var points = line.Points;
        var loops = points[0] == points[^1];
        var rows = new Vector3[points.Count][];
        for (var i = 0; i < points.Count; i++)
        {
            var intoFirst = loops ? points[0] - points[^2] : points[1] - points[0];
            var before = Vector2.Normalize(i > 0 ? points[i] - points[i - 1] : intoFirst);
            var after = i < points.Count - 1 ? Vector2.Normalize(points[i + 1] - points[i])
                : loops ? Vector2.Normalize(points[1] - points[0]) : before;
            var overhang = loops ? 0f : i == 0 ? -1f : i == points.Count - 1 ? 1f : 0f;
            var centre = points[i] + after * (overhang * width / 2f);
            var across = Contour.Mitre(before, after) * (width / 2f);
            rows[i] = [new(centre + across, 0f), new(centre - across, 0f)];
        }

        return Sheet(surface, rows).Facing(-Vector3.Forward);
    }
}
