namespace Whiteline.Game.Rewards;

// The top of a leaderboard beside the player's own line, for results that have the labels for it.
public sealed partial class GUI_GameOver
{
    public Label[] playerLRankNo = [], playerLUserName = [], playerLLevel = [];
    public Label? playerLevelUNameTxt, playerLevelRankTxt, playerLevelScoreTxt;

    public void ShowingDataInLeaderBoardPanel(IReadOnlyList<CustomLeaderBoardData> rows, string userName, string rank, string score)
    {
        if (rows.Count == 0) return;

        playerLevelUNameTxt?.Text = userName;
        playerLevelRankTxt?.Text = rank;
        playerLevelScoreTxt?.Text = score;
        for (var i = 0; i < playerLRankNo.Length; i++)
        {
            var row = rows.ElementAtOrDefault(i);
            // A place that nobody holds still shows its number, as the menu's tables do.
            playerLRankNo[i].Text = $"{row?.Rank ?? i + 1}";
            playerLUserName[i].Text = $"{row?.UserName}";
            playerLLevel[i].Text = $"{row?.UserScore}";
        }
    }
}
