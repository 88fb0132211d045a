/*
 * Rides two races with one autopilot. The first uses nitro and never brakes, and is photographed
 * on the grid, at four distances, over the jump and at the prize, which must be for first place.
 * The second is capped at 130 without nitro and must end in fourth place. The waits follow on from
 * one another, so a changed delay shifts the pictures and checks after it.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Rides from the back of the grid to the front, takes the jump, and goes again slowly enough to come last.</summary>
public sealed class NewRacingJourney() : Journey("new-racing")
{
    private static KX_PlayerHandler Bike => KX_PlayerHandler.instance!;

    public override void Play(Playthrough game)
    {
        game.RideFromMenu(ModeChoice.NewRacing, MenuPanel.NewRacing);
        using var rider = new Autopilot(game) { UsesNitro = true, NeverBrakes = true };
        game.Wait(5f);
        game.Click("Boosts/Start");
        game.Wait(0.4f);
        game.Shot("grid");
        game.Wait(1.1f);
        game.Shot("count");
        game.Expect(Stage.FindAll<BKV_CarControllerV3>().Count(bike => bike.speed < 1f) == 4, "four bikes held on the grid");

        foreach (var z in (int[])[60, 590, 1160, 1880])
        {
            game.WaitUntil(() => Bike.Position.Z > z, 30f);
            game.Shot($"{z}-m");
        }

        // The clock takes on the trigger's own slow-motion scale at the jump, which marks the
        // take-off more exactly than a position would.
        game.WaitUntil(() => Clock.Scale == jumpTrigger.SlowMotion);
        game.Wait(0.6f);
        game.Shot("take-off");
        game.Wait(1.6f);
        game.Shot("flight");
        game.Expect(Bike.Position.Y > 4f, "the bike to fly");
        game.Wait(3f);
        game.Shot("landing");

        // Read before the finish, so that the difference below is the prize alone.
        var gold = Saved.Gold.Value;
        game.WaitForText("Race complete");
        game.Wait(3.2f);
        game.Shot("prize");
        game.Expect(game.Sees("1st") && Saved.Gold.Value - gold is >= 50 and < 100, "first place, and the prize");
        game.Expect(Bike.Object.Up.Y > 0.9f, "a landing on the wheels");

        // Returns only when a new ride has started, and the same autopilot then steers that one.
        game.RideOn();
        (rider.UsesNitro, rider.NeverBrakes, rider.TargetSpeed) = (false, false, 130f);
        game.Click("Boosts/Start");
        game.WaitForText("Race complete", 90f);
        game.Expect(game.Sees("4th"), "last place");
        game.Click("Race complete/Menu");
        game.WaitForScene(SceneIndex.MainMenu);
    }
}
