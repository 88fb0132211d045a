namespace Whiteline.Game.Rewards;

/// <summary>A day's gift in the weekly cycle of bonuses that are earned by a video. Most grow from week to week.</summary>
public readonly record struct DailyBonus(StoredInt Stock, int Amount, RewardPicture Picture)
{
    public const int DaysInWeek = 7;

    /// <param name="place">The day's place in its week, from 1.</param>
    /// <param name="day">The day, counted over all weeks.</param>
    public static DailyBonus For(int place, int day)
    {
        var week = day / DaysInWeek;
        return (place % DaysInWeek) switch
        {
            1 => new(Saved.Gold, 250 * week + 250, RewardPicture.Gold),
            2 => new(Saved.Silver, 2 * week + 5, RewardPicture.Silver),
            3 => new(Saved.FreeNitro, 1, RewardPicture.Nitro),
            4 => new(Saved.FreeFuel, week + 1, RewardPicture.Fuel),
            5 => new(Saved.FreeLives, week + 2, RewardPicture.Lives),
            6 => new(Saved.FreeDoubleScores, week + 1, RewardPicture.DoubleScore),
            _ => new(Saved.FreeNitro, 2, RewardPicture.DoubleNitro),
        };
    }
}
