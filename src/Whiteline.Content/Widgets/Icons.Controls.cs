/*
 * Draws the riding controls as icons, each made from short path strings that Line strokes and Fill
 * fills, in a box of about 24 units.
 */
using static Whiteline.Engine.Ui.Ink;

namespace Whiteline.Content.Widgets;

// The icons of the on-screen controls.
public static partial class Icons
{
    public static readonly Drawing Throttle = Drawing.Icon(Line("M5 9 12 3 19 9M5 15 12 9 19 15M5 21 12 15 19 21", 2.8f));

    /// <summary>
    /// The two side arcs have a radius of 10.4 against the disc's 6.6, which leaves a clear gap
    /// between them.
    /// </summary>
    public static readonly Drawing BrakeDisc = Drawing.Icon(
        Line("O12 12 6.6M4.4 5A10.4 10.4 0 0 0 4.4 19M19.6 5A10.4 10.4 0 0 1 19.6 19", 2f), Fill("O12 12 2.6"));

    public static readonly Drawing Horn = Drawing.Icon(
        Fill("M1.5 9.5H4V10.5H8Q13 10 16 4.5V19.5Q13 14 8 13.5H4V14.5H1.5Z", rounding: 0.8f),
        Line("M19.5 12H23M19.3 8 22 6.2M19.3 16 22 17.8", 1.8f));

    public static readonly Drawing Wheelie = Drawing.Icon(
        Line("O6.5 18 3.3O19 10 3.3M19 10 13.8 5.2 12 6.4", 1.9f),
        Fill("M2.6 12.8 8.2 11.4 11.2 8.2 14.4 7.4 14.6 13.2 10.6 16.2 7.6 13.6Z", rounding: 0.8f));

    /// <summary>
    /// The bolt is erased from the bottle, so it has to come after it.
    /// </summary>
    public static readonly Drawing NitroBottle = Drawing.Icon(
        Fill("M7 10C7 7 9 6 10.4 5.6V3.6H8.6V1.6H15.4V3.6H13.6V5.6C15 6 17 7 17 10V21Q17 22.5 15.5 22.5H8.5Q7 22.5 7 21Z"),
        Fill("M13.2 9 9.2 15.2H11.6L10.8 20.2 14.8 13.8H12.4Z").Erasing());
}
