/*
 * Draws the icons of the prize wheel, the podium and the mail from layered path strings.
 */
using static Whiteline.Engine.Ui.Ink;

namespace Whiteline.Content.Widgets;

// The icons of the lucky draw and of what lies outside the game.
public static partial class Icons
{
    /// <summary>
    /// Order matters here: the spokes are erased before the hub is filled, and a larger triangle is
    /// erased before the pointer, to leave a gap round it.
    /// </summary>
    public static readonly Drawing PrizeWheel = Drawing.Icon(
        Line("O12 13 9.4", 1.8f), Fill("O12 13 7.2"),
        Line("M12 5V21M4 13H20M6.3 7.3 17.7 18.7M17.7 7.3 6.3 18.7", 1.1f).Erasing(), Fill("O12 13 2.2"),
        Fill("M8.6 0.6H15.4L12 7Z", rounding: 2f).Erasing(), Fill("M9.2 1H14.8L12 6.2Z", rounding: 0.6f));

    public static readonly Drawing Podium = Drawing.Icon(Fill("R8.7 9 6.6 13 1R1.2 13 6.4 9 1R16.4 16 6.4 6 1O12 4.4 3"));

    public static readonly Drawing Mail = Drawing.Icon(Fill("R2 5 20 14 2"), Line("M3 7 12 13.5 21 7", 1.8f).Erasing());
}
