namespace Whiteline.Game.Road;

/// <summary>The kinds of pickup that a ride gets on top of its scene's own.</summary>
[Flags]
public enum PickupMix
{
    None = 0,
    Silver = 1,
    Magnet = 2,
    Surprise = 4,
    MagicBox = 8,
}

public static class PickupMixes
{
    private static readonly PickupMix[] Draws =
    [
        PickupMix.Magnet | PickupMix.Silver, PickupMix.Silver, PickupMix.Surprise | PickupMix.Silver,
        PickupMix.Silver, PickupMix.Magnet, PickupMix.Surprise | PickupMix.Magnet,
        PickupMix.Magnet, PickupMix.Surprise, PickupMix.None,
    ];

    /// <summary>The first long rides bring the kinds in a few at a time; later ones draw lots.</summary>
    public static PickupMix For(int endlessSession, Dice dice) => endlessSession switch
    {
        < 3 => PickupMix.None,
        3 => PickupMix.Surprise | PickupMix.Magnet | PickupMix.Silver,
        4 => PickupMix.MagicBox | PickupMix.Magnet | PickupMix.Silver,
        5 => PickupMix.Magnet | PickupMix.Silver,
        _ => dice.Pick(Draws),
    };
}
