/*
 * Builds the logo's outlines once, when the class is initialised, and fits them to whatever width
 * is asked for. Draw slants and spaces the upright letters into one white and one amber outline,
 * and the public methods wrap the finished drawings, taking each height from the drawing's own
 * proportions.
 */
using System.Globalization;

namespace Whiteline.Content.Widgets;

/// <summary>The game's name in its own wide, leaning letters.</summary>
public static class Logo
{
    private const float LetterHeight = 100f;
    private const float Lean = 0.26f;
    private const float Spacing = 11f;
    private const float Margin = 4f;

    /// <summary>The corners of each letter standing upright, as x and y in turn, from its top left.</summary>
    private static readonly Dictionary<char, int[]> Letters = new()
    {
        ['W'] = [0, 0, 29, 0, 42, 62, 62, 14, 88, 14, 108, 62, 121, 0, 150, 0, 126, 100, 96, 100, 75, 50, 54, 100, 24, 100],
        ['H'] = [0, 0, 28, 0, 28, 38, 72, 38, 72, 0, 100, 0, 100, 100, 72, 100, 72, 62, 28, 62, 28, 100, 0, 100],
        ['I'] = [0, 0, 28, 0, 28, 100, 0, 100],
        ['T'] = [0, 0, 98, 0, 98, 24, 63, 24, 63, 100, 35, 100, 35, 24, 0, 24],
        ['E'] = [0, 0, 90, 0, 80, 24, 28, 24, 28, 38, 76, 38, 66, 62, 28, 62, 28, 76, 86, 76, 86, 100, 16, 100, 0, 84],
        ['L'] = [0, 0, 28, 0, 28, 76, 80, 76, 80, 100, 16, 100, 0, 84],
        ['N'] = [0, 0, 28, 0, 76, 56, 76, 0, 104, 0, 104, 100, 76, 100, 28, 44, 28, 100, 0, 100],
    };

    /// <summary>
    /// Must stay below Letters: static initialisers run in textual order, and Draw looks its
    /// corners up there.
    /// </summary>
    public static Drawing Word { get; } = Draw();

    /// <summary>The name at a width, in its own proportions.</summary>
    public static Image Wordmark(float width) => Art(Word, width, width * Word.Height / Word.Width).Named("Wordmark");

    /// <summary>The lane line that runs under the name and breaks into dashes.</summary>
    public static Image LaneLine(float width) => Art(Lane, width, width * Lane.Height / Lane.Width).Named("Lane line");

    public static SceneObject Mark(float width) => Column(Wordmark(width), LaneLine(width)).Spaced(width * 0.014f).Named("Logo");

    private static Drawing Lane { get; } = new(900f, 14f,
        Ink.Fill("M4 2H610L607 12H1ZM628 2H728L725 12H625ZM746 2H802L799 12H743Z"),
        Ink.Fill("M820 2H868L865 12H817Z", Theme.Amber));

    private static Drawing Draw()
    {
        // Outline moves this shared pen position past each letter, so WHITE has to be outlined
        // before LINE.
        var x = Margin;
        var white = Ink.Fill(Outline("WHITE"), Theme.Bright, rounding: 1.5f);
        var amber = Ink.Fill(Outline("LINE"), Theme.Amber, rounding: 1.5f);
        // The nine letters leave x at 871; less the last gap of 11, plus 26 for the lean and 4 of
        // margin, the width is 890.
        return new(x - Spacing + Lean * LetterHeight + Margin, LetterHeight + 2f * Margin, white, amber);

        string Outline(string word) => string.Concat(word.Select(letter =>
        {
            var corners = Letters[letter].Chunk(2).ToArray();
            // Higher corners shift further right: the first W's top left, 0 and 0, becomes "30.0
            // 4", and its foot at 126 and 100 becomes "130.0 104". A culture with decimal commas
            // would corrupt the path.
            var path = string.Join(' ', corners.Select(corner =>
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{x + corner[0] + (LetterHeight - corner[1]) * Lean:F1} {corner[1] + Margin}")));
            x += corners.Max(corner => corner[0]) + Spacing;
            return $"M{path}Z";
        }));
    }
}
