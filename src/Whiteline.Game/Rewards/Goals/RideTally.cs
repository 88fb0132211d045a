namespace Whiteline.Game.Rewards;

/// <summary>The running totals of a ride that a goal can ask for.</summary>
public enum RideTally
{
    None,
    Metres,
    NearMisses,
    Minutes,
    SilverCoins,

    /// <summary>Counts for nothing once the bike has been hit.</summary>
    CleanKilometres,
}
