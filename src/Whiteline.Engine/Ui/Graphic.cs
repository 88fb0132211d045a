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

    /// <summary>Whether the same state draws the same triangles, so that they can be kept from frame to frame.</summary>
    internal abstract bool IsStill { get; }

    /// <summary>
    /// Changes whenever what the graphic draws may have, other than through its area, its colour and where it is. Asking
    /// may bring the graphic up to date.
    /// </summary>
    internal virtual int DrawnVersion => Version;

    internal KeptTriangles Kept => field ??= new();

    private protected int Version { get; private set; }

    internal abstract void Draw(Painter painter, Rect area);

    private protected void Changed() => Version++;

    /// <summary>Sets a field that what is drawn depends on, counting a change only if the value is a new one.</summary>
    private protected void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value)) Changed();
        field = value;
    }
}
