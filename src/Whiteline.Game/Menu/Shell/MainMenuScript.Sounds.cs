namespace Whiteline.Game.Menu;

// The sounds of buttons and panels.
public sealed partial class MainMenuScript
{
    private const float SoundGap = 0.2f;

    public SoundSource buttonSounds = null!;
    public SoundClip[] btnSounds = [];

    private bool panelSoundPlaying;

    /// <summary>A sound that comes hard on the heels of another is dropped.</summary>
    public void PlayBtnSound(MenuSound soundType)
    {
        if (panelSoundPlaying || !garageCarAdded) return;

        buttonSounds.PlayOnce(btnSounds[(int)soundType]);
        panelSoundPlaying = true;
        After(SoundGap, () => panelSoundPlaying = false);
    }

    /// <summary>Is heard only while nothing covers the main panel.</summary>
    public void PlayStampSound(MenuSound soundType)
    {
        if (!menuPanels.Keys.Any(panel => panel is not (MenuPanel.Main or MenuPanel.TopBar) && IsOpen(panel)))
            PlayBtnSound(soundType);
    }
}
