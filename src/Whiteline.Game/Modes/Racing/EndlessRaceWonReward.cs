namespace Whiteline.Game.Modes;

/// <summary>Counts out the prize of a race that was won.</summary>
public sealed partial class EndlessRaceWonReward : Component
{
    public static readonly Signal OnGetSilverCoin = new();
}
