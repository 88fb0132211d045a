/*
 * Shows the saved name for editing and stores what the player typed. On the first save there is no
 * profile yet, so SaveUserInfo grants the whole first-run profile, which takes its name from the
 * same field through TypedName.
 */
namespace Whiteline.Game.Menu;

// The panel where the player names themselves.
public sealed partial class MainMenuScript
{
    public const string NamePrompt = "Enter your name here";
    public const string UnnamedPlayer = "Local User";

    public TextField playerName = null!;

    /// <summary>Marks on the main panel for a player whose tutorial is still due.</summary>
    public SceneObject[] mainMenuTutorialObj = [];

    public int userAgeGroup { get; private set; }

    private static bool IsTutorialDue => Saved.TutorialStage.Value == 1;

    public void GoToUserInfoPanel()
    {
        Analytics.Send("Welcome_User_Panel");
        playerName.Text = Saved.PlayerName.Value == UnnamedPlayer ? NamePrompt : Saved.PlayerName.Value;
        Show(MenuPanel.Profile);
    }

    public void UserAgeGroup(int ageGroup) => userAgeGroup = ageGroup;

    public void SaveUserInfo()
    {
        mainMenuTutorialObj.SetActive(IsTutorialDue);
        if (Saved.HasProfile.Value) SavePlayerName();
        else SetSaveKeysForGame();
        Hide(MenuPanel.Profile);
        ResetUIInfo();
    }

    /// <summary>
    /// A field of blanks counts as unnamed too; other text is kept as typed, with any spaces round
    /// it.
    /// </summary>
    private string TypedName =>
        playerName.Text == NamePrompt || string.IsNullOrWhiteSpace(playerName.Text) ? UnnamedPlayer : playerName.Text;

    private void SavePlayerName() => Saved.PlayerName.Value = TypedName;
}
