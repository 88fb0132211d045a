namespace Whiteline.Game.Modes;

public enum LevelKind
{
    Career,
    Fuel,
    Crush,
}

/// <summary>One level of the three lists, numbered from 1 in its own.</summary>
public readonly record struct ChallengeLevel(LevelKind Kind, int Number)
{
    /// <summary>Any one of the three switches makes the ride a level.</summary>
    public static bool IsChosen => Saved.GameMode.Value == GameMode.Challenges || Saved.IsFuelLevel.Value || Saved.IsCrushLevel.Value;

    /// <summary>The level of the stored ride choice.</summary>
    public static ChallengeLevel Chosen => (Saved.IsFuelLevel.Value, Saved.IsCrushLevel.Value) switch
    {
        (true, _) => new(LevelKind.Fuel, Saved.FuelNumber.Value),
        (_, true) => new(LevelKind.Crush, Saved.CrushNumber.Value),
        _ => new(LevelKind.Career, Saved.ChallengeNumber.Value),
    };

    public Objective Objective => Kind switch
    {
        LevelKind.Fuel => KX_GlobalControl.Instance!.FuelLevel(Number),
        LevelKind.Crush => KX_GlobalControl.Instance!.CrushLevel(Number),
        _ => KX_GlobalControl.Instance!.Challenge(Number),
    };

    /// <summary>Only a career challenge has one.</summary>
    public ChallengeRule? Rule => Kind == LevelKind.Career ? ChallengeRule.Of(Number) : null;

    public StoredFlag Won => Kind switch
    {
        LevelKind.Fuel => Saved.FuelLevelWon(Number),
        LevelKind.Crush => Saved.CrushLevelWon(Number),
        _ => Saved.ChallengeWon(Number),
    };
}
