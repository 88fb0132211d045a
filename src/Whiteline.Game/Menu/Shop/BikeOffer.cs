namespace Whiteline.Game.Menu;

/// <summary>The terms on which a bike is sold.</summary>
/// <param name="Name">The bike's stored name.</param>
/// <param name="UnlockLevel">The lowest player level that may buy it.</param>
public sealed record BikeOffer(string Name, Cost Cost, int UnlockLevel)
{
    public bool IsOwned => Saved.Bike(Name).Owned.Value;
    public bool IsOnSale => !IsOwned && Saved.PlayerLevel.Value >= UnlockLevel;

    /// <summary>The best bike beyond every owned one that the player has the coins for, unless it has been suggested before.</summary>
    public static int? ToSuggest(IReadOnlyList<BikeOffer> range)
    {
        for (var index = range.Count - 1; index > 0 && !range[index].IsOwned; index--)
            if (range[index].Cost.CanPay) return index > Saved.LastSuggestedBike.Value ? index : null;
        return null;
    }

    public Payment Buy()
    {
        var payment = IsOnSale ? Cost.Pay() : Payment.None;
        if (payment == Payment.Coins) Saved.Bike(Name).Owned.Value = true;
        return payment;
    }
}
