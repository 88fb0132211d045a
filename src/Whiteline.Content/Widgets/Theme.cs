namespace Whiteline.Content.Widgets;

/// <summary>The one look of every panel: dark blue glass, deep blue for what is chosen, amber for the main action.</summary>
public static class Theme
{
    /// <summary>The lean of the heading font, which buttons and bars share.</summary>
    public const float Slant = 0.2f;

    /// <summary>How far from the window's edge things keep.</summary>
    public const float Margin = 24f;

    public static readonly Color Night = Color.Hex(0x060B14);
    public static readonly Color Glass = Color.Hex(0x0C1726);
    public static readonly Color Raised = Color.Hex(0x1A2C44);
    public static readonly Color Chosen = Color.Bytes(15, 75, 109);
    public static readonly Color Edge = Color.Hex(0x9CC8F0, 0.2f);
    public static readonly Color Amber = Color.Hex(0xFFB01F);
    public static readonly Color Ember = Color.Hex(0xFF7A14);
    public static readonly Color Ice = Color.Hex(0x4CC9FF);
    public static readonly Color Gold = Color.Hex(0xFFD04A);
    public static readonly Color Silver = Color.Hex(0xD5DFEA);
    public static readonly Color Good = Color.Hex(0x52E08A);
    public static readonly Color Danger = Color.Hex(0xFF4B47);
    public static readonly Color Bright = Color.Hex(0xF2F7FD);
    public static readonly Color Muted = Color.Hex(0x97ACC4);

    /// <summary>Text and icons on amber.</summary>
    public static readonly Color OnAmber = Color.Hex(0x1E1204);

    public static readonly TextStyle HeadingText = new(Font.HeavyItalic, 32f) { Capitals = true, LineHeight = 1.1f };
    public static readonly TextStyle BodyText = new(Font.Regular, 20f);
    public static readonly TextStyle StrongText = new(Font.Bold, 20f);
    public static readonly TextStyle CaptionText = new(Font.Bold, 14f) { Capitals = true, Tracking = 0.09f };

    /// <summary>A dialog or a large panel.</summary>
    public static readonly Shape Pane = new(Color.Hex(0x12233A, 0.98f))
    {
        FillEnd = Color.Hex(0x080F1B, 0.98f), Radius = 12f, Border = Edge,
        BorderWidth = 1f, Glow = Color.Black.WithAlpha(0.45f), GlowWidth = 28f,
    };

    /// <summary>An item on a pane, or over the garage.</summary>
    public static readonly Shape Tile = new(Raised.WithAlpha(0.92f))
    {
        FillEnd = Color.Hex(0x101D30, 0.92f),
        Radius = 8f,
        Border = Edge,
        BorderWidth = 1f,
    };

    public static readonly Shape ChosenTile = Tile with
    {
        Fill = Chosen.Shaded(1.3f),
        FillEnd = Chosen,
        Border = Ice,
        BorderWidth = 2f,
        Glow = Ice.WithAlpha(0.3f),
        GlowWidth = 10f,
    };

    /// <summary>A hollow for a figure or a field.</summary>
    public static readonly Shape Well = new(Night.WithAlpha(0.7f))
    {
        Radius = 6f,
        Border = Edge.WithAlpha(0.12f),
        BorderWidth = 1f,
    };

    /// <summary>A slanted backing for read-outs over the 3D view.</summary>
    public static readonly Shape Plate = new(Night.WithAlpha(0.62f)) { Radius = 4f, Slant = Slant };

    public static readonly Shape PrimaryFace = new(Color.Hex(0xFFC83D))
    {
        FillEnd = Color.Hex(0xFF8A14), Radius = 6f, Slant = Slant, Border = Color.Hex(0xFFE9A8, 0.7f),
        BorderWidth = 1f, Glow = Ember.WithAlpha(0.35f), GlowWidth = 14f,
    };

    public static readonly Shape SecondaryFace = new(Color.Hex(0x243B59))
    {
        FillEnd = Color.Hex(0x15243A), Radius = 6f, Slant = Slant, Border = Edge.WithAlpha(0.35f), BorderWidth = 1f,
    };

    public static readonly Shape VideoFace = SecondaryFace with { Fill = Chosen.Shaded(1.5f), FillEnd = Chosen, Border = Ice };
}
