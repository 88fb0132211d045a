using Whiteline.Tests.Game.Ride;

namespace Whiteline.Tests.Game.Rewards;

public sealed class OfferTests : RideTest
{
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
}
