/*
 * Builds a single icon, a helicopter: a filled body, with its rotor, mast and skids stroked over
 * it in thinner lines.
 */
using static Whiteline.Engine.Ui.Ink;

namespace Whiteline.Content.Widgets;

public static partial class Icons
{
    public static readonly Drawing Helicopter = Drawing.Icon(
        Fill("M1 7.5H2.6L4 10.4H9L11 8H16C19.8 8 22.6 11 22.6 14C22.6 16 21 17 19 17H13C11 17 9.8 15.6 8.6 13.2L2 12.2ZM16 9.8V13H20.6C20 11.2 18.2 9.8 16 9.8Z"),
        Line("M5.5 4.6H22.5M14 4.6V8M10 20.4H20.5L22 19.4M13 17V20.4M18 17V20.4", 1.5f));
}
