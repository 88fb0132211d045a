/*
 * Crashes in three rides and takes a different revive in each, with RideOn checking after each
 * that the same bike really carries on. The first ride also crashes again after its revive, to see
 * that no button is offered. The next two rides begin from the results and from the pause menu,
 * and CrashInNextRide waits for either to load.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Three rides, revived in turn for nothing, for silver and for a video. A second crash gets no offer.</summary>
public sealed class CrashAndRevive() : Journey("crash-and-revive")
{
    public override void Play(Playthrough game)
    {
        game.OpenRide(GameMode.Endless, SceneIndex.CityDay, () => Saved.Silver.Value = 50);
        game.Crash();
        foreach (var moment in new[] { "blow", "flight", "slide" })
        {
            game.Wait(0.3f);
            game.Shot(moment);
        }

        game.Wait(1.6f);
        game.Shot("offer");
        game.Click("Free revive");
        RideOn(game);

        game.Crash();
        game.Wait(2.5f);
        game.Expect(game.Sees("Crashed") && !game.Buttons.Any(), "a second crash with nothing on offer");
        game.ReadResults();
        game.Click("Play again");

        CrashInNextRide(game);
        var silver = Saved.Silver.Value;
        game.Click("Revive/Revive");
        game.ExpectEqual(silver - KX_GameOverPanel.RevivePrice, Saved.Silver.Value);
        RideOn(game);
        game.Click("Pause");
        game.Click("Restart");

        CrashInNextRide(game);
        game.Click("Watch to revive");
        game.WatchVideo();
        RideOn(game);
    }

    private static void CrashInNextRide(Playthrough game)
    {
        // The old ride is in CityDay too, so waiting for that scene alone could be met before the
        // new ride exists. Seeing Loading first rules that out.
        game.WaitForScene(SceneIndex.Loading);
        game.WaitForScene(SceneIndex.CityDay);
        game.Crash();
    }

    /// <summary>For longer than the revive window would have lasted.</summary>
    private static void RideOn(Playthrough game)
    {
        // The full lives and the blinking are checked straight after the revive. Five seconds of
        // riding later the blinking must have ended and the distance must have grown.
        var bike = KX_PlayerHandler.instance!;
        game.Expect(bike is { livesCount: KX_PlayerHandler.MaxLives, isBlink: true }, "a blinking bike with all its lives");

        var distance = bike.distance;
        using var rider = new Autopilot(game) { TargetSpeed = 100f };
        game.Wait(1.5f);
        game.Shot("blinking");
        game.Wait(3.5f);
        game.Shot("revived");
        game.Expect(bike.distance > distance + 0.05f && !bike.isBlink, "the ride to go on");
        game.Expect(!game.Sees("Crashed") && !General.gameOver && game.CanClick("Gas"), "the crash to be over");
    }
}
