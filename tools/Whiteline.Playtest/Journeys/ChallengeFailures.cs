/*
 * Brings about each defeat by holding an Autopilot back, through a low target speed or a rule
 * about what to avoid, or by crashing. Lose waits for the failure message and checks its reason,
 * and ReadDefeat then looks for the same reason in the results. The crash goes straight to
 * ReadDefeat.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Loses a level in each way there is: out of time, out of road, out of fuel and out of lives.</summary>
public sealed class ChallengeFailures() : Journey("challenge-failures")
{
    public override void Play(Playthrough game)
    {
        game.OpenLevel(LevelKind.Career, 8);
        using (new Autopilot(game) { TargetSpeed = 60f })
        {
            // Covering 1.5 km in 55 seconds takes an average of about 98 km/h, and the target
            // speed of 60 has to stay short of that for the time to run out.
            game.WaitUntil(() => Mode_Challenges.instance!.timer > 40f, 60f);
            game.Shot("time-warning");
            Lose(game, "time", "1.5Kms not covered in 55 secs");
        }

        game.RideOn();
        // Riding on after a defeat must offer the same level again, not the next one.
        game.ExpectEqual(new(LevelKind.Career, 8), ChallengeLevel.Chosen);
        game.Crash();
        ReadDefeat(game, "crash", Mode_Challenges.CrashedReason);

        game.OpenLevel(LevelKind.Career, 14);
        using (new Autopilot(game) { Avoids = collider => collider.Object.Name == "Star" }) Lose(game, "distance", "4 stars not collected");

        game.OpenLevel(LevelKind.Fuel, 1);
        using (new Autopilot(game) { TargetSpeed = 100f, Avoids = collider => collider.PickupKind == PickupKind.Fuel })
        {
            game.WaitUntil(() => FuelStats.instance!.fuelValue < 20f, 40f);
            game.Shot("low-fuel");
            Lose(game, "fuel", "Out of fuel");
        }
    }

    private static void Lose(Playthrough game, string title, string reason)
    {
        game.WaitForText("Level failed", 120f);
        game.Wait(0.8f);
        game.Shot(title);
        game.Expect(game.Sees(reason), $"the reason \"{reason}\"");
        ReadDefeat(game, title, reason);
    }

    private static void ReadDefeat(Playthrough game, string title, string reason)
    {
        game.ReadResults();
        game.Shot($"{title}-results");
        // A defeat must also leave the level unwon in the save.
        game.Expect(game.Sees(reason) && game.Sees("Retry") && !ChallengeLevel.Chosen.Won.Value, $"a defeat for \"{reason}\"");
    }
}
