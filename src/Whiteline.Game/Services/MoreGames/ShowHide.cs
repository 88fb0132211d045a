/*
 * Slides the drawer between two X positions and swaps it with the teaser when the slide ends.
 * ShowPanel and HidePanel both go through Slide, which sets isOpen at once; OnFrame reads that
 * flag to fade the teaser while the drawer is still moving.
 */
namespace Whiteline.Game.Services;

/// <summary>A drawer at the side of the screen, with a teaser that stands in for it while it is shut.</summary>
public sealed class ShowHide : Component
{
    private const float FlipSeconds = 0.25f, FadeOutPerSecond = 5f, FadeInPerSecond = 1f;

    public SceneObject obj = null!, toggleBtnIcon = null!;
    public UiGroup crossPromoAd = null!;
    public float animStartPoint, animEndPoint, animTime = 0.5f;

    private bool isOpen;

    public void ShowPanel()
    {
        obj.Active = true;
        Slide(open: true);
    }

    public void HidePanel() => Slide(open: false);

    public void ToggleAnim()
    {
        // The drawer is active from the start of opening to the end of closing, so a toggle
        // halfway through opening shuts it again.
        if (obj.Active) HidePanel();
        else ShowPanel();
    }

    protected override void OnStart() => (obj.Active, crossPromoAd.Active) = (false, true);

    /// <summary>
    /// The teaser fades from full to nothing in 0.2 seconds and comes back in one; the clamp holds
    /// it at either end.
    /// </summary>
    protected override void OnFrame() =>
        crossPromoAd.Alpha = (crossPromoAd.Alpha + (isOpen ? -FadeOutPerSecond : FadeInPerSecond) * Clock.FrameTime).Clamp01();

    private void Slide(bool open)
    {
        isOpen = open;
        // Stops a slide still under way, so that two do not pull at the same X.
        Object.StopTweens();
        Object.TweenLocalPosition(Axis.X, open ? animEndPoint : animStartPoint, animTime).Then(() =>
        {
            (obj.Active, crossPromoAd.Active) = (open, !open);
            toggleBtnIcon.TweenScale(Axis.X, open ? -1f : 1f, FlipSeconds);
        });
    }
}
