namespace Whiteline.Game.Rewards;

/// <summary>What a magic box holds besides its coins. The numbers are stored.</summary>
public enum BoxPrize
{
    None,
    Bike,
    Decal,
    Rim,
    Paint,
    Upgrade,
    Coins,
}
