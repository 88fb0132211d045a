namespace Whiteline.Game.Menu;

/// <summary>Sells one bike one kind of look. A choice is paid for once, and the one the bike left the factory with is free.</summary>
public sealed class LookShelf(Look look, BikeLooks bike, PriceList prices)
{
    private readonly SavedBike named = Saved.Bike(bike.bikeName);
    private readonly SavedBikeSlot slot = Saved.BikeSlot(bike.bikeIndex);

    public BikeLooks Bike => bike;
    public int Factory => look == Look.Rims ? bike.defaultCarRims : 0;

    public IEnumerable<int> Choices => look switch
    {
        Look.Paint => Enumerable.Range(0, bike.paints.Length),
        Look.Rims => Enumerable.Range(1, bike.rimCount),
        Look.Decal => Enumerable.Range(0, bike.decalCount),
        Look.Neon => Enumerable.Range(0, bike.neonColors.Length),
        _ => Enumerable.Range(0, bike.tintColors.Length),
    };

    /// <summary>The choice that the bike rides in.</summary>
    public int Fitted => Choices.Contains(Keys(Factory).Fitted.Value) ? Keys(Factory).Fitted.Value : Factory;

    /// <summary>The stored flag of a neon or a tint says that it is bought; that of any other look says that it is locked.</summary>
    private bool FlagWhenOwned => look is Look.Neon or Look.Tint;

    public bool Owns(int choice) => choice == Factory || Keys(choice).Lock.Or(!FlagWhenOwned) == FlagWhenOwned;

    public Cost CostOf(int choice) => look switch
    {
        Look.Paint => new(prices.carPaintPrice, Saved.BoxFreePaint, Saved.WheelFreePaint),
        Look.Rims => new(prices.carRimsPrice, Saved.BoxFreeRims, Saved.WheelFreeRims),
        Look.Decal => new(prices.carDecalsPrice, Saved.BoxFreeDecals, Saved.WheelFreeDecals),
        Look.Neon => new(prices.neonLightsPrice[choice]),
        _ => new(prices.windowTintPrice[choice]),
    };

    /// <summary>Neither owned nor covered by a token.</summary>
    public bool NeedsCoins(int choice) => !Owns(choice) && CostOf(choice).TokensHeld == 0;

    /// <summary>Writes a choice's lock if it has none, for those who read the store directly.</summary>
    public void WriteLock(int choice) => Keys(choice).Lock.SetIfMissing(Owns(choice) == FlagWhenOwned);

    /// <summary>Puts a choice on the model and stores nothing.</summary>
    public void Preview(int choice)
    {
        Action<int> show = look switch
        {
            Look.Paint => bike.ShowPaint,
            Look.Rims => bike.ShowRims,
            Look.Decal => bike.ShowDecal,
            Look.Neon => bike.ShowNeon,
            _ => bike.ShowTint,
        };
        show(choice);
    }

    /// <summary>Stores a choice for good, buying it first if need be.</summary>
    public Payment Fit(int choice)
    {
        var payment = Owns(choice) ? Payment.None : CostOf(choice).Pay();
        if (payment == Payment.Refused) return payment;

        var (fitted, choiceLock) = Keys(choice);
        (fitted.Value, choiceLock.Value) = (choice, FlagWhenOwned);
        if (look == Look.Paint) named.SaveColor(bike.paints[choice]);
        return payment;
    }

    private (StoredInt Fitted, StoredFlag Lock) Keys(int choice) => look switch
    {
        Look.Paint => (slot.Paint, named.PaintLocked(choice)),
        Look.Rims => (named.Rims, named.RimLocked(choice)),
        Look.Decal => (named.Decal, named.DecalLocked(choice)),
        Look.Neon => (slot.Neon, slot.NeonBought(choice)),
        _ => (slot.WindowTint, slot.WindowTintBought(choice)),
    };
}
