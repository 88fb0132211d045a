namespace Whiteline.Game.Services;

/// <summary>The overlay that covers the game from the request for a video until shortly after it.</summary>
public sealed class AdBreakPanelHandler : Component
{
    public required SceneObject AdBreakText;

    public FullScreenAdTypes currentFullScreenAdType { get; private set; }

    public void Show(FullScreenAdTypes kind)
    {
        Active = true;
        Log.Debug("[AD] Enabling AdBreakPanel components");
        AdBreakText.Active = true;
        currentFullScreenAdType = kind;
        Log.Debug($"[AD] {kind}");
    }

    public void HideText()
    {
        Log.Debug("[AD] Disabling AdBreakPanel components");
        AdBreakText.Active = false;
    }

    protected override void OnDisabled() => currentFullScreenAdType = FullScreenAdTypes.None;
}
