namespace Whiteline.Game.Rewards;

/// <summary>A goal of the two-set panel, which keeps a flag of its own for the claim.</summary>
/// <param name="Distance">Its counter, where that is not a whole number.</param>
public sealed record SetGoal(Goal Goal, StoredFlag Claimed, StoredFloat? Distance = null)
{
    public int Progress
    {
        get => Distance is null ? Goal.StoredProgress : (int)Distance.Value;
        set
        {
            Goal.objectivePref?.Value = value;
            Distance?.Value = value;
        }
    }

    public GoalState State => Claimed.Value ? GoalState.Claimed : Goal.IsMetBy(Progress) ? GoalState.Reached : GoalState.Open;
}
