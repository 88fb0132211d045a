/*
 * Drives the pursuit gauge through its range by changing only the autopilot's target speed: 140
 * keeps it at 0, 85 lets it pass 0.55, 140 again empties it within 3 seconds, and 70 leads to the
 * arrest.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Speed keeps the police away, a burst shakes them off, and dawdling ends in an arrest.</summary>
public sealed class PoliceChaseJourney() : Journey("police-chase")
{
    private static float Closeness => BKV_UIDashboardDisplay.fillAmount;

    public override void Play(Playthrough game)
    {
        game.OpenRide(GameMode.PoliceChase, SceneIndex.CityNight);
        using var rider = new Autopilot(game) { TargetSpeed = 140f };
        game.Wait(20f);
        game.Expect(Closeness == 0f && !SmoothFollow.gameOver, "a fast bike to be left alone");

        rider.TargetSpeed = 85f;
        game.WaitUntil(() => Closeness > 0.55f);
        game.Shot("closing-in");
        rider.TargetSpeed = 140f;
        game.WaitUntil(() => Closeness == 0f, 3f);

        rider.TargetSpeed = 70f;
        game.WaitForText("Busted");
        game.Wait(0.8f);
        game.Shot("busted");
        game.Expect(Stage.Find<PolicePursuit>()!.patrolCar.LocalPosition.Z > -3f, "the patrol car to be at the arrest");
        game.ReadResults();
        game.Shot("results");

        game.RideOn();
        // The gauge is read from a static member, so the next ride must be seen to start with it
        // empty.
        game.ExpectEqual(0f, Closeness);
    }
}
