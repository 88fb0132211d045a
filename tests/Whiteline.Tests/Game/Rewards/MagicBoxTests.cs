/*
 * Draws, holds and claims box prizes for a garage of two bikes, with the first one owned and ten
 * boxes saved. One test makes thousands of draws and compares their shares with what the garage
 * lacks. The others write a prize straight into the saved fields with Hold and then claim it, so
 * the kind of prize is not left to chance. Because the claim works from saved values, a test can
 * change them between the two steps.
 */
namespace Whiteline.Tests.Game.Rewards;

public sealed class MagicBoxTests : WorldTest
{
    private static readonly SavedBike First = Saved.Bike("First"), Second = Saved.Bike("Second");

    private readonly MagicBox box = new([new(First, "Wren", Paints: 3), new(Second, "Osprey", Paints: 3)]);

    public MagicBoxTests() => (First.Owned.Value, Saved.MagicBoxes.Value) = (true, 10);

    /// <summary>
    /// In ninths, a bike has 1, paint 4 and upgrades 4. With no bike to win its ninth is halved,
    /// giving 4.5 each. Missing paint goes to upgrades, making 8, and missing upgrades go to coins.
    /// When nothing is lacking, all 9 are coins.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 1, 4, 4, 0)]
    [InlineData(false, true, true, 0, 4.5, 4.5, 0)]
    [InlineData(true, false, true, 1, 0, 8, 0)]
    [InlineData(true, true, false, 1, 4, 0, 4)]
    [InlineData(false, false, false, 0, 0, 0, 9)]
    public void What_the_garage_does_not_lack_passes_its_ninths_on(
        bool bike, bool paint, bool upgrade, double bikes, double paints, double upgrades, double coins)
    {
        const int draws = 4000;
        (Second.Owned.Value, Second.PaintLocked(2).Value) = (!bike, paint);
        // Three of the four levels stand at 3, so only the second bike's speed, at 2, can leave an
        // upgrade to win.
        First.EngineLevel.Value = First.SpeedLevel.Value = Second.EngineLevel.Value = 3;
        Second.SpeedLevel.Value = upgrade ? 2 : 3;

        var ninths = new double[7];
        for (var draw = 0; draw < draws; draw++)
        {
            box.SetMagicBoxRewards();
            // Each draw adds 9/4000 to the slot numbered by its prize, so the slots add up to 9.
            ninths[(int)MagicBox.Waiting] += 9.0 / draws;
            if (MagicBox.Waiting is BoxPrize.Bike or BoxPrize.Coins)
                Assert.Equal(MagicBox.Waiting == BoxPrize.Bike ? 5000 : 8000, MagicBox.Gold);
        }

        // The margin is 15 percent of the expected share: a bike is due about 444 times and may be
        // off by about 66. A share of 0 has no margin, so one such draw fails.
        Assert.Equal([0, bikes, 0, 0, paints, upgrades, coins], ninths, (expected, actual) =>
            Math.Abs(expected - actual) <= expected * 0.15);
    }

    [Theory]
    [InlineData(BoxPrize.Bike, "You have Unlocked Osprey, and gained", "Second")]
    [InlineData(BoxPrize.Decal, "You have a Decal free for your Car, and gained", "MB_FreeDecals")]
    [InlineData(BoxPrize.Rim, "You have a Rim free for your Car, and gained", "MB_FreeRims")]
    [InlineData(BoxPrize.Paint, "You have a Paint free for your Car, and gained", "MB_FreePaint")]
    public void A_prize_is_paid_once_with_its_coins(BoxPrize prize, string words, string key)
    {
        Hold(prize);
        Assert.Equal($"{words} 7000 Gold Coins and 10 Silver Coins..", box.Claim()!.Text);
        // The first claim used up the ten boxes, so the second one finds nothing to pay.
        Assert.Null(box.Claim());
        Assert.Equal((1, 7000, 10, 0), (new StoredInt(key).Value, Saved.Gold.Value, Saved.Silver.Value, Saved.MagicBoxes.Value));
    }

    [Fact]
    public void An_upgrade_prize_names_the_number_that_it_gave()
    {
        Hold(BoxPrize.Upgrade);
        var text = box.Claim()!.Text;
        // The number varies between 1 and 2, so the text is compared with what was actually saved.
        Assert.InRange(Saved.BoxFreeUpgrades.Value, 1, 2);
        Assert.StartsWith($"You have {Saved.BoxFreeUpgrades.Value} Upgrade free", text);
    }

    [Fact]
    public void A_bike_that_was_bought_meanwhile_leaves_only_the_coins()
    {
        Hold(BoxPrize.Bike);
        // The purchase falls between the draw and the claim, so the claim has to look at the
        // garage again.
        Second.Owned.Value = true;
        Assert.Equal("You have gained 7000 Gold Coins and 10 Silver Coins..", box.Claim()!.Text);
    }

    [Fact]
    public void Nine_boxes_pay_nothing()
    {
        Hold(BoxPrize.Paint);
        // A prize is waiting, but one box short of ten it may not be paid.
        Saved.MagicBoxes.Value = 9;
        Assert.Null(box.Claim());
    }

    /// <summary>
    /// Stands in for a draw by writing its two saved results. The size of 2 goes with the 7000 gold
    /// and 10 silver in the texts above.
    /// </summary>
    private static void Hold(BoxPrize prize) => (Saved.MagicBoxPrize.Value, Saved.MagicBoxPrizeSize.Value) = ((int)prize, 2);
}
