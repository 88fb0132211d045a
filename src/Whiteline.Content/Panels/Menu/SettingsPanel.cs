namespace Whiteline.Content.Panels;

/// <summary>Sound, picture, traffic and controls.</summary>
public static class SettingsPanel
{
    public static void AddTo(MenuSetup menu)
    {
        var script = menu.Script;
        script.volumeSlider = Slide("Sound", 360f, _ => script.UpdateVolume());
        script.musicSlider = Slide("Music", 360f, _ => script.UpdateMusicVolume());
        menu.AddPopup(MenuPanel.Settings, Dialog("Settings", CloseButton(script.CloseSettings), script.volumeSlider, script.musicSlider));
    }
}
