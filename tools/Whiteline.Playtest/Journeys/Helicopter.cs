/*
 * Plays two free rides with one Autopilot, by day and by night. DrawFire steers each ride through
 * the closed lane and returns once the jammer has been fired; Play then decides how it ends, by
 * changing lanes in the first and by giving up the rider in the second. The first ride also has to
 * answer the warning, which stops time until it is dismissed.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Is warned of the first closed lane, runs it and dodges the jammer; then runs one by night and is brought down.</summary>
public sealed class Helicopter() : Journey("helicopter")
{
    /// <summary>
    /// Looked up on each use, as the second ride has a bike of its own.
    /// </summary>
    private static KX_PlayerHandler Bike => KX_PlayerHandler.instance!;

    public override void Play(Playthrough game)
    {
        // The purse holds the price of the city by night.
        var city = Places.All.Single(place => place.Name == "Neon Mile");
        game.LaunchExperienced(() =>
            (Saved.HelicopterSeen.Value, Saved.Gold.Value, Saved.Silver.Value) = (false, city.Gold, city.Silver));

        // Too slow for a brush with the traffic to cost a life while the rider holds a line for the searchlight.
        using var rider = new Autopilot(game) { TargetSpeed = 66f, Lingers = true };
        game.OpenRide(GameMode.FreeRide);
        game.WaitUntil(() => game.CanClick("Danger/Next"), 120f);
        game.Wait(1f);
        game.Shot("warning");
        game.Expect(Clock.Scale == 0f && !game.CanClick("Pause"), "time to stand still, with no pause to undo that");
        game.Click("Danger/Next");
        game.WaitUntil(() => Clock.Scale == 1f, 3f);
        game.Expect(Saved.HelicopterSeen.Value && game.CanClick("Pause"), "the ride to go on");

        DrawFire(game, rider, "day");
        // Heads for the outer lane on the other side of the road from where the bike is now.
        rider.Keeps = Bike.Position.X > 0f ? Autopilot.Lane(0) : Autopilot.Lane(3);
        game.Wait(1.7f);
        game.Shot("dodging");
        game.Wait(3.5f);
        game.Expect(!KX_PlayerHandler.isRevive && !HeliScript.instance!.helicopter.Active,
            "the jammer to miss and the helicopter to leave");

        game.RideFreeAgain(SceneIndex.CityNight, () =>
        {
            game.Click("Neon Mile");
            game.Click("Buy");
        });
        DrawFire(game, rider, "night");
        // With no rider left to change lanes, the jammer can hit. The using declaration disposes
        // of the rider again when Play ends, so Dispose has to bear a second call.
        rider.Dispose();
        game.Wait(2f);
        game.Shot("jammer");
        game.WaitUntil(() => Bike.HeliJammerCrash, 1f, "the jammer to hit");
        game.Wait(1.6f);
        game.Shot("arrest");
        game.Expect(Stage.Find<CrashCutScene>()?.police?.Active == true, "a police car at the crash");
        game.ReadResults();
    }

    private static void DrawFire(Playthrough game, Autopilot rider, string title)
    {
        game.Wait(0.5f);
        // Found anew for each ride, since the night scene has its own helicopter and roadblock.
        var (helicopter, closure) = (HeliScript.instance!.helicopter, Stage.Find<Roadblock>()!);
        (rider.Keeps, rider.Seeks) = (Autopilot.Lane(3), collider => collider.Object.Tag == Tags.HeliLane);
        // The rider now seeks the closed lane's collider, so it runs the roadblock on purpose, and
        // the picture is taken just before.
        game.WaitUntil(() => closure.Position.Z - Bike.Position.Z < 22f, 120f, "the roadblock");
        game.Shot($"{title}-roadblock");
        game.WaitUntil(() => Bike.shake, 5f, "the roadblock to be run");
        game.Wait(0.45f);
        game.Shot($"{title}-violation");
        game.Expect(helicopter.Active, "the helicopter to come");

        (rider.Keeps, rider.Seeks) = (Autopilot.Lane(2), null);
        game.WaitForText("Locking on", 40f);
        game.Wait(1.5f);
        game.Shot($"{title}-lock-on");
        // Returns at the moment of firing, which leaves the caller the jammer's flight to dodge it
        // or be hit.
        game.WaitUntil(() => Bike.HeliAttackBool, 60f, "the jammer to be fired");
    }
}
