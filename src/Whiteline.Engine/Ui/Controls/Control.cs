namespace Whiteline.Engine.Ui;

/// <summary>
/// Takes the pointer over its object's rectangle. A press goes to the topmost control; if the pointer then moves far
/// enough, the nearest control from there upward that <see cref="Drags"/> takes over.
/// </summary>
public abstract class Control : Component
{
    private int holders;

    public bool Interactable { get; set; } = true;
    public bool IsPressed => holders > 0;
    public bool IsHovered { get; internal set; }
    public UiRect Rect => field ??= Object.Get<UiRect>();

    protected internal virtual bool Drags => false;

    internal bool IsUsable => IsRunning && Interactable;

    /// <summary>Changes how the control and everything under it is drawn.</summary>
    internal virtual void Style(ref Appearance appearance) { }

    /// <summary>Returns whether it used the wheel; if not, the controls above it are asked.</summary>
    protected internal virtual bool OnScrolled(float notches) => false;

    protected internal virtual void OnClicked() { }

    /// <summary>The touch that pressed it, in every frame until it ends.</summary>
    protected internal virtual void OnHeld(Touch touch) { }

    protected virtual void OnPressed() { }

    /// <summary>Follows every press, also when the control is covered or switched off while it is held.</summary>
    protected virtual void OnReleased() { }

    internal void Press()
    {
        if (holders++ == 0) OnPressed();
    }

    internal void Release()
    {
        if (--holders == 0 && !IsDestroyed) OnReleased();
    }
}
