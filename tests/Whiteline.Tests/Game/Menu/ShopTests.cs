/*
 * Checks what the shop charges for upgrades, looks and bikes, and which saved counters move with a
 * sale. The cases write gold, tokens and goal day straight into the shared Saved values, make a
 * purchase through Upgrades, LookShelf or BikeOffer, and compare the returned Payment with what
 * Saved then holds. A refused purchase has to leave those values as they were. Saved is static, so
 * a case must set what it depends on before it buys.
 */
namespace Whiteline.Tests.Game.Menu;

public sealed class ShopTests : WorldTest
{
    /// <summary>
    /// The prices all differ, so a sale charged to the wrong row shows up in the gold left. Upgrade
    /// prices are read by the level the part has now: a part at level 1 pays index 1, here 300 for
    /// the engine, and at level 2 index 2. Neon and tint prices are read by the part's number, and
    /// the 9 and 1 are decoys that a wrong index would charge.
    /// </summary>
    private static readonly PriceList List = Prices.Garage with
    {
        enginePrice = [0, 300, 600],
        gearPrice = [0, 310, 610],
        tyresPrice = [0, 320, 620],
        breaksPrice = [0, 330, 630],
        carPaintPrice = 100,
        carRimsPrice = 110,
        carDecalsPrice = 120,
        neonLightsPrice = [9, 1, 130],
        windowTintPrice = [9, 1, 140],
    };

    /// <summary>
    /// C# runs this initializer before the base class constructor, so nothing that WorldTest sets
    /// up there can be relied on here.
    /// </summary>
    private readonly Upgrades upgrades = new(Saved.StarterBike, List);

    /// <summary>
    /// Columns are option, gold, box tokens, wheel tokens, the payment, then what is left of the
    /// three. A box token pays for engine or gear and goes before a wheel token; a wheel token pays
    /// for the engine but not the gear; tyres and brakes leave both alone. So 309 gold with a wheel
    /// token still fails to buy a gear upgrade at 310.
    /// </summary>
    [Theory]
    [InlineData(UpgradeOption.Engine, 500, 1, 1, Payment.Token, 500, 0, 1)]
    [InlineData(UpgradeOption.Engine, 0, 0, 1, Payment.Token, 0, 0, 0)]
    [InlineData(UpgradeOption.Engine, 300, 0, 0, Payment.Coins, 0, 0, 0)]
    [InlineData(UpgradeOption.Engine, 299, 0, 0, Payment.Refused, 299, 0, 0)]
    [InlineData(UpgradeOption.Gear, 0, 2, 0, Payment.Token, 0, 1, 0)]
    [InlineData(UpgradeOption.Gear, 309, 0, 1, Payment.Refused, 309, 0, 1)]
    [InlineData(UpgradeOption.Tyres, 500, 1, 1, Payment.Coins, 180, 1, 1)]
    [InlineData(UpgradeOption.Brakes, 329, 1, 1, Payment.Refused, 329, 1, 1)]
    public void An_upgrade_takes_a_fitting_token_before_gold(
        UpgradeOption option, int gold, int box, int wheel, Payment payment, int goldLeft, int boxLeft, int wheelLeft)
    {
        (Saved.Gold.Value, Saved.BoxFreeUpgrades.Value, Saved.WheelFreeUpgrades.Value, Saved.GoalDay.Value) = (gold, box, wheel, 6);

        Assert.Equal(payment, upgrades.Buy(option));

        // One sale moves three figures together: the level from 1 to 2, the count of upgrades, and
        // the sixth day's goal, because GoalDay was set to 6.
        var bought = payment == Payment.Refused ? 0 : 1;
        Assert.Equal((goldLeft, boxLeft, wheelLeft), (Saved.Gold.Value, Saved.BoxFreeUpgrades.Value, Saved.WheelFreeUpgrades.Value));
        Assert.Equal((1 + bought, bought, bought), (upgrades.LevelOf(option), Saved.UpgradesBought.Value, Saved.Day6Upgrade.Value));
    }

    [Theory, InlineData(7, 1), InlineData(5, 0)]
    public void The_last_upgrade_meets_the_seventh_days_goal_and_nothing_is_sold_beyond_it(int day, int goal)
    {
        (Saved.Gold.Value, Saved.GoalDay.Value) = (5000, day);
        // Each option comes twice in a row, taking it from level 1 to the top level 3: eight sales
        // in all.
        foreach (var option in Enum.GetValues<UpgradeOption>().SelectMany(option => Enumerable.Repeat(option, 2)))
        {
            // Checked before each sale, so a goal met by any sale but the eighth fails here.
            Assert.Equal(0, Saved.Day7Upgrade.Value);
            upgrades.Buy(option);
        }

        Assert.Equal(goal, Saved.Day7Upgrade.Value);
        Assert.Equal(Payment.None, upgrades.Buy(UpgradeOption.Gear));
        // The eight sales cost 300+600+310+610+320+620+330+630 = 3720, and the refused ninth takes
        // nothing. Day6Upgrade stays 0 because neither case is on day 6.
        Assert.Equal((5000 - 3720, 8, 0), (Saved.Gold.Value, Saved.UpgradesBought.Value, Saved.Day6Upgrade.Value));
    }

    [Theory]
    [InlineData(Look.Paint, 100), InlineData(Look.Rims, 110), InlineData(Look.Decal, 120), InlineData(Look.Neon, 130)]
    [InlineData(Look.Tint, 140)]
    public void A_look_is_paid_for_once_and_for_one_bike(Look look, int price)
    {
        var (shelf, otherBike) = (Shelf(look, 2), Shelf(look, 3));
        // One coin short tests the exact price, and the refusal must neither fit the part nor mark
        // it as owned.
        Saved.Gold.Value = price - 1;
        Assert.Equal(Payment.Refused, shelf.Fit(2));
        Assert.Equal((price - 1, shelf.Factory, false), (Saved.Gold.Value, shelf.Fitted, shelf.Owns(2)));

        Saved.Gold.Value = price;
        // The calls run from left to right: buy part 2, go back to the factory part, then fit part
        // 2 again. Gold is 0 after the first, so the last succeeds only because the part is owned.
        Assert.Equal([Payment.Coins, Payment.None, Payment.None], [shelf.Fit(2), shelf.Fit(shelf.Factory), shelf.Fit(2)]);
        Assert.Equal((0, 2, false), (Saved.Gold.Value, shelf.Fitted, otherBike.Owns(2)));
    }

    [Theory, InlineData(Look.Paint, "Paint"), InlineData(Look.Rims, "Rims"), InlineData(Look.Decal, "Decals")]
    public void A_look_spends_the_boxs_token_then_the_wheels_then_gold(Look look, string kind)
    {
        // These point at stored counters by key, so the names must match the keys the shelf spends
        // from, including the plural in Decals.
        var (shelf, box, wheel) = (Shelf(look, 0), new StoredInt($"MB_Free{kind}"), new StoredInt($"WF_Free{kind}"));
        (box.Value, wheel.Value, Saved.Gold.Value) = (1, 1, 500);

        shelf.Fit(2);
        Assert.Equal((0, 1, 500), (box.Value, wheel.Value, Saved.Gold.Value));
        Assert.Equal([Payment.Token, Payment.Coins], [shelf.Fit(3), shelf.Fit(4)]);
    }

    [Theory]
    [InlineData(100, 10, 3, Payment.Coins), InlineData(99, 10, 3, Payment.Refused)]
    [InlineData(100, 9, 3, Payment.Refused), InlineData(100, 10, 2, Payment.None)]
    public void A_bike_needs_both_coins_and_the_level(int gold, int silver, int level, Payment payment)
    {
        // Costs 100 gold and 10 silver. Too low a level gives None rather than Refused, and being
        // short of either coin must leave both untouched.
        var offer = new BikeOffer("Test", new Cost(100) { Silver = 10 }, UnlockLevel: 3);
        (Saved.Gold.Value, Saved.Silver.Value, Saved.PlayerLevel.Value) = (gold, silver, level);

        Assert.Equal(payment, offer.Buy());
        Assert.Equal(payment == Payment.Coins ? (0, 0, true) : (gold, silver, false),
            (Saved.Gold.Value, Saved.Silver.Value, offer.IsOwned));
    }

    /// <summary>
    /// Bike prices are 0, 100, 200 and 300. With 250 gold, bike 2 is the best in reach; it is not
    /// offered when bike 3 is already owned or when 2 was the last suggestion. With 300 gold, bike
    /// 3 is still new, so it is offered even after 2.
    /// </summary>
    [Theory]
    [InlineData(250, 0, 0, 2), InlineData(99, 0, 0, null), InlineData(250, 3, 0, null)]
    [InlineData(250, 0, 2, null), InlineData(300, 1, 2, 3)]
    public void The_best_affordable_bike_is_suggested_once(int gold, int owned, int lastSuggested, int? suggested)
    {
        BikeOffer[] range = [.. Enumerable.Range(0, 4).Select(index => new BikeOffer($"Bike {index}", new(index * 100), 1))];
        (Saved.Gold.Value, Saved.Bike(range[owned].Name).Owned.Value, Saved.LastSuggestedBike.Value) = (gold, true, lastSuggested);

        Assert.Equal(suggested, BikeOffer.ToSuggest(range));
    }

    private static LookShelf Shelf(Look look, int bike) => new(look, BikeModels.Build(bike).looks, List);
}
