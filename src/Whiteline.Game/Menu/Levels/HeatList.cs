namespace Whiteline.Game.Menu;

/// <summary>The heats of the race on the closed course. They keep no record of their own: wins on the drag strip open them.</summary>
public sealed class HeatList : StageList
{
    /// <summary>The riders of each heat.</summary>
    public required SceneObject[] lineUps;

    protected override bool ShowsWins => false;

    protected override bool IsWon(int entry) => Saved.RaceWins(entry + 1).Value > 0;

    protected override void Describe(int entry) => lineUps.ShowOnly(entry);
}
