/*
 * Rides through two gates, comparing the clock and the next gate's place before and after each,
 * then slows to 45 so that the time runs out before more is earned.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Earns time at two gates, then eases off until the clock runs out.</summary>
public sealed class TimeTrialJourney() : Journey("time-trial")
{
    public override void Play(Playthrough game)
    {
        game.OpenRide(GameMode.TimeTrial, SceneIndex.CityDay);
        using var rider = new Autopilot(game);
        game.Wait(1.5f);
        game.Expect(game.Sees("00:40"), "the clock to wait for the count");

        var (trial, bike) = (Stage.Find<Mode_TimeTrail>()!, KX_PlayerHandler.instance!);
        // Each number is the distance from the gate just passed to the next, so a gate at 900 must
        // be followed by one near 2000 in the first pass.
        foreach (var nextLeg in (float[])[1100f, 1200f])
        {
            // Read before the crossing, since NextGate moves on once the gate is passed.
            var gate = trial.NextGate;
            game.WaitUntil(() => bike.Position.Z > gate - 40f, 45f);
            game.Shot("gate");
            var left = trial.timer;
            game.WaitForText("+30 seconds", 3f);
            // The bonus is 30, less up to 3 seconds that may run off while the text is awaited.
            game.Expect(trial.timer > left + 27f && MathF.Abs(trial.NextGate - gate - nextLeg) < 3f, "more time, and a longer leg");
            game.Wait(0.4f);
            game.Shot("bonus");
        }

        rider.TargetSpeed = 45f;
        game.WaitUntil(() => trial.timer < 8f, 90f);
        game.Shot("running-out");
        game.WaitForText("Time's up", 60f);
        game.Wait(0.6f);
        game.Shot("time-up");
        game.ReadResults();
    }
}
