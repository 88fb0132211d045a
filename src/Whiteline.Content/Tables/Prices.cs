namespace Whiteline.Content.Tables;

/// <summary>What the two garages charge. An early ride pays about 300 gold.</summary>
public static class Prices
{
    public static PriceList Garage { get; } = new()
    {
        enginePrice = [0, 650, 1100], gearPrice = [0, 800, 1400], tyresPrice = [0, 700, 1200], breaksPrice = [0, 650, 1100],
        carPaintPrice = 300, carRimsPrice = 450, carDecalsPrice = 350, carModificationPrice = 100,
        neonLightsPrice = [0, 400, 400, 500, 500, 600, 600],
        windowTintPrice = [0, 150, 200, 200, 250, 250, 250],
    };

    /// <summary>The pit lane has one price for every neon and one for every tint.</summary>
    public static PriceList Pit { get; } = Garage with
    {
        neonLightsPrice = [.. Bikes.Neons.Select(_ => 500)],
        windowTintPrice = [.. Bikes.Tints.Select(_ => 200)],
    };

    /// <summary>In the order of <see cref="Bikes.All"/>.</summary>
    public static IReadOnlyList<BikeOffer> OfBikes { get; } =
    [
        Offer(0, gold: 0, silver: 0, level: 1),
        Offer(1, gold: 2000, silver: 0, level: 1),
        Offer(2, gold: 3000, silver: 0, level: 2),
        Offer(3, gold: 4200, silver: 20, level: 3),
        Offer(4, gold: 5500, silver: 40, level: 4),
        Offer(5, gold: 7000, silver: 60, level: 6),
        Offer(6, gold: 9000, silver: 80, level: 8),
        Offer(7, gold: 12000, silver: 100, level: 10),
    ];

    private static BikeOffer Offer(int index, int gold, int silver, int level) =>
        new(Bikes.All[index].Name, new Cost(gold) { Silver = silver }, level);
}
