namespace Whiteline.Content.Tables;

/// <summary>What the two garages charge. An early challenge pays about 140 gold, and the whole career about 10,000.</summary>
public static class Prices
{
    public static PriceList Garage { get; } = new()
    {
        enginePrice = [0, 550, 750], gearPrice = [0, 650, 950], tyresPrice = [0, 600, 850], breaksPrice = [0, 550, 750],
        carPaintPrice = 200, carRimsPrice = 300, carDecalsPrice = 250, carModificationPrice = 100,
        neonLightsPrice = [0, 300, 300, 350, 350, 400, 400],
        windowTintPrice = [0, 100, 120, 120, 150, 150, 150],
    };

    /// <summary>The pit lane has one price for every neon and one for every tint.</summary>
    public static PriceList Pit { get; } = Garage with
    {
        neonLightsPrice = [.. Bikes.Neons.Select(_ => 350)],
        windowTintPrice = [.. Bikes.Tints.Select(_ => 120)],
    };

    /// <summary>In the order of <see cref="Bikes.All"/>.</summary>
    public static IReadOnlyList<BikeOffer> OfBikes { get; } =
    [
        Offer(0, gold: 0, silver: 0, level: 1),
        Offer(1, gold: 1150, silver: 0, level: 1),
        Offer(2, gold: 1700, silver: 0, level: 2),
        Offer(3, gold: 2400, silver: 0, level: 3),
        Offer(4, gold: 3200, silver: 10, level: 5),
        Offer(5, gold: 4200, silver: 20, level: 7),
        Offer(6, gold: 5400, silver: 30, level: 10),
        Offer(7, gold: 7000, silver: 40, level: 14),
    ];

    private static BikeOffer Offer(int index, int gold, int silver, int level) =>
        new(Bikes.All[index].Name, new Cost(gold) { Silver = silver }, level);
}
