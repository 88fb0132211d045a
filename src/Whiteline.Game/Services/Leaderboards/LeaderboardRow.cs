namespace Whiteline.Game.Services;

/// <summary>Shows the player's standing on a board whenever it is switched on.</summary>
public sealed class LeaderboardRow : Component
{
    private const string Blank = "-";

    public required Board board;
    public Label rank = null!, userName = null!, score = null!;

    protected override void OnEnabled()
    {
        var row = LeaderboardManager.Instance?.RowOn(board);
        rank.Text = row?.Rank.ToString() ?? Blank;
        userName.Text = row?.UserName ?? "No score posted";
        score.Text = row?.UserScore.ToString() ?? Blank;
    }
}
