/*
 * Builds the game's general icons once, as static fields, from short path strings in a box of
 * about 24 by 24 units. Line strokes a path and Fill fills it. Besides the usual path commands, O
 * gives a circle by centre and radius, and R a rectangle by corner, size and corner radius. Layers
 * go on in the order they are listed, so an erasing layer has to follow whatever it cuts. Coin
 * builds both coins from three tones each.
 */
using static Whiteline.Engine.Ui.Ink;

namespace Whiteline.Content.Widgets;

/// <summary>The game's icons. Most are white, to be coloured by their image; coins bring their own colours.</summary>
public static partial class Icons
{
    /// <summary>
    /// Ten points, tips and notches by turns, starting from the top tip at (12, 2.8).
    /// </summary>
    private const string StarPath = "M12 2.8 14.8 8.9 21.4 9.6 16.5 14.1 17.8 20.7 12 17.4 6.2 20.7 7.5 14.1 2.6 9.6 9.2 8.9Z";

    /// <summary>
    /// Hand fills this path twice, dark and rounded below, plain on top, so sharing the text keeps
    /// the two layers aligned.
    /// </summary>
    private const string HandPath =
        "M8.6 2.6A1.5 1.5 0 0 1 11.6 2.6V10A1.45 1.45 0 0 1 14.5 10.6A1.4 1.4 0 0 1 17.3 11.6A1.35 1.35 0 0 1 20 12.6V17Q20 20 18 22.6"
        + "H10Q8 20 4 15.2C3 13.6 4.8 12.4 6.2 13.6L8.6 15.8Z";

    public static readonly Drawing Close = Drawing.Icon(Line("M5 5 19 19M19 5 5 19", 3f));
    public static readonly Drawing Check = Drawing.Icon(Line("M4 13 9.5 18.5 20 6", 3.4f));
    /// <summary>
    /// Next is this arrow mirrored about x = 12: 15.5 becomes 8.5 and 7.5 becomes 16.5. Change them
    /// together.
    /// </summary>
    public static readonly Drawing Back = Drawing.Icon(Line("M15.5 4 7.5 12 15.5 20", 3.4f));
    public static readonly Drawing Next = Drawing.Icon(Line("M8.5 4 16.5 12 8.5 20", 3.4f));
    public static readonly Drawing ArrowUp = Drawing.Icon(Line("M12 20V5M5.5 11 12 4.5 18.5 11", 3f));
    public static readonly Drawing Play = Drawing.Icon(Fill("M7 4 20 12 7 20Z", rounding: 2f));
    public static readonly Drawing Pause = Drawing.Icon(Fill("R5 3.5 5 17 1.2R14 3.5 5 17 1.2"));
    public static readonly Drawing Restart = Drawing.Icon(Line("M19.6 14.5A8 8 0 1 1 17.5 6.2", 2.8f), Fill("M21 3V10H14Z", rounding: 1f));
    public static readonly Drawing Home = Drawing.Icon(Fill("M12 3 22 12H19V21H14.5V14.5H9.5V21H5V12H2Z", rounding: 1f));
    public static readonly Drawing Star = Drawing.Icon(Fill(StarPath, rounding: 1.2f));
    public static readonly Drawing Bolt = Drawing.Icon(Fill("M14.5 1.8 4.8 13.6H11L9.5 22.2 19.2 10.2H13Z", rounding: 0.8f));
    public static readonly Drawing Video = Drawing.Icon(Fill("R1.5 4.5 21 15 3.5M9.8 8.3 16 12 9.8 15.7Z"));
    public static readonly Drawing Clock = Drawing.Icon(Line("O12 13.5 8.2M12 9V13.5L15 15.3M9.5 2H14.5"));
    public static readonly Drawing Lock = Drawing.Icon(Line("M7.8 11V7.2A4.2 4.2 0 0 1 16.2 7.2V11", 2.4f), Fill("R4.5 10 15 12 2.2O12 15.8 1.9"));
    public static readonly Drawing Camera = Drawing.Icon(Fill("R1.5 6 14.5 12 2.5M17.2 10.4 22.5 7V17L17.2 13.6Z"));
    /// <summary>
    /// The dots are centred on the three points of the line, so moving one means editing both
    /// strings.
    /// </summary>
    public static readonly Drawing Share = Drawing.Icon(Line("M18 5 6 12 18 19", 2f), Fill("O18 5 3.3O6 12 3.3O18 19 3.3"));
    public static readonly Drawing Target = Drawing.Icon(Line("O12 12 9.3O12 12 5.2", 2f), Fill("O12 12 2"));
    /// <summary>
    /// The lane dashes are 2.5, 3 and 3.5 long from top to bottom, which together with the
    /// spreading edges gives the road its depth.
    /// </summary>
    public static readonly Drawing Road = Drawing.Icon(Line("M8 3 3 21M16 3 21 21M12 4V6.5M12 10.5V13.5M12 17.5V21"));
    public static readonly Drawing Speed = Drawing.Icon(Line("M4.5 19A9.5 9.5 0 1 1 19.5 19M12 13.5 16.5 8"), Fill("O12 13.5 2.3"));
    public static readonly Drawing Sound = Drawing.Icon(Fill("M2.5 9H6.5L12 4V20L6.5 15H2.5Z", rounding: 1f), Line("M15.5 9Q17.5 12 15.5 15M18.5 5.5Q23.5 12 18.5 18.5", 2f));
    public static readonly Drawing Music = Drawing.Icon(Line("M9 18V5.5L20 3V16"), Fill("O6.2 18.2 3.6O17.2 16.2 3.6"));
    /// <summary>
    /// The control points at -5 and 29 lie outside the box, but the curve itself stays between
    /// about 2.9 and 21.1.
    /// </summary>
    public static readonly Drawing Heart = Drawing.Icon(Fill("M12 21.3C-5 10 6-2.5 12 6.6 18-2.5 29 10 12 21.3Z"));
    public static readonly Drawing Shield = Drawing.Icon(Fill("M12 2 20.5 5V11C20.5 16.5 17 20 12 22 7 20 3.5 16.5 3.5 11V5Z"));
    /// <summary>
    /// The dot is a stroke only 0.1 long, so its size comes from the line's width of 2.4.
    /// </summary>
    public static readonly Drawing Warning = Drawing.Icon(Fill("M12 3.5 21.5 20H2.5Z", rounding: 2.4f), Line("M12 9V14M12 17.6V17.7", 2.4f).Erasing());
    public static readonly Drawing Info = Drawing.Icon(Fill("O12 12 10"), Line("M12 11V17M12 7.1V7.2", 2.4f).Erasing());
    public static readonly Drawing Calendar = Drawing.Icon(Line("R3.5 5 17 16 2M8 2.5V6M16 2.5V6", 2f), Fill("R3.5 5 17 5 1R7 13 4 4 .6"));
    public static readonly Drawing Fuel = Drawing.Icon(Fill("R3.5 3 11.5 18.5 1.6R6 5.5 6.5 5 .6"), Line("M15 12H17.3V17.3A1.7 1.7 0 0 0 20.7 17.3V8.5L18 5.5", 1.8f));

    /// <summary>
    /// The cloth is 17 wide, four columns of 4.25. The rows at 3 and 11 fill the first and third
    /// columns, the row at 7 the second and fourth, which makes the chequers.
    /// </summary>
    public static readonly Drawing Flag = Drawing.Icon(
        Line("M4 22V3H21V15H4", 1.8f), Fill("R4 3 4.25 4 0R12.5 3 4.25 4 0R8.25 7 4.25 4 0R16.75 7 4.25 4 0R4 11 4.25 4 0R12.5 11 4.25 4 0"));

    /// <summary>
    /// Three thick bars through the centre give six teeth. They reach 9 units out and the disc
    /// covers 8, so only their ends stand clear; the hole is erased last.
    /// </summary>
    public static readonly Drawing Settings = Drawing.Icon(
        Line("M12 3V21M4.2 7.5 19.8 16.5M4.2 16.5 19.8 7.5", 4.4f), Fill("O12 12 8"), Fill("O12 12 3.6").Erasing());

    /// <summary>
    /// The erased line runs from near the middle of the head out past its edge, which opens the
    /// jaw.
    /// </summary>
    public static readonly Drawing Wrench = Drawing.Icon(Line("M4.5 19.5 15 9", 4.4f), Fill("O16 8 6"), Line("M16.6 7.4 22 2", 4f).Erasing());

    public static readonly Drawing Trophy = Drawing.Icon(
        Fill("M6.5 2.5H17.5V9C17.5 16.5 6.5 16.5 6.5 9Z"), Line("M6.5 5H2.8C2.8 9.5 4.5 11 7.5 11.3M17.5 5H21.2C21.2 9.5 19.5 11 16.5 11.3", 1.7f),
        Line("M12 14V20M8 20.5H16", 2.6f));

    /// <summary>
    /// The bow is one stroke that leaves the knot at (12, 7) and returns to it after each loop.
    /// </summary>
    public static readonly Drawing Gift = Drawing.Icon(
        Fill("R2.5 7.5 8.5 4.5 1R13 7.5 8.5 4.5 1R4 13.2 7 8.8 1R13 13.2 7 8.8 1"), Line("M12 7C4 8 7-1.5 12 7 17-1.5 20 8 12 7", 1.7f));

    /// <summary>
    /// The visor, the vents and the crest line are cut out of the shell, so whatever lies behind
    /// the icon shows through them.
    /// </summary>
    public static readonly Drawing Helmet = Drawing.Icon(
        Fill("M3 12C3-1 21-1 21 12V16.5Q20.5 19 17.5 20.6L14.5 22H9.5L6.5 20.6Q3.5 19 3 16.5Z"),
        Fill("M5.6 9.4Q12 7.8 18.4 9.4L18 13.6 12 15.2 6 13.6Z", rounding: 1.2f).Erasing(),
        Line("M10.4 18.2V19.6M13.6 18.2V19.6M12 3.6V5.8", 1.3f).Erasing());

    /// <summary>A hand that points straight up, for tutorials.</summary>
    public static readonly Drawing Hand = Drawing.Icon(
        Fill(HandPath, Theme.Night, rounding: 1.6f), Fill(HandPath), Line("M11.6 10V13M14.5 10.6V13.3M17.3 11.6V13.8", 0.6f, Theme.Night));

    public static readonly Drawing GoldCoin = Coin(Color.Hex(0xFFE98A), Color.Hex(0xF2A516), Color.Hex(0xB86A05));
    public static readonly Drawing SilverCoin = Coin(Color.Hex(0xFFFFFF), Color.Hex(0xAEBDD0), Color.Hex(0x66788F));

    /// <summary>
    /// The rim shades from light to dark while the face shades from a darker mix to the middle
    /// tone, which makes the face look sunken. The mark is drawn in dark first and then in light
    /// 0.6 higher, so that it seems raised.
    /// </summary>
    private static Drawing Coin(Color light, Color middle, Color dark) => Drawing.Icon(
        Fill("O12 12 11.4", light).ShadedTo(dark),
        Fill("O12 12 9", dark.Blend(middle, 0.45f)).ShadedTo(middle),
        Line("M6.9 8.8 8.2 15.8 12 10.2 13.6 15.8 17.6 8.8", 2.2f, dark),
        Line("M6.9 8.2 8.2 15.2 12 9.6 13.6 15.2 17.6 8.2", 2f, light));
}
