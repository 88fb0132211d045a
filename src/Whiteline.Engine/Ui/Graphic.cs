namespace Whiteline.Engine.Ui;

/// <summary>Something drawn in its object's <see cref="UiRect"/>.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Keeps the pointer, and the keys of buttons, from what lies behind it. Controls always do.</summary>
    public bool BlocksPointer { get; set; }

    public UiRect Rect => field ??= Object.Get<UiRect>();

    internal abstract void Draw(Painter painter, Rect area);
}
