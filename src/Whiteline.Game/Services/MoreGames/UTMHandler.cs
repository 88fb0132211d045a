namespace Whiteline.Game.Services;

/// <summary>Opens the links of a panel of other games, and reports on the panel to whoever asks.</summary>
public sealed class UTMHandler : Component
{
    public Action? panelClosed;

    public void OpenURL(string url) => MainMenuScript.ins?.OpenURL(url);

    public void RaisePanelClosedEvent()
    {
        Log.Debug("[AD] UTM panel closed event called");
        panelClosed?.Invoke();
    }

    protected override void OnEnabled() => RaisePanelClosedEvent();
}
