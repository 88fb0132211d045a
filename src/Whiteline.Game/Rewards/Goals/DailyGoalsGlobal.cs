namespace Whiteline.Game.Rewards;

/// <summary>Holds the goals of the seven days for the whole run.</summary>
public sealed class DailyGoalsGlobal : Singleton<DailyGoalsGlobal>
{
    public DailyGoals[] dailyGoals = [];
}
