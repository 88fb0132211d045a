using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Rides to the pit, takes a test ride to the next one, and calls again in the city by night.</summary>
public sealed class PitVisit() : Journey("pit-stop")
{
    private static KX_PlayerHandler Bike => KX_PlayerHandler.instance!;

    public override void Play(Playthrough game)
    {
        game.LaunchExperienced(() => Saved.Gold.Value = 20_000);
        game.OpenRide(GameMode.FreeRide);
        RideIn(game, "day");
        var (ownSpeed, ownName) = (Bike.carController.maxspeed, Bike.Object.Get<CarModifier>().carName);
        game.Expect(!game.CanClick("Previous bike") && !game.CanClick("Pause"), "no bike before the first, and no pause in the pit");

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
        RideOut(game);
    }

    private static void RideIn(Playthrough game, string title)
    {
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
        game.Expect(MathF.Abs(Bike.Position.X) < 0.1f && Bike.speed > 5f && game.CanClick("Pause"), "the ride to go on from the middle of the road");
    }
}
