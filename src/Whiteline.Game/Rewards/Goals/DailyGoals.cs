namespace Whiteline.Game.Rewards;

/// <summary>The goals of one day.</summary>
public sealed record DailyGoals
{
    public string[] objDes = [];
}
