namespace Whiteline.Game.Foundation;

/// <summary>Makes a full-screen image a pane of tinted, frosted glass: while it shows, the view behind it is out of focus.</summary>
public sealed class GrabPass : Component
{
    public float Distortion = 1.25f;
    public Color color = Color.White;

    private Camera? behind;

    protected override void OnEnabled()
    {
        Object.Get<Image>().Color = color;
        behind = Camera.Main;
        behind?.Defocus = Distortion;
    }

    protected override void OnDisabled() => behind?.Defocus = 0f;
}
