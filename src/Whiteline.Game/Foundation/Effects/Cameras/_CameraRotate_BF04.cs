/*
 * Adds the first touch's drag to the orbit's angles, then has the base class turn, zoom and place.
 */
namespace Whiteline.Game.Foundation;

/// <summary>An idle orbit that the mouse can turn.</summary>
public sealed class _CameraRotate_BF04 : IdleOrbit
{
    private const float DegreesPerPixel = 0.3f;

    protected override void OnEnabled() => Init();

    protected override void OnAfterFrame()
    {
        if (Controls.Touches is [var mouse, ..])
            (xDeg, yDeg) = (xDeg + mouse.Delta.X * DegreesPerPixel, yDeg - mouse.Delta.Y * DegreesPerPixel);
        // Limits the dragged pitch, and sets the facing that Place needs.
        Turn();
        ZoomByWheel();
        Place();
    }
}
