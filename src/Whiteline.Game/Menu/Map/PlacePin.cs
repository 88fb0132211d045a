/*
 * Keeps a map button over its point and shows whether its place is chosen or still priced. Show
 * sets the marks for a choice, while the position is worked out anew after each frame.
 */
namespace Whiteline.Game.Menu;

/// <summary>A place's button, which stays over its point of the map as the camera moves.</summary>
public sealed class PlacePin : Component
{
    private const float ChosenScale = 1.18f, GrowSeconds = 0.2f;

    public required MapPlace place;
    public required string title;
    public required Picture picture;
    public required Button button;
    public required Camera camera;
    public required SceneObject point, chosenMark, priceCover, description;
    public SceneObject? videoLock;

    public bool IsAvailable => Active && place.Opened.Value && videoLock is not { Active: true };

    public void Show(bool chosen)
    {
        chosenMark.Active = description.Active = chosen;
        priceCover.Active = !place.Opened.Value;
        // A tween left from the last choice would pull the scale against the new one.
        Object.StopTweens();
        Object.TweenScale(chosen ? ChosenScale : 1f, GrowSeconds);
    }

    /// <summary>
    /// Waits until the frame's moves are done, so that the pin uses the camera's place in this
    /// frame and does not trail behind it.
    /// </summary>
    protected override void OnAfterFrame() => LocalPosition = new(Canvas.ToUnits(camera.ToScreen(point.Position).XY), 0f);
}
