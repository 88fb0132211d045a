namespace Whiteline.Game.Rewards;

/// <summary>What a booster box holds. It grows with the streak of boxes claimed.</summary>
/// <param name="Riches">Which of the four pictures of an open box shows it.</param>
public readonly record struct BoosterPrize(int Gold, int Silver, int Riches)
{
    public const int LongestStreak = 7;

    public string Text => Silver == 0 ? $"You Got {Gold} Gold Coins" : $"You Got {Gold} Gold And {Silver} Silver Coins";
    public BoosterPrize Doubled => this with { Gold = 2 * Gold, Silver = 2 * Silver };

    public static BoosterPrize For(int streak) => streak switch
    {
        1 => new(1500, 0, 0),
        2 or 4 or 5 or 6 => new(1050, 10, 1),
        3 => new(2100, 20, 2),
        LongestStreak => new(3150, 30, 3),
        _ => default,
    };

    public void AddReward()
    {
        Saved.Gold.Value += Gold;
        Saved.Silver.Value += Silver;
    }
}
