namespace Whiteline.Engine.Ui;

/// <summary>Turns touches into hovers, presses, drags and clicks.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    private const float DragThreshold = 10f;

    private readonly Dictionary<int, (Control Control, Vector2 From)> grips = [];
    private Control? hovered;

    public void Route()
    {
        hovered?.IsHovered = false;
        hovered = ui.ControlAt(Controls.Pointer);
        hovered?.IsHovered = true;

        if (Controls.Scroll != 0f)
            for (var control = hovered; control is not null && !(control.IsUsable && control.OnScrolled(Controls.Scroll));) control = Above(control);

        for (var i = 0; i < Controls.Touches.Count; i++)
        {
            try
            {
                Follow(Controls.Touches[i]);
            }
            catch (Exception error)
            {
                Log.Error(hovered ?? (object)nameof(PointerRouter), error);
            }
        }
    }

    private static Control? Above(Control control) => control.Object.Parent?.FindAbove<Control>();

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began && ui.ControlAt(touch.Position) is { } pressed) Grip(touch, pressed.IsUsable ? pressed : DraggerOf(pressed));
        if (!grips.TryGetValue(touch.Id, out var grip)) return;

        var (control, from) = grip;
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled || !control.IsUsable)
        {
            var isClick = touch.Phase == TouchPhase.Ended && control.IsUsable && ui.ControlAt(touch.Position) == control;
            Grip(touch, null);
            if (isClick) control.OnClicked();
        }
        else if (!control.Drags && Vector2.Distance(from, touch.Position) > DragThreshold * Canvas.PixelsPerUnit && DraggerOf(control) is { } dragger)
        {
            Grip(touch, dragger);
        }
        else control.OnHeld(touch);
    }

    private static Control? DraggerOf(Control? control) => control is null or { Drags: true, IsUsable: true } ? control : DraggerOf(Above(control));

    private void Grip(Touch touch, Control? control)
    {
        if (grips.Remove(touch.Id, out var old)) old.Control.Release();
        if (control is null) return;

        grips[touch.Id] = (control, touch.Position);
        control.Press();
    }
}
