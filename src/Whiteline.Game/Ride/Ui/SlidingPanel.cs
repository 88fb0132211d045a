namespace Whiteline.Game.Ride;

/// <summary>A piece of the HUD that eases sideways between its home and a place aside.</summary>
internal readonly struct SlidingPanel
{
    private const float Rate = 5f;

    private readonly SceneObject panel;
    private readonly Vector3 homePosition, asidePosition;

    public SlidingPanel(SceneObject panel, float aside) =>
        (this.panel, homePosition, asidePosition) = (panel, panel.LocalPosition, panel.LocalPosition + Vector3.Right * aside);

    public void Slide(bool home) =>
        panel.LocalPosition = panel.LocalPosition.Blend(home ? homePosition : asidePosition, Rate * Clock.FrameTime);
}
