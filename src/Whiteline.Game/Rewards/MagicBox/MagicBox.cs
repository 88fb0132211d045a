namespace Whiteline.Game.Rewards;

/// <summary>The prize that ten boxes from the road add up to. It is drawn from what the garage's bikes still lack.</summary>
public sealed class MagicBox(IReadOnlyList<MagicBox.Bike> bikes)
{
    public const int BoxesNeeded = 10, Silver = 10;

    private const int LargestSize = 3, MostUpgrades = 2;
    private const float BikeChance = 1f / 9f, PaintChance = 0.5f;

    public static BoxPrize Waiting => (BoxPrize)Saved.MagicBoxPrize.Value;
    public static bool IsFull => Saved.MagicBoxes.Value >= BoxesNeeded;
    public static int Gold => MagicBox_GiveAwayCoins(Saved.MagicBoxPrizeSize.Value);

    /// <summary>The place of the first bike that the player does not own.</summary>
    public int? NextBike =>
        bikes.Index().Where(bike => !bike.Item.Stored.Owned.Value).Select(bike => (int?)bike.Index).FirstOrDefault();

    /// <summary>What a claim would give now: a bike turns into coins once every bike is owned.</summary>
    public BoxPrize Prize => Waiting == BoxPrize.Bike && !isCarAvailable() ? BoxPrize.Coins : Waiting;

    public static int MagicBox_GiveAwayCoins(int size) => size switch
    {
        LargestSize => 8000,
        2 => 7000,
        _ => 5000,
    };

    public bool isCarAvailable() => NextBike is not null;

    public bool isPaintAvailable() =>
        bikes.Any(bike => Enumerable.Range(0, bike.Paints).Any(paint => bike.Stored.PaintLocked(paint).Value));

    public bool isUpgradesAvailable() =>
        bikes.Any(bike => Math.Min(bike.Stored.EngineLevel.Value, bike.Stored.SpeedLevel.Value) < SavedBike.TopLevel);

    public void SetMagicBoxRewards()
    {
        var prize = DrawPrize();
        Saved.MagicBoxPrize.Value = (int)prize;
        Saved.MagicBoxPrizeSize.Value = prize switch
        {
            BoxPrize.Bike => 1,
            BoxPrize.Coins => LargestSize,
            _ => Dice.Rules.Int(1, LargestSize + 1),
        };
    }

    /// <summary>Pays the waiting prize and empties the box. Null when there is nothing to claim.</summary>
    public Haul? Claim()
    {
        if (!IsFull || Waiting == BoxPrize.None) return null;

        var (prize, bike, gold) = (Prize, NextBike ?? 0, Gold);
        var extra = Give(prize, bikes[bike]);
        Saved.Gold.Value += gold;
        Saved.Silver.Value += Silver;
        Saved.MagicBoxes.Value = Saved.MagicBoxPrize.Value = Saved.MagicBoxPrizeSize.Value = 0;
        return new(prize, bike, $"You have {extra}gained {gold} Gold Coins and {Silver} Silver Coins..");
    }

    /// <summary>Returns the words that name the gift.</summary>
    private static string Give(BoxPrize prize, Bike bike)
    {
        switch (prize)
        {
            case BoxPrize.Bike:
                bike.Stored.Owned.Value = true;
                return $"Unlocked {bike.Title}, and ";
            case BoxPrize.Decal: return Tokens(Saved.BoxFreeDecals, 1, "a Decal");
            case BoxPrize.Rim: return Tokens(Saved.BoxFreeRims, 1, "a Rim");
            case BoxPrize.Paint: return Tokens(Saved.BoxFreePaint, 1, "a Paint");
            case BoxPrize.Upgrade:
                var count = Dice.Rules.Int(1, MostUpgrades + 1);
                return Tokens(Saved.BoxFreeUpgrades, count, $"{count} Upgrade");
            default: return "";
        }
    }

    private static string Tokens(StoredInt stock, int count, string words)
    {
        stock.Value += count;
        return $"{words} free for your Car, and ";
    }

    /// <summary>What is not available passes its chance on to the next kind.</summary>
    private BoxPrize DrawPrize()
    {
        if (Dice.Rules.Chance(BikeChance) && isCarAvailable()) return BoxPrize.Bike;
        if (Dice.Rules.Chance(PaintChance) && isPaintAvailable()) return BoxPrize.Paint;
        return isUpgradesAvailable() ? BoxPrize.Upgrade : BoxPrize.Coins;
    }

    public readonly record struct Bike(SavedBike Stored, string Title, int Paints);

    /// <param name="Bike">The place of the bike that was won, if the prize is one.</param>
    public sealed record Haul(BoxPrize Prize, int Bike, string Text);
}
