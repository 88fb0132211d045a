/*
 * Fills the shared stage list with levels of one kind, taking wins, texts and badges from the
 * ChallengeLevel behind each entry.
 */
namespace Whiteline.Game.Menu;

/// <summary>The career challenges, the fuel levels or the crush levels.</summary>
public sealed class LevelList : StageList
{
    public required LevelKind kind;
    public required Label nameTxt, descTxt;
    public required SceneObject twoWayBadge, wonBadge;

    /// <summary>
    /// Builds the level from the entry's position: entry 4 is level 5, whose win opens entry 5.
    /// </summary>
    public ChallengeLevel LevelAt(int entry) => new(kind, entry + 1);

    protected override bool IsWon(int entry) => LevelAt(entry).Won.Value;

    protected override void Describe(int entry)
    {
        var level = LevelAt(entry);
        (nameTxt.Text, descTxt.Text) = (level.Objective.challengeName, level.Objective.challengeObjective);
        (twoWayBadge.Active, wonBadge.Active) = (RideChoice.TrafficOf(level) == TrafficFlow.TwoWay, level.Won.Value);
    }
}
