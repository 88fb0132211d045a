using static Whiteline.Engine.Ui.Ink;

namespace Whiteline.Content.Widgets;

// The icons of goals and prizes.
public static partial class Icons
{
    public static readonly Drawing Letter = Drawing.Icon(
        Fill("R2.5 2.5 19 19 4"), Line("M7.6 17 12 6.6 16.4 17M9.4 13.6H14.6", 2.2f).Erasing());
}
