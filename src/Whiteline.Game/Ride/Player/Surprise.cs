namespace Whiteline.Game.Ride;

/// <summary>What a surprise box can hold, by its roll.</summary>
public enum Surprise
{
    FireBoost = 1,
    Nitro,
    Magnet,
}
