/*
 * Follows one ride from the fly-in to its pay, then starts another. An Autopilot rides while
 * TryTheControls changes its speed and nitro, and is later told to seek near misses until a combo
 * builds up. It is disposed of before the crash. Gold and level are noted between the crash and
 * the results, so that what ReadResults adds can be compared with what the screen says.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>A whole endless ride: every control, near misses, a crash, the pay, and the next ride.</summary>
public sealed class Endless() : Journey("endless")
{
    public override void Play(Playthrough game)
    {
        game.OpenRide(GameMode.Endless, choose: () => (Saved.WheelieUnlocked.Value, Saved.Experience.Value) = (true, 1950));
        game.Wait(0.3f);
        game.Shot("fly-in");
        var bike = KX_PlayerHandler.instance!;

        using (var rider = new Autopilot(game) { TargetSpeed = 130f })
        {
            game.WaitUntil(() => bike.highSpeedCurrent > 2f, 40f);
            game.Shot("chase");
            TryTheControls(game, bike, rider);

            (rider.TargetSpeed, rider.SeeksNearMisses) = (130f, true);
            // A small comboTime picks the instant just after a near miss, and the short wait that
            // follows lets its label appear before the picture.
            game.WaitUntil(() => bike is { combo: >= 3, comboTime: < 0.05f }, 120f);
            game.Wait(0.05f);
            game.Shot("near-miss");
            game.Expect(game.Sees($"+{NearMiss.Points(bike.combo)}") && game.Sees($"{bike.combo}x"),
                "the near miss's points and combo");
        }

        game.Crash();
        var (gold, level) = (Saved.Gold.Value, Saved.PlayerLevel.Value);
        game.ReadResults();
        game.Shot("results");

        // The pay as the rider reads it, so that a wrong sum on the screen or in the purse shows.
        var results = GUI_GameOver.instance!;
        Label[] lines = [results.distanceCoveredBonus, results.nearMissesBonus, results.overspeedTimeBonus, results.wrongwayTimeBonus];
        var (total, nearMisses) = (int.Parse(results.totalMoneyBonus.Text), int.Parse(results.nearMissesBonus.Text));
        game.Expect(game.Sees($"{bike.score:F0}") && game.Sees($"{total}") && nearMisses > 0, "the score and the pay");
        // Lines of 40, 30, 20 and 10 must show a total of 100, and a purse of 500 must then hold
        // 600.
        game.ExpectEqual(lines.Sum(line => int.Parse(line.Text)), total);
        game.ExpectEqual(gold + total, Saved.Gold.Value);
        // The ride opened with 1950 experience so that its own gain carries the player over one
        // level, and no more than one.
        game.ExpectEqual(level + 1, Saved.PlayerLevel.Value);

        game.Click("Play again");
        // The old handler can still be the current instance just after the click, so a new ride
        // means a different bike that has already moved.
        game.WaitUntil(() => KX_PlayerHandler.instance is { } next && next != bike && next.distance > 0.005f,
            what: "a new ride under way");
        game.ExpectEqual(2, Saved.EndlessRides.Value);
    }

    private static void TryTheControls(Playthrough game, KX_PlayerHandler bike, Autopilot rider)
    {
        var (nitro, speed) = (bike.carController.NoS, bike.speed);
        (rider.TargetSpeed, rider.UsesNitro) = (float.PositiveInfinity, true);
        // More than 18 units of nitro have to be used up before the speed is compared with what it
        // was.
        game.WaitUntil(() => bike.carController.NoS < nitro - 18f, 30f);
        game.Shot("nitro");
        game.Expect(bike.speed > speed && Camera.Main!.SpeedBlur > 0f, "the nitro to be felt and seen");
        (rider.TargetSpeed, rider.UsesNitro) = (110f, false);
        game.Wait(2f);

        game.Wheelie("wheelie");
        game.LookFromTheCockpit("cockpit-view");

        (int, string)[] views = [(SmoothFollow.HighView, "high"), (SmoothFollow.RaisedView, "raised"), (SmoothFollow.LowView, "low")];
        // The list follows the order in which the key steps through the views, so a change to that
        // order has to be made here too.
        foreach (var (view, name) in views)
        {
            game.Press(Key.C);
            game.Wait(2f);
            game.Shot($"{name}-view");
            // Dividing by the display size gives fractions of the screen. At 1280 by 720, the bike
            // must lie between 128 and 1152 across and between 36 and 360 on the other axis.
            var onScreen = Camera.Main!.ToScreen(bike.Position).XY / Display.Current.Size;
            game.ExpectEqual(view, SmoothFollow.firstCam);
            game.Expect(onScreen is { X: > 0.1f and < 0.9f, Y: > 0.05f and < 0.5f }, $"the bike in the {name} view");
        }
    }
}
