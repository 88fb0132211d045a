namespace Whiteline.Content.Panels;

/// <summary>Where the player names themselves.</summary>
public static class ProfilePanel
{
    public static void AddTo(MenuSetup menu)
    {
        var script = menu.Script;
        script.playerName = Field("Name", 360f, MainMenuScript.NamePrompt);
        menu.AddPopup(MenuPanel.Profile, Dialog("Rider", script.playerName, PrimaryButton("Save", script.SaveUserInfo)));
    }
}
