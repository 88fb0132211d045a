namespace Whiteline.Game.Menu;

// From a chosen mode or level to the loading screen.
public sealed partial class MainMenuScript
{
    public void LoadGamePlay()
    {
        AudioManager.Instance?.StopAudioSource();
        LoadingScript.GoTo(RideChoice.Place.Scene);
    }

    public void GoToModesPanel(MenuPanel activePanelNo) => LoadGamePlay();
}
