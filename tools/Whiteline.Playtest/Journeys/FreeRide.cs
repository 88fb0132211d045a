/*
 * Sets up a free ride through the menu, rides it until the nitro has run out and come back,
 * crashes, and checks that the results pay nothing. The rider is given up before the crash.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>A ride for its own sake: the chosen traffic, four lives, nitro that comes back, and no pay.</summary>
public sealed class FreeRide() : Journey("free-ride")
{
    public override void Play(Playthrough game)
    {
        game.LaunchExperienced();
        game.TapToPlay();
        game.ChooseMode(ModeChoice.FreeRide);
        game.Slide("Density", 1f);
        game.Click("Traffic/Continue");
        game.StartRide("Places/Ride");
        game.Wait(1f);
        var bike = KX_PlayerHandler.instance!;
        game.Expect(bike.livesCount == 4 && KX_TrafficPooling.Instance!.Cars.Count > 10, "four lives in heavy traffic");
        game.Expect(!game.Sees("Score") && !game.CanClick("Gas"), "no score, and no controls before the count is over");

        using (var rider = new Autopilot(game) { UsesNitro = true, SeeksNearMisses = true })
        {
            // The nitro has to be empty first, or the wait for a full tank below could be met
            // without any refilling.
            game.WaitUntil(() => !bike.carController.HasNitro, 30f);
            rider.UsesNitro = false;
            game.WaitUntil(() => bike.carController.NoS == bike.carController.TotalNoS, 12f);
            game.WaitUntil(() => bike.nearMisses >= 3, 60f);
            game.Shot("riding");
        }

        game.Crash();
        // Taken before the results are read and compared after them, so a change to gold, score or
        // experience in between fails the journey.
        var before = (Saved.Gold.Value, Saved.TotalScore.Value, Saved.Experience.Value);
        game.ReadResults();
        game.Shot("results");
        game.ExpectEqual(before, (Saved.Gold.Value, Saved.TotalScore.Value, Saved.Experience.Value));
        game.RideOn();
    }
}
