namespace Whiteline.Game.Menu;

// The leaderboard panels.
public sealed partial class MainMenuScript
{
    /// <summary>One for each <see cref="Board"/>.</summary>
    public SceneObject[] leaderboardPages = [];

    /// <summary>Reports afresh, or the panel would show the figures of the launch beside a top bar that has moved on.</summary>
    public void GoToLeaderboard()
    {
        LeaderboardManager.Instance?.LeaderBoardSigningIn();
        Show(MenuPanel.Leaderboard);
    }

    public void ShowLearboard()
    {
        TurnOnBackBtn();
        GoToLeaderboard();
    }

    public void ShowLeaderBoardExperiencePoints() => ShowBoard(Board.Score);

    public void ShowLeaderboardLevel() => ShowBoard(Board.Level);

    private void ShowBoard(Board board)
    {
        leaderboardPages.ShowOnly((int)board);
        Show(MenuPanel.LevelLeaderboard);
    }
}
