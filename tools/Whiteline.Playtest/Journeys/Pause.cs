/*
 * Pauses a ride by key, by lost focus and by button, and checks that position, ridden time and
 * sound stop and start again. It rides with the Up key held and no autopilot. The first bike is
 * kept throughout, both to show that the ride stood still and to tell the restarted ride from the
 * old one. The journey ends in the menu, which must not inherit the stopped clock.
 */
namespace Whiteline.Playtest.Journeys;

/// <summary>Pauses a ride in every way there is, changes the volume, eases back in, restarts and leaves.</summary>
public sealed class Pause() : Journey("pause")
{
    public override void Play(Playthrough game)
    {
        game.OpenRide(GameMode.Endless, SceneIndex.CityDay);
        game.SetKey(Key.Up, true);
        game.Wait(4f);
        var bike = KX_PlayerHandler.instance!;

        game.Press(Key.Escape);
        var (stoppedAt, seconds) = (bike.Position, Saved.SecondsRidden.Value);
        // Asked in the moment after the key press, while the panel is still on its way in.
        game.Expect(!game.CanClick("Resume"), "the buttons to wait for the panel");
        game.Wait(3f);
        game.Shot("paused");
        game.Expect(Sound.Paused && bike.Position == stoppedAt && Saved.SecondsRidden.Value == seconds, "the ride to stand still");

        game.Click("Settings");
        game.Slide("Sound", 0.5f);
        game.Shot("settings");
        // The slider need not land on exactly 0.5, so a range is allowed, but the saved volume
        // must equal the one heard.
        game.Expect(Sound.Volume is > 0.45f and < 0.55f && Saved.SoundVolume.Value == Sound.Volume,
            "half the volume, heard and kept");
        game.Press(Key.Escape);

        game.Click("Resume");
        game.Wait(0.5f);
        // Half a second after Resume the clock runs at a fifth of its speed, and 0.4 seconds later
        // it must be back at 1.
        game.ExpectEqual(0.2f, Clock.Scale);
        game.Wait(0.4f);
        game.Expect(Clock.Scale == 1f && !Sound.Paused && bike.Position.Z > stoppedAt.Z, "the ride to go on at full speed");

        game.World.Input.ReportFocus(false);
        game.WaitForText("Paused", 1f);
        game.World.Input.ReportFocus(true);
        game.Click("Quit");
        game.Wait(0.4f);
        game.Shot("quit");
        game.Click("Ride on");
        game.WaitUntil(() => Clock.Scale == 1f && !game.Sees("Paused"), 2f);

        game.Click("Pause");
        game.Click("Restart");
        // Focus goes while the restart is under way, so the new ride begins unwatched.
        game.World.Input.ReportFocus(false);
        // The old ride could show the same text, so its bike must be gone before "Paused" counts
        // for the new one.
        game.WaitUntil(() => bike.Alive() is null && game.Sees("Paused"), what: "a ride that begins unwatched to pause");
        game.World.Input.ReportFocus(true);
        game.Click("Resume");
        game.SetKey(Key.Up, true);
        game.WaitUntil(() => KX_PlayerHandler.instance is { } next && next != bike && next.distance > 0.005f,
            what: "a new ride under way");
        game.ExpectEqual(SceneIndex.CityDay, Stage.SceneIndex);

        game.Click("Pause");
        game.Click("Main menu");
        game.WaitForScene(SceneIndex.MainMenu);
        game.Wait(0.5f);
        game.Expect(Clock.Scale == 1f && !Sound.Paused, "the menu to run and sound");
    }
}
