namespace Whiteline.Content.Widgets;

// A button's object is named after its word, which is how tutorials and playtests find it.
public static partial class Kit
{
    private const float ButtonHeight = 56f;

    /// <summary>Makes a button of any area, row or tile.</summary>
    public static Button Clickable(this Entity face, string name, Action? onClick)
    {
        var button = face.Object.Named(name).Add(new Button { ClickSound = Sfx.Click });
        button.Clicked += onClick;
        return button;
    }

    /// <summary>The one main action of a panel. Enter presses it.</summary>
    public static Button PrimaryButton(string word, Action? onClick, Picture? icon = null) =>
        WordButton(word, onClick, icon, Theme.PrimaryFace, Theme.OnAmber).OnKeys(Key.Enter);

    public static Button SecondaryButton(string word, Action? onClick, Picture? icon = null) =>
        WordButton(word, onClick, icon, Theme.SecondaryFace, Theme.Bright);

    /// <summary>An offer that is paid for by watching a video.</summary>
    public static Button VideoButton(string word, Action? onClick) =>
        WordButton(word, onClick, Icons.Video, Theme.VideoFace, Theme.Bright);

    /// <summary>A button with anything on it, such as a word and a price.</summary>
    public static Button FacedButton(string name, Shape face, Action? onClick, params IEnumerable<Entity?> content) =>
        Row(content).Spaced(10f).Padded(32f, 0f).Sized(0f, ButtonHeight).On(face).Clickable(name, onClick);

    public static Button IconButton(string name, Picture icon, Action? onClick, float size = 48f) =>
        Area(name, Icon(icon, size / 2f)).Sized(size, size).On(Theme.Tile).Clickable(name, onClick);

    /// <summary>The cross in a dialog's corner. Esc presses it.</summary>
    public static Button CloseButton(Action onClick) =>
        IconButton("Close", Icons.Close, onClick, 40f).OnKeys(Key.Escape).Pinned(Anchor.TopRight, -12f, -12f);

    /// <summary>Lets keys press the button, in place of any it had.</summary>
    public static Button OnKeys(this Button button, params Key[] keys)
    {
        button.Keys = keys;
        return button;
    }

    /// <summary>Lets keys press the button, and shows the first of them on its lower edge.</summary>
    public static Button WithKeyCap(this Button button, params Key[] keys) =>
        button.OnKeys(keys).With(KeyCap(keys[0]).Pinned(Anchor.Bottom, 0f, -12f));

    /// <summary>Makes a silent control that acts for as long as it is held.</summary>
    public static Button AsPedal(this Button button, Action pressed, Action released)
    {
        (button.IsPedal, button.ClickSound) = (true, null);
        button.Pressed += pressed;
        button.Released += released;
        return button;
    }

    /// <summary>Adds one more thing for a click to do.</summary>
    public static Button Also(this Button button, Action onClick)
    {
        button.Clicked += onClick;
        return button;
    }

    private static Button WordButton(string word, Action? onClick, Picture? icon, Shape face, Color ink) =>
        FacedButton(word, face, onClick, icon is null ? null : Icon(icon, 24f).Colored(ink), Heading(word, 22f).Colored(ink));
}
