namespace Whiteline.Game.Rewards;

/// <summary>The goals of one day.</summary>
public sealed class DailyGoals(params Goal[] goals)
{
    public IReadOnlyList<Goal> Goals => goals;
    public IEnumerable<string> objDes => goals.Select(goal => goal.objDes);
}
