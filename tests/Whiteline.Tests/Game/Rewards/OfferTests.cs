/*
 * Checks two things that follow the end of a ride: whether the results offer an upgrade, and when
 * a reward card is paid. Both tests end the ride through Bike.OnGameOver and play on until the
 * panel is there.
 */
using Whiteline.Tests.Game.Ride;

namespace Whiteline.Tests.Game.Rewards;

public sealed class OfferTests : RideTest
{
    /// <summary>
    /// Level 3 leaves a part nothing to buy, so with the other three at 3, brakes at 2 bring the
    /// offer and brakes at 3 do not.
    /// </summary>
    [Theory, InlineData(2, true), InlineData(3, false)]
    public void An_upgrade_is_offered_while_any_part_lacks_one(int brakes, bool offered)
    {
        var bike = Saved.Bike(Saved.StarterBike);
        Open(arrange: () =>
            (bike.EngineLevel.Value, bike.SpeedLevel.Value, bike.HandlingLevel.Value, bike.BrakesLevel.Value) = (3, 3, 3, brakes));
        Bike.OnGameOver();
        Play(8f);
        Assert.Equal(offered, GUI_GameOver.instance!.offerPanel!.Get<GamePlayOffers>().upgradeCar.IsActiveInScene);
    }

    [Fact]
    public void An_uncovered_card_pays_unasked_and_in_full_before_its_count()
    {
        Open(GameMode.Challenges, () => Saved.CardAvailable.Value = true);
        Bike.OnGameOver();
        // Waits at most 6 seconds, in 60 steps of 0.1.
        for (var tenths = 0; tenths < 60 && Stage.Find<CardPanel>() is null; tenths++) Play(0.1f);
        Frames();
        var card = Stage.Find<CardPanel>()!;
        var purse = (Saved.Gold.Value + int.Parse(card.goldLabel.Text), Saved.Silver.Value + int.Parse(card.silverLabel.Text));
        (card.flareLight.Alpha, card.unCover) = (1f, true);
        Play(0.4f);
        Assert.True(Saved.CardAvailable.Value);
        // Still unpaid after 0.4 seconds, the whole prize is in by 0.6.
        Play(0.2f);
        Assert.Equal((purse, false), ((Saved.Gold.Value, Saved.Silver.Value), Saved.CardAvailable.Value));
    }
}
