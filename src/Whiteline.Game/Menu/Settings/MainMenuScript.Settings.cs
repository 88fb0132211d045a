/*
 * Fills the settings panel from the saved values and writes changes back. Volumes and picture
 * quality take effect and are saved as soon as their methods run, while a level given to
 * SetDifficultyLevel waits in a field until ApplySettings stores it. Both ways out of the panel
 * also run the volume updates, which read the sliders.
 */
namespace Whiteline.Game.Menu;

// The settings panel.
public sealed partial class MainMenuScript
{
    public Slider volumeSlider = null!, musicSlider = null!;

    /// <summary>A mark for each level, shown on the chosen one.</summary>
    public SceneObject[] qualitySettings = [], difficultySettings = [];

    /// <summary>
    /// The level marked on the panel. CloseSettings drops it without saving.
    /// </summary>
    private Difficulty settingsDifficulty;

    public void GoToSettings()
    {
        topCoinsPanel.Active = true;
        ShowStoredVolumes();
        // Comes before the read below, so that a profile without a difficulty has Easy stored as
        // well as marked.
        Saved.Difficulty.SetIfMissing(Difficulty.Easy);
        SetDifficultyLevel(Saved.Difficulty.Value);
        SetQualityLevel(Display.Current.Quality);
        Show(MenuPanel.Settings);
    }

    public void UpdateVolume() => Sound.Volume = Saved.SoundVolume.Value = volumeSlider.Value;

    public void UpdateMusicVolume()
    {
        Saved.MusicVolume.Value = musicSlider.Value;
        // With no audio manager the volume is still saved, only not applied.
        AudioManager.Instance?.audioSource.Volume = musicSlider.Value;
    }

    /// <summary>Moves the mark, and neither applies nor stores the level.</summary>
    public void SetQualityLevel(int qualityLevel) => qualitySettings.ShowOnly(qualityLevel);

    public void LowQualityGraphics() => ApplyQuality(0);

    public void MedQualityGraphics() => ApplyQuality(1);

    public void HighQualityGraphics() => ApplyQuality(2);

    public void SetDifficultyLevel(Difficulty difficultyLevel)
    {
        settingsDifficulty = difficultyLevel;
        difficultySettings.ShowOnly((int)difficultyLevel);
    }

    public void SetLowDifficulty() => Saved.Difficulty.Value = Difficulty.Easy;

    public void SetMediumDifficulty() => Saved.Difficulty.Value = Difficulty.Medium;

    public void SetHardDifficulty() => Saved.Difficulty.Value = Difficulty.Hard;

    public void ApplySettings()
    {
        UpdateVolume();
        UpdateMusicVolume();
        Saved.Difficulty.Value = settingsDifficulty;
        Hide(MenuPanel.Settings);
    }

    public void CloseSettings()
    {
        Log.Debug("CLosing Settings panel");
        ShowStoredVolumes();
        Hide(MenuPanel.Settings);
    }

    /// <summary>
    /// Applies and saves the level in one go. The mark is not moved here; SetQualityLevel does
    /// that.
    /// </summary>
    private static void ApplyQuality(int level) => Display.Current.Quality = Saved.Quality.Value = level;

    /// <summary>
    /// The sliders are set first because both updates read them and save what they find; run the
    /// other way round, they would store the sliders' old positions.
    /// </summary>
    private void ShowStoredVolumes()
    {
        volumeSlider.SetQuietly(Saved.SoundVolume.Value);
        musicSlider.SetQuietly(Saved.MusicVolume.Value);
        UpdateVolume();
        UpdateMusicVolume();
    }
}
