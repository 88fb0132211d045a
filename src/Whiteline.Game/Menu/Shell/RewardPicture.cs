namespace Whiteline.Game.Menu;

/// <summary>Places in the menu's list of reward pictures.</summary>
public enum RewardPicture
{
    Gold,
    Silver,
    Nitro,
    Fuel,
    Lives,
    DoubleScore,
    DoubleNitro,
}
