/*
 * Rides into the pit three times and checks what a visit may change: gold, looks, upgrades and the
 * bike under the rider. Play pairs every RideIn with a RideOut, since RideIn ends in the garage
 * and RideOut presses Enter there to leave. Shop spends the gold that the launch put in the save,
 * so its checks hold only for that sum and for a bike still at its first levels.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Rides to the pit, shops, takes a test ride to the next one, and calls again in the city by night.</summary>
public sealed class PitVisit() : Journey("pit-stop")
{
    private static KX_PlayerHandler Bike => KX_PlayerHandler.instance!;

    public override void Play(Playthrough game)
    {
        game.LaunchExperienced(() => (Saved.Gold.Value, Saved.BoxFreeRims.Value) = (1100, 1));
        game.OpenRide(GameMode.FreeRide);
        RideIn(game, "day");
        // Taken before the shopping and the test ride, so that the second visit can show the
        // rider's own bike is back. The engine bought in between must not alter maxspeed, or that
        // check fails.
        var (ownSpeed, ownName) = (Bike.carController.maxspeed, Bike.Object.Get<CarModifier>().carName);
        game.Expect(!game.CanClick("Previous bike") && !game.CanClick("Pause"), "no bike before the first, and no pause in the pit");

        Shop(game);
        // Five steps right from the first bike reach index 5, hence All[5] below, whose first top
        // speed the borrowed bike must have.
        for (var i = 0; i < 5; i++) game.Press(Key.Right);
        game.WaitForText(CheckPoint.TrialOffer);
        game.Shot("test-ride");
        RideOut(game);
        game.ExpectEqual(BikeHandling.All[5].TopSpeed[0], Bike.carController.maxspeed);

        RideIn(game, "again");
        game.ExpectEqual((ownSpeed, ownName), (Bike.carController.maxspeed, Bike.Object.Get<CarModifier>().carName));
        RideOut(game);

        game.OpenRide(GameMode.FreeRide, SceneIndex.CityNight, () => Saved.TrafficFlow.Value = TrafficFlow.TwoWay);
        RideIn(game, "night");
        game.Click("Tabs/Neon");
        game.Click("Neon 1");
        game.Shot("neon");
        game.Press(Key.Escape);
        RideOut(game);
    }

    private static void Shop(Playthrough game)
    {
        // The gold is a copied number, reduced by hand for the paint, while looks and stored are
        // read again after the purchases and show the new state.
        var (gold, looks, stored) = (Saved.Gold.Value, Bike.Object.Get<CarModifier>().Looks, Saved.Bike(Saved.StarterBike));
        game.Click("Tabs/Paint");
        game.Click("Paint 3");
        game.Wait(0.6f);
        game.Shot("paint");
        game.Click("Price tag");
        game.Wait(0.3f);
        game.Shot("painted");
        game.ExpectEqual((gold -= Prices.Pit.carPaintPrice, looks.paints[3]), (Saved.Gold.Value, looks.Paint));

        game.Click("Tabs/Rims");
        game.Wait(0.4f);
        game.Press(Key.Right);
        game.Wait(0.6f);
        game.Shot("rims");
        game.Press(Key.Enter);
        // One step right from the default rims is the default index + 1, and the free box pays: it
        // drops from 1 to 0 and the gold stays.
        game.ExpectEqual((gold, 0, looks.defaultCarRims + 1), (Saved.Gold.Value, Saved.BoxFreeRims.Value, stored.Rims.Value));

        game.Press(Key.Down);
        game.Click("Engine");
        game.Wait(0.5f);
        game.Shot("upgrades");
        game.Click("Gear");
        game.WaitForText("Not Enough Coins");
        game.Wait(0.4f);
        game.Shot("too-dear");
        // The launch gold must cover the paint and the engine but not the gear after them, so only
        // the engine reaches level 2.
        game.ExpectEqual((gold - Prices.Pit.enginePrice[1], 2, 1),
            (Saved.Gold.Value, stored.EngineLevel.Value, stored.SpeedLevel.Value));
        game.Press(Key.Enter);
        game.Click("Tabs/Decals");
        game.Wait(0.5f);
        game.Shot("decals");
        game.Click("Done");
    }

    private static void RideIn(Playthrough game, string title)
    {
        // Disposed as the method returns, so the autopilot no longer steers when the caller shops
        // or rides out.
        using var rider = new Autopilot(game) { TargetSpeed = 160f, Lingers = true };
        game.Wait(1f);
        var gate = Stage.Find<CheckPoint>()!;
        game.WaitUntil(() => gate.Position.Z - Bike.Position.Z < 55f, 200f, "the gate to come near");
        game.Shot($"{title}-approach");
        game.WaitUntil(() => CheckPoint.insideCheckPoint);
        game.Wait(0.7f);
        game.Shot($"{title}-gate");
        game.Expect(Clock.Scale < 0.2f, "slow motion behind the gate");

        game.Wait(3.2f);
        game.Shot($"{title}-lane");
        // Score and distance must stand still from the lane until the garage is open.
        var (score, distance) = (Bike.score, Bike.distance);
        game.WaitUntil(() => game.CanClick("Ride on"));
        game.Wait(2f);
        game.Shot($"{title}-garage");
        game.ExpectEqual((score, distance), (Bike.score, Bike.distance));
    }

    private static void RideOut(Playthrough game)
    {
        game.Press(Key.Enter);
        game.Wait(2f);
        game.Shot("leaving");
        game.WaitUntil(() => !CheckPoint.insideCheckPoint, 2f);
        game.Wait(1f);
        game.Expect(MathF.Abs(Bike.Position.X) < 0.1f && Bike.speed > 5f && game.CanClick("Pause"),
            "the ride to go on from the middle of the road");
    }
}
