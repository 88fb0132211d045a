/*
 * Draws the workshop's icons, one for each kind of part or paint, from path strings in a box of
 * about 24 units. Where a detail has to show inside a solid shape, it is a later layer that
 * erases.
 */
using static Whiteline.Engine.Ui.Ink;

namespace Whiteline.Content.Widgets;

// The icons of the workshop.
public static partial class Icons
{
    public static readonly Drawing SprayCan = Drawing.Icon(
        Fill("R4 9 10 13.5 1.8M5.2 8Q9 3.6 12.8 8ZR7.4 2 3.2 3 .6"), Fill("O15 3.5 1O18.5 2 1O18.5 5.4 1O22 3.7 1O21.5 7.6 1"));

    /// <summary>
    /// The five spokes end about 9 units from the centre, just inside the rim's 9.8, so their ends
    /// merge with its stroke.
    /// </summary>
    public static readonly Drawing Rim = Drawing.Icon(
        Line("O12 12 9.8"), Line("M12 12V3M12 12 20.6 9.2M12 12 17.3 19.3M12 12 6.7 19.3M12 12 3.4 9.2", 1.9f), Fill("O12 12 3"));

    /// <summary>
    /// All three bars lean 7 units to the left over their height of 16; their widths are 7, 3.2 and
    /// 1.6.
    /// </summary>
    public static readonly Drawing Stripes = Drawing.Icon(Fill("M8 4H15L8 20H1ZM16.8 4H20L13 20H9.8ZM21.8 4H23.4L16.4 20H14.8Z"));

    public static readonly Drawing Neon = Drawing.Icon(
        Fill("R2 5 20 5.5 2.7"), Line("M5.5 14 3 19M9.8 14 9 20M14.2 14 15 20M18.5 14 21 19", 1.9f));

    public static readonly Drawing Windscreen = Drawing.Icon(
        Fill("M6.5 4Q12 1.8 17.5 4L21.5 20.5Q12 16 2.5 20.5Z", rounding: 1f), Line("M8 13 13 6.5M12 13.5 15.5 9", 1.5f).Erasing());

    public static readonly Drawing Spring = Drawing.Icon(Line("M12 1.5V5M6 5H18L6 8.5 18 12 6 15.5 18 19H6M12 19V22.5", 2f));
    public static readonly Drawing Camber = Drawing.Icon(Line("M14.5 4.5 10 16.5", 6f), Line("M3 21.5H21", 2f));

    public static readonly Drawing Piston = Drawing.Icon(
        Fill("R5 1.5 14 2.2 .8R5 4.8 14 6.7 1"), Line("M12 11V16", 3.6f), Line("O12 19 3"));

    /// <summary>
    /// The third slot stops at the crossbar, so it has a knob at the top only.
    /// </summary>
    public static readonly Drawing Gearbox = Drawing.Icon(
        Line("M4.5 5V19M12 5V19M19.5 5V12H4.5"), Fill("O4.5 4 2.5O12 4 2.5O19.5 4 2.5O4.5 20 2.5O12 20 2.5"));

    public static readonly Drawing Tyre = Drawing.Icon(
        Fill("R5.5 1.5 13 21 5"), Line("M8 8.5 12 5.5 16 8.5M8 13.5 12 10.5 16 13.5M8 18.5 12 15.5 16 18.5", 1.5f).Erasing());

    /// <summary>
    /// A curve reaches only halfway to its control point: -0.5 puts the upper lid at 5.75, and 24.5
    /// puts the lower at 18.25.
    /// </summary>
    public static readonly Drawing Eye = Drawing.Icon(Line("M1.8 12Q12-.5 22.2 12Q12 24.5 1.8 12Z", 2f), Fill("O12 12 3.6"));

    public static readonly Drawing OpenLock = Drawing.Icon(
        Line("M13.5 11V6.2A4.2 4.2 0 0 1 21.9 6.2V8", 2.4f), Fill("R2 10 15 12 2.2O9.5 15.8 1.9"));
}
