namespace Whiteline.Game.Foundation;

// The daily goals and their counters.
public static partial class Saved
{
    public const string NoGoalsReached = "0000";

    /// <summary>Which of the seven days' goals are running.</summary>
    public static readonly StoredInt GoalDay = new("currentdate", fallback: 1, min: 1, max: 7);

    /// <summary>The day of the month on which that goal day began.</summary>
    public static readonly StoredInt GoalDayOfMonth = new("DailyGoalDay", min: 1, max: 31);

    /// <summary>A character for each goal of the day: 0 open, 1 reached, 2 claimed.</summary>
    public static readonly StoredText GoalStates = new("DailyGoal", NoGoalsReached,
        states => states.Length == NoGoalsReached.Length && states.All(state => state is >= '0' and <= '2'));

    public static readonly StoredInt GoalStreak = new("DailyGoalContinuity", max: 100_000);
    public static readonly StoredDate GoalStreakTime = new("DailyGoalsDateTime");
    public static readonly StoredFlag BoosterBoxClaimed = new("BoosterBoxClaimed");

    // Distances are whole metres and timers whole minutes.
    public static readonly StoredInt Day1Distance = new("Day1Distance");
    public static readonly StoredInt Day1Plays = new("Day1Plays");
    public static readonly StoredInt Day1Wrecks = new("Day1Wrecks");
    public static readonly StoredInt Day1Gold = new("Day1Gold");
    public static readonly StoredInt Day1CloseCall = new("Day1CloseCall");

    /// <summary>Words spelled on the first goal day. The word number alone cannot tell this week's word from last week's.</summary>
    public static readonly StoredInt Day1Words = new("Day1Words");

    public static readonly StoredInt Day2Wrecks = new("Day2Wrecks");
    public static readonly StoredInt Day2Plays = new("Day2Plays");
    public static readonly StoredInt Day2CloseCall = new("Day2CloseCall");
    public static readonly StoredInt Day3Distance = new("Day3Distance");
    public static readonly StoredInt Day3Magnet = new("Day3Magnet");
    public static readonly StoredInt Day3Timer = new("Day3Timer");
    public static readonly StoredInt Day4Store = new("Day4Store", max: 1);
    public static readonly StoredInt Day4Nitro = new("Day4Nitro");
    public static readonly StoredInt Day4Gold = new("Day4Gold");
    public static readonly StoredInt Day5StuntWheel = new("Day5StuntWheel");
    public static readonly StoredInt Day5Gold = new("Day5Gold");
    public static readonly StoredInt Day5Timer = new("Day5Timer");
    public static readonly StoredInt Day5Silver = new("Day5Silver");
    public static readonly StoredInt Day5Plays = new("Day5Plays");
    public static readonly StoredInt Day6Nitro = new("Day6Nitro");
    public static readonly StoredInt Day6Upgrade = new("Day6Upgrade");
    public static readonly StoredInt Day6Races = new("Day6Races");
    public static readonly StoredInt Day7Timer = new("Day7Timer");
    public static readonly StoredInt Day7Upgrade = new("Day7Upgrade", max: 1);
    public static readonly StoredInt Day7Plays = new("Day7Plays");
    public static readonly StoredInt Day7Coin = new("Day7Coin");

    // The goal panel that alternates between two sets.
    public static readonly StoredInt GoalSetDayOfYear = new("DayOfYear", max: 366);
    public static readonly StoredFlag FirstGoalSet = new("Day01");
    public static readonly StoredFlag SecondGoalSet = new("Day02");
    public static readonly StoredInt UpgradesBought = new("Upgrades");

    public static StoredFlag SetGoalClaimed(string goal) => new($"SetGoal{goal}");
}
