namespace Whiteline.Game.Menu;

/// <summary>The drag races, which are all open, with the player's record in each.</summary>
public sealed class RaceList : StageList
{
    public required Label racingTotalPlayed, racingTotalWin, racingTotalLost;

    public override bool IsOpen(int entry) => true;

    protected override bool IsWon(int entry) => Saved.RaceWins(entry + 1).Value > 0;

    protected override void Describe(int entry)
    {
        var won = Saved.RaceWins(entry + 1).Value;
        var played = Math.Max(won, Saved.RacePlays(entry + 1).Value);
        racingTotalPlayed.Show($"{played}");
        racingTotalWin.Show($"{won}");
        racingTotalLost.Show($"{played - won}");
    }
}
