/*
 * Picks a picture's alpha and scale by which side of a fixed scroll position the list stands on,
 * each time Animate is called; the frame hook only logs overlaps.
 */
namespace Whiteline.Game.Demos;

/// <summary>A trial of fading a bike's picture by how far its list has scrolled.</summary>
public sealed class ScrollAnimation : Component
{
    private const float Threshold = 2248f, Seconds = 2f, FarScale = 0.6f;

    public required UiRect first, second;
    public required SceneObject scroller;
    public required Image bike;

    public void Animate()
    {
        // Exactly at 2248 neither side is chosen, so no tween is started.
        if (scroller.LocalPosition.X == Threshold) return;

        var shown = scroller.LocalPosition.X > Threshold;
        if (shown) Log.Debug("IN GREATER");
        bike.TweenAlpha(shown ? 1f : 0f, Seconds);
        bike.Object.TweenScale(shown ? 1f : FarScale, Seconds);
    }

    protected override void OnFrame()
    {
        if (first.CanvasArea.Intersect(second.CanvasArea) is { Width: > 0f, Height: > 0f }) Log.Debug("Overlaping");
    }
}
