using static Whiteline.Engine.Ui.Ink;

namespace Whiteline.Content.Widgets;

// The icons of the menu's own screens.
public static partial class Icons
{
    public static readonly Drawing Power = Drawing.Icon(Line("M12 2.5V11.5M7 5.8A8.6 8.6 0 1 0 17 5.8", 2.8f));
    public static readonly Drawing Screen = Drawing.Icon(Line("R2.5 4 19 12.5 1.5M8 20.5H16M12 17V20"));
}
