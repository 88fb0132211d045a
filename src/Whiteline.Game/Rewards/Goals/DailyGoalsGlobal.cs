namespace Whiteline.Game.Rewards;

/// <summary>Holds the goals of the seven days. Every copy, as it wakes, begins a new goal day if one is due.</summary>
public sealed class DailyGoalsGlobal : Singleton<DailyGoalsGlobal>
{
    public const int Days = 7;

    public required DailyGoals[] dailyGoals;

    public static void ResetDataForNextDay()
    {
        StoredInt[] counters =
        [
            Saved.Day1Distance, Saved.Day1Plays, Saved.Day1Wrecks, Saved.Day1Words,
            Saved.Day2Wrecks, Saved.Day2Plays, Saved.Day2CloseCall, Saved.SeasonHuntItems,
            Saved.Day3Distance, Saved.Day3Magnet, Saved.Day3Timer,
            Saved.Day4Store, Saved.Day4Nitro, Saved.Day4Gold,
            Saved.Day5StuntWheel, Saved.Day5Gold, Saved.Day5Timer, Saved.Day5Silver, Saved.Day5Plays,
            Saved.Day6Nitro, Saved.Day6Upgrade, Saved.Day6Races,
            Saved.Day7Timer, Saved.Day7Upgrade, Saved.Day7Plays, Saved.Day7Coin,
        ];
        foreach (var counter in counters) counter.Value = 0;
        Saved.GoalStates.Value = Saved.NoGoalsReached;
        Saved.BoosterBoxClaimed.Value = false;
    }

    protected override void OnCreate()
    {
        RollOver(Clock.Now.Day);
        base.OnCreate();
    }

    /// <summary>
    /// One step on, however long the player has been away. A day that is missing, on a first start or in a damaged save, is
    /// taken for today: the goal day is its own stored value, and a first start finds that at day 1.
    /// </summary>
    private static void RollOver(int dayOfMonth)
    {
        if (Saved.GoalDayOfMonth.Exists && Saved.GoalDayOfMonth.Value != dayOfMonth)
        {
            Saved.GoalDay.Value = Saved.GoalDay.Value % Days + 1;
            ResetDataForNextDay();
        }

        Saved.GoalDayOfMonth.Value = dayOfMonth;
    }
}
