/*
 * Prices and sells upgrades for the bike with the given name. Entry ties an option to its stored
 * level, price table and tokens, and the other methods go through it, so levels are read afresh
 * from the store on each call.
 */
namespace Whiteline.Game.Menu;

/// <summary>Sells one bike its upgrades, and keeps the goals that count them.</summary>
public sealed class Upgrades(string bikeName, PriceList prices)
{
    private const int CountingDay = 6, FullyTunedDay = 7;

    public int LevelOf(UpgradeOption option) => Entry(option).Level.Value;

    public bool IsAtTop(UpgradeOption option) => LevelOf(option) >= SavedBike.TopLevel;

    /// <summary>Of the next level, or null at the top.</summary>
    public Cost? CostOf(UpgradeOption option)
    {
        var (level, byLevel, tokens) = Entry(option);
        return IsAtTop(option) ? null : new(byLevel[level.Value], tokens);
    }

    public Payment Buy(UpgradeOption option)
    {
        // At the top level CostOf gives null, which becomes None, so nothing is paid or counted.
        var payment = CostOf(option)?.Pay() ?? Payment.None;
        if (payment is Payment.Token or Payment.Coins)
        {
            Entry(option).Level.Value++;
            Saved.UpgradesBought.Value++;
            if (Saved.GoalDay.Value == CountingDay) Saved.Day6Upgrade.Value++;
        }

        // Stands outside the purchase check, so on that day a click on a bike already at the top
        // everywhere also meets the goal.
        if (Saved.GoalDay.Value == FullyTunedDay && Enum.GetValues<UpgradeOption>().All(IsAtTop)) Saved.Day7Upgrade.Value = 1;
        return payment;
    }

    /// <summary>
    /// Engine and gear share the box tokens, so spending one on either changes the cost of both. An
    /// engine spends box tokens before wheel tokens.
    /// </summary>
    private (StoredInt Level, int[] Prices, StoredInt[] Tokens) Entry(UpgradeOption option)
    {
        var bike = Saved.Bike(bikeName);
        return option switch
        {
            UpgradeOption.Engine => (bike.EngineLevel, prices.enginePrice, [Saved.BoxFreeUpgrades, Saved.WheelFreeUpgrades]),
            UpgradeOption.Gear => (bike.SpeedLevel, prices.gearPrice, [Saved.BoxFreeUpgrades]),
            UpgradeOption.Tyres => (bike.HandlingLevel, prices.tyresPrice, []),
            _ => (bike.BrakesLevel, prices.breaksPrice, []),
        };
    }
}
