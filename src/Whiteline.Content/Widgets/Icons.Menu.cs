using static Whiteline.Engine.Ui.Ink;

namespace Whiteline.Content.Widgets;

// The icons of the menu's own screens.
public static partial class Icons
{
    public static readonly Drawing Power = Drawing.Icon(Line("M12 2.5V11.5M7 5.8A8.6 8.6 0 1 0 17 5.8", 2.8f));
}
