namespace Whiteline.Game.Rewards;

/// <summary>What one sector of the lucky draw pays.</summary>
/// <param name="Token">A stock of free garage items, which gains one.</param>
/// <param name="Bike">A place in the garage's list.</param>
public sealed record WheelPrize(int Gold = 0, int Silver = 0, StoredInt? Token = null, int? Bike = null)
{
    /// <summary>Clockwise round the wheel.</summary>
    public static IReadOnlyList<WheelPrize> All { get; } =
    [
        new(Token: Saved.WheelFreePaint),
        new(Token: Saved.WheelFreeDecals),
        new(Token: Saved.WheelFreeUpgrades),
        new(Silver: 3),
        new(Bike: 5),
        new(Gold: 50, Silver: 2),
        new(Token: Saved.WheelFreeModifications),
        new(Gold: 100),
        new(Token: Saved.WheelFreeRims),
    ];

    /// <summary>The prize that has been spun for and not yet collected.</summary>
    public static WheelPrize? Waiting => All.ElementAtOrDefault(Saved.WaitingWheelPrize.Value);
}
