namespace Whiteline.Game.Rewards;

/// <summary>Where the player stands in the reward calendar: one step a day, in order, however many days lie between.</summary>
public static class PlayerData
{
    public const int Steps = 7;

    /// <summary>The next step to claim.</summary>
    public static int RewardIndex { get => Saved.CalendarStep.Value; set => Saved.CalendarStep.Value = value; }

    /// <summary>The day of the last claim, and never a day after today.</summary>
    public static DateTime? RewardDate
    {
        get => Saved.CalendarClaimDate.NoLaterThan(Clock.Now)?.Date;
        set => Saved.CalendarClaimDate.Value = value?.Date;
    }

    public static bool IsFinished => RewardIndex >= Steps;
    public static bool isNextRewardAvailable => !IsFinished && HasDayTurned;
    public static bool IsWaiting => !IsFinished && !HasDayTurned;

    /// <summary>Until midnight, in whole seconds that end on zero.</summary>
    public static TimeSpan TimeToNextStep =>
        HasDayTurned ? TimeSpan.Zero : TimeSpan.FromDays(1) - TimeSpan.FromSeconds((int)Clock.Now.TimeOfDay.TotalSeconds + 1);

    private static bool HasDayTurned => RewardDate is not { } claimed || Clock.Now.Date > claimed;
}
