namespace Whiteline.Content.Widgets;

public static partial class Kit
{
    public static Label Text(string text, TextStyle style) => Area("Label").Add(new Label(text, style) { Color = Theme.Bright });

    /// <summary>Heavy italic capitals: titles, speeds and scores.</summary>
    public static Label Heading(string text, float size = 32f) => Text(text, Theme.HeadingText with { Size = size });

    public static Label Text(string text, float size = 20f) => Text(text, Theme.BodyText with { Size = size });

    public static Label Strong(string text, float size = 20f) => Text(text, Theme.StrongText with { Size = size });

    /// <summary>Small spaced capitals that name a figure.</summary>
    public static Label Caption(string text, float size = 14f) =>
        Text(text, Theme.CaptionText with { Size = size }).Colored(Theme.Muted);

    /// <summary>Text that wraps at a width and is as tall as it needs to be.</summary>
    public static Label Paragraph(string text, float width, float size = 20f)
    {
        var label = Text(text, size).Sized(width, 0f).Colored(Theme.Silver);
        label.Wraps = true;
        return label;
    }

    /// <summary>Keeps text readable over the 3D view.</summary>
    public static Label Shadowed(this Label label)
    {
        label.Style = label.Style with { Shadow = Color.Black.WithAlpha(0.6f) };
        return label;
    }

    /// <summary>A figure after its icon, such as a price or a balance.</summary>
    public static SceneObject Amount(Picture icon, Label figure, float gap = 8f) =>
        Row(Icon(icon, figure.Style.Size * 1.2f), figure).Spaced(gap).Named("Amount");

    /// <summary>A word on a small coloured tag.</summary>
    public static SceneObject Badge(string text, Color color) =>
        Row(Caption(text, 13f).Colored(Theme.Night)).Padded(10f, 5f)
            .On(new Shape(color) { Radius = 3f, Slant = Theme.Slant }).Named("Badge");

    /// <summary>The key that works a control, drawn as a key.</summary>
    public static SceneObject KeyCap(Key key)
    {
        Entity legend = key switch
        {
            Key.Up => Icon(Icons.ArrowUp, 14f),
            Key.Left => Icon(Icons.ArrowUp, 14f).Turned(0f, 0f, 90f),
            Key.Down => Icon(Icons.ArrowUp, 14f).Turned(0f, 0f, 180f),
            Key.Right => Icon(Icons.ArrowUp, 14f).Turned(0f, 0f, -90f),
            _ => Caption(key == Key.Escape ? "Esc" : key.ToString(), 11f).Colored(Theme.Bright),
        };
        var face = new Shape(Theme.Night.WithAlpha(0.9f))
        {
            Radius = 4f,
            Border = Theme.Silver.WithAlpha(0.55f),
            BorderWidth = 1f,
        };
        return Row(legend).Padded(legend is Label ? 6f : 3f, 0f).Sized(0f, 20f).On(face).Named("Key cap");
    }
}
