namespace Whiteline.Content.Tables;

/// <summary>What each level asks for: the career challenges, then the fuel levels, then the crush levels. None has a goal yet.</summary>
public static class Objectives
{
    public static Objective[] Build() =>
        [.. Enumerable.Range(0, Saved.ChallengeCount + Saved.FuelLevelCount + Saved.CrushLevelCount).Select(_ => new Objective())];
}
