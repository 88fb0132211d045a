/*
 * Route moves the hover, offers the wheel to the hovered control and then to those above it, and
 * follows each touch. A touch that begins on a control gets a grip, kept under the touch's id,
 * that says which control it holds and where it took hold. Grips change only in Grip, which pairs
 * each press with a release.
 */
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

        if (Controls.Scroll != 0f) Scroll(hovered);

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

    private static void Scroll(Control? control)
    {
        while (control is not null && !(control.IsUsable && control.OnScrolled(Controls.Scroll))) control = Above(control);
    }

    private static Control? DraggerOf(Control? control)
    {
        while (control is not (null or { Drags: true, IsUsable: true })) control = Above(control);
        return control;
    }

    private void Follow(Touch touch)
    {
        // A control that is switched off passes the touch to the nearest usable dragger above it,
        // so a list still slides when held by a disabled button.
        if (touch.Phase == TouchPhase.Began && ui.ControlAt(touch.Position) is { } pressed)
            Grip(touch, pressed.IsUsable ? pressed : DraggerOf(pressed));
        if (!grips.TryGetValue(touch.Id, out var grip)) return;

        var (control, from) = grip;
        // The threshold is in canvas units: in a window of 1920 by 1080 a unit is 1.5 pixels, so a
        // touch strays after 15.
        var hasStrayed = Vector2.Distance(from, touch.Position) > DragThreshold * Canvas.PixelsPerUnit;
        if (touch.Phase == TouchPhase.Cancelled || !control.IsUsable) Grip(touch, null);
        else if (touch.Phase == TouchPhase.Ended) Lift(touch, control);
        else if (hasStrayed && !control.Drags && DraggerOf(control) is { } dragger) Grip(touch, dragger);
        else control.OnHeld(touch);
    }

    private void Lift(Touch touch, Control control)
    {
        // At a low frame rate much of a quick drag comes in the frame that ends it.
        if (touch.Delta != Vector2.Zero) control.OnHeld(touch);

        // Asked before the grip is let go, since a release handler may change what lies under the
        // touch.
        var isClick = ui.ControlAt(touch.Position) == control;
        Grip(touch, null);
        if (isClick) ui.Click(control);
    }

    private void Grip(Touch touch, Control? control)
    {
        if (grips.Remove(touch.Id, out var old)) old.Control.Release();
        if (control is null) return;

        grips[touch.Id] = (control, touch.Position);
        control.Press();
    }
}
