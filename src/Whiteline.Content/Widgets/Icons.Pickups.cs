/*
 * Draws the pickups' icons from path strings. The longer paths are joined from two literals, and
 * each second half opens with a command letter, so no space is needed between them.
 */
using static Whiteline.Engine.Ui.Ink;

namespace Whiteline.Content.Widgets;

public static partial class Icons
{
    public static readonly Drawing Flame = Drawing.Icon(Fill(
        "M13 1.5C13.5 6.5 20 9 20 15C20 19 17.5 21.6 14.5 22.3C16.5 19 13.5 16.5 12 13.5C10.5 16.5 7.5 19 9.5 22.3"
        + "C6.5 21.6 4 19 4 15C4 12.5 5.2 10.5 6.8 8.8C7.2 10.3 7.8 11 8.7 11.5C8.5 7.5 10 4 13 1.5Z"));

    /// <summary>
    /// Both arcs are centred on (12, 13), which keeps the arms 5.5 wide, as wide as the separate
    /// tips above them.
    /// </summary>
    public static readonly Drawing Magnet = Drawing.Icon(
        Fill("M3 8.5H8.5V13A3.5 3.5 0 0 0 15.5 13V8.5H21V13A9 9 0 0 1 3 13Z"), Fill("R3 2.5 5.5 4.5 0.6R15.5 2.5 5.5 4.5 0.6"));

    public static readonly Drawing Ghost = Drawing.Icon(
        Fill("M4 22V10A8 8 0 0 1 20 10V22L17.3 19.3 14.7 22 12 19.3 9.3 22 6.7 19.3ZO9 10.5 1.8O15 10.5 1.8"));

    public static readonly Drawing Snowflake = Drawing.Icon(Line(
        "M12 2V22M3.3 7 20.7 17M3.3 17 20.7 7M9.3 3.8 12 6.3 14.7 3.8M9.3 20.2 12 17.7 14.7 20.2"
        + "M3.6 10.3 7 9.1 6.3 5.6M20.4 13.7 17 14.9 17.7 18.4M3.6 13.7 7 14.9 6.3 18.4M20.4 10.3 17 9.1 17.7 5.6", 1.7f));
}
