namespace Whiteline.Game.Rewards;

/// <summary>The stored state of the day's goals. A goal only moves forward, one step at a time, so none can pay twice.</summary>
public static class TodaysGoals
{
    public const int Count = 4;

    private const int GarageVisitDay = 4;

    public static IReadOnlyList<Goal> All => DailyGoalsGlobal.Instance?.dailyGoals[Saved.GoalDay.Value - 1].Goals ?? [];

    public static int ClaimedCount => CountOf(GoalState.Claimed);
    public static bool AnyToClaim => CountOf(GoalState.Reached) > 0;

    public static GoalState StateOf(int goal) => (GoalState)(Saved.GoalStates.Value[goal] - '0');

    public static bool AskFor(PickupMix pickup) =>
        All.Where((_, index) => StateOf(index) == GoalState.Open).Any(goal => goal.Needs.HasFlag(pickup));

    /// <returns>Whether the goal was still open.</returns>
    public static bool Reach(int goal) => Advance(goal, GoalState.Open);

    /// <summary>Reaches a goal without the work.</summary>
    public static bool Skip(int goal)
    {
        // The season hunt goes by its counter, and would go on dropping items.
        if (All[goal].objectivePref == Saved.SeasonHuntItems) Saved.SeasonHuntItems.Value = All[goal].milestone;
        return Reach(goal);
    }

    /// <returns>Whether there was a reward to pay.</returns>
    public static bool Claim(int goal)
    {
        if (!Advance(goal, GoalState.Reached)) return false;

        Saved.Gold.Value += Goal.objectiveReward;
        return true;
    }

    public static void NoteGarageVisit()
    {
        if (Saved.GoalDay.Value == GarageVisitDay) Saved.Day4Store.Value = 1;
    }

    /// <summary>What was done in the garage should not have to wait for a ride to be noticed.</summary>
    public static void ReachGarageGoals()
    {
        foreach (var (index, goal) in All.Index())
            if (goal.Venue == GoalVenue.Garage && goal.IsMetBy(goal.StoredProgress)) Reach(index);
    }

    private static int CountOf(GoalState state) => Saved.GoalStates.Value.AsSpan().Count(Digit(state));

    private static char Digit(GoalState state) => (char)('0' + (int)state);

    private static bool Advance(int goal, GoalState from)
    {
        if (StateOf(goal) != from) return false;

        var states = Saved.GoalStates.Value.ToCharArray();
        states[goal] = Digit(from + 1);
        Saved.GoalStates.Value = new(states);
        return true;
    }
}
