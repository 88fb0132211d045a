namespace Whiteline.Game.Foundation;

/// <summary>A pop-up that can close by itself when its gauge has run out. Whoever shows it again refills the gauge.</summary>
public sealed class PanelGenericScript : Component
{
    public required Image ImageFill;
    public bool isAutoClose;
    public float popuptimer = 12f;

    public bool isShowingPopUp => IsRunning;

    public void ClosePopUp()
    {
        if (isShowingPopUp) Active = false;
    }

    protected override void OnFrame()
    {
        if (!isAutoClose) return;

        ImageFill.Fill -= Clock.FrameTime / popuptimer;
        if (ImageFill.Fill <= 0f) Active = false;
    }
}
