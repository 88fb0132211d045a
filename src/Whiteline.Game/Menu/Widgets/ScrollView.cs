namespace Whiteline.Game.Menu;

/// <summary>A row of pictures that is turned a page at a time, by swipes or by page buttons.</summary>
public sealed class ScrollView : Component
{
    private const float SlideRate = 12f, GrowRate = 5f;
    private const float RestingScale = 0.9f, RestingAlpha = 0.5f;
    private const float LowestPress = 0.12f, HighestPress = 0.8f;

    public required UiGroup[] introImages;

    /// <summary>The frame, which is one page wide.</summary>
    public required UiRect cartoonWindow;

    /// <summary>The smallest drag, in pixels, that turns the page.</summary>
    public int swipeThrustHold = 30;

    public int spaceBetweenProfileImages = 30;

    private float screenPosition, mousePositionStartX;
    private bool canSwipe;

    public int Page { get; private set; }

    private float Pitch => cartoonWindow.Area.Width + spaceBetweenProfileImages;

    public void GoToDesiredPos(int pos) => Page = Math.Clamp(pos, 0, introImages.Length - 1);

    protected override void OnFrame()
    {
        var drag = FollowFinger() / Canvas.PixelsPerUnit;
        screenPosition =
            canSwipe && drag != 0f ? drag - Page * Pitch : screenPosition.Blend(-Page * Pitch, SlideRate * Clock.FrameTime);
        for (var i = 0; i < introImages.Length; i++)
        {
            var picture = introImages[i];
            picture.LocalPosition = new(screenPosition + i * Pitch, 0f, 0f);
            picture.LocalScale = picture.LocalScale.Blend(new(i == Page ? 1f : RestingScale), GrowRate * Clock.FrameTime);
            picture.Alpha = i == Page ? 1f : RestingAlpha;
        }
    }

    /// <summary>Turns the page if the finger has gone far enough, and says how far it has gone.</summary>
    private float FollowFinger()
    {
        if (Controls.Touches is not [{ Phase: not (TouchPhase.Ended or TouchPhase.Cancelled) } finger])
        {
            canSwipe = false;
            return 0f;
        }

        if (finger.Phase == TouchPhase.Began)
        {
            canSwipe = finger.Position.Y / Display.Current.Size.Y is > LowestPress and < HighestPress;
            mousePositionStartX = finger.Position.X;
        }

        var dragAmount = finger.Position.X - mousePositionStartX;
        if (!canSwipe || MathF.Abs(dragAmount) <= swipeThrustHold) return dragAmount;

        canSwipe = false;
        GoToDesiredPos(Page - MathF.Sign(dragAmount));
        return 0f;
    }
}
