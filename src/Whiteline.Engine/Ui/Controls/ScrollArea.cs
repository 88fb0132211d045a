namespace Whiteline.Engine.Ui;

/// <summary>
/// Slides content that is larger than its rectangle, by dragging and by the wheel. The content is pinned left or top.
/// </summary>
public sealed class ScrollArea(Axis axis, UiRect content) : Control
{
    private const float UnitsPerNotch = 90f;
    private const float Friction = 7f;

    private float velocity;

    public UiRect Content => content;

    /// <summary>Raised when the player takes hold of the content, and when they let go.</summary>
    public event Action? Grabbed, LetGo;

    /// <summary>A bar along the view that shows the part in sight; it hides when everything fits.</summary>
    public Graphic? Thumb { get; set; }

    /// <summary>How far the content can slide.</summary>
    public float Range => Math.Max(0f, content.Area.Size[Along] - Rect.Area.Size[Along]);

    /// <summary>How far it has slid from its start, in units.</summary>
    public float Offset
    {
        get => content.LocalPosition[Along] * Onward;
        set => content.LocalPosition = content.LocalPosition.WithElement(Along, Math.Clamp(value, 0f, Range) * Onward);
    }

    /// <summary>The offset as a fraction of the range.</summary>
    public float Progress => Offset.Between(0f, Range);

    protected internal override bool Drags => Range > 0f;

    private int Along => (int)axis;
    private float Onward => axis == Axis.X ? -1f : 1f;

    /// <summary>Slides the content so that one of its objects is as near the middle as it can be.</summary>
    public void CentreOn(SceneObject item) => Shift(DistanceFromCentre(item));

    /// <summary>Scrolls no farther than it takes to show all of an item, and a margin beside it.</summary>
    public void Reveal(SceneObject item, float margin)
    {
        var distance = DistanceFromCentre(item);
        var room = MathF.Max(0f, (Rect.Area.Size - item.Get<UiRect>().Area.Size)[Along] / 2f - margin);
        Shift(distance - Math.Clamp(distance, -room, room));
    }

    protected override void OnPressed() => Grabbed?.Invoke();

    protected override void OnReleased() => LetGo?.Invoke();

    protected internal override void OnHeld(Touch touch)
    {
        var moved = touch.Delta[Along] / Canvas.PixelsPerUnit * Onward;
        Offset += moved;
        velocity = Clock.RealFrameTime > 0f ? velocity.Blend(moved / Clock.RealFrameTime, 0.5f) : 0f;
    }

    protected internal override bool OnScrolled(float notches)
    {
        velocity -= notches * UnitsPerNotch * Friction;
        return Range > 0f;
    }

    protected override void OnDisabled() => velocity = 0f;

    protected override void OnFrame()
    {
        // The content may have shrunk, or the view grown.
        if (Offset > Range) Offset = Range;

        if (!IsPressed && MathF.Abs(velocity) > 1f)
        {
            Offset += velocity * Clock.RealFrameTime;
            velocity *= MathF.Exp(-Friction * Clock.RealFrameTime);
        }

        if (Thumb is null) return;

        var (bar, view) = (Thumb.Rect, Rect.Area.Size[Along]);
        Thumb.Enabled = Range > 0f;
        bar.Size = bar.Size.WithElement(Along, view * view / Math.Max(1f, view + Range));
        bar.ParentPoint = bar.Pivot = bar.Pivot.WithElement(Along, axis == Axis.X ? Progress : 1f - Progress);
    }

    private float DistanceFromCentre(SceneObject item)
    {
        Rect.Refresh();
        return (Object.ToLocal(item.Position).XY + item.Get<UiRect>().Area.Centre - Rect.Area.Centre)[Along];
    }

    private void Shift(float distance)
    {
        Offset -= distance * Onward;
        velocity = 0f;
    }
}
