/*
 * Checks two launches on one save: the first watches the title through to its end and follows the
 * pointers to a ride and back, the second cuts the title short with a click. Session counts of 1
 * and then 2 show that each launch was counted once. Travel covers both trips through the loading
 * screen, and must be called before that screen has gone.
 */
namespace Whiteline.Playtest.Journeys;

/// <summary>
/// From launch through the title to the menu, by the pointers to the first ride and back by the pause, and through a second
/// launch.
/// </summary>
public sealed class StartUp() : Journey("start-up")
{
    public override void Play(Playthrough game)
    {
        game.Launch();
        game.WaitForScene(SceneIndex.Splash);
        game.Wait(1.2f);
        game.Shot("writing");
        game.Wait(1.2f);
        game.Shot("name");
        game.Wait(2f);
        // About 4.4 seconds in, the video must be over and the title shown with the version.
        game.Expect(!IsVideoPlaying && game.Sees($"v.{AppVersion.Text}"));
        game.Shot("title");
        game.Wait(3f);
        game.Shot("rider");
        game.ExpectEqual(SceneIndex.Splash, Stage.SceneIndex);
        game.WaitForScene(SceneIndex.MainMenu);
        game.ExpectEqual(1, Saved.SessionCount.Value);
        game.Expect(Saved.Bike(Saved.StarterBike).Owned.Value);

        game.Click("Tap to play", seconds: 10f);
        // The pointers are followed in list order, and the last must start the ride, as Travel
        // waits for the loading screen next.
        foreach (var pointer in FirstRun.Pointers) FirstRun.Follow(game, pointer);
        Travel(game, "loading", "The country by day", "Challenge 1");
        game.WaitUntil(() => game.CanClick("Pause"), 30f, "the open road");
        game.Press(Key.Escape);
        game.Click("Main menu");
        Travel(game, "returning", "Heading back to the", "Garage");
        game.WaitForMainPanel();

        game.Launch();
        // Posted by hand while the video plays, to see that the notice shows along with it and is
        // gone by the menu.
        game.World.Host.Notices.Post(Autosave.RecoveredNotice);
        game.Wait(0.6f);
        game.Expect(IsVideoPlaying && game.Sees(Autosave.RecoveredNotice));
        game.Click(Display.Current.Size / 2f);
        game.Expect(!IsVideoPlaying, "a click to end the video");
        game.Shot("skipped");
        game.WaitForScene(SceneIndex.MainMenu);
        game.ExpectEqual(2, Saved.SessionCount.Value);
        game.Expect(!game.Sees(Autosave.RecoveredNotice));
    }

    private static bool IsVideoPlaying => Stage.FindNamed("Title video") is not null;

    /// <summary>Reads where the loading screen says the trip goes, and waits to get there.</summary>
    private static void Travel(Playthrough game, string picture, params string[] announced)
    {
        game.WaitForScene(SceneIndex.Loading);
        game.Wait(1.2f);
        foreach (var words in announced) game.Expect(game.Sees(words), $"the loading screen to say \"{words}\"");
        game.Shot(picture);
        game.WaitUntil(() => Stage.SceneIndex != SceneIndex.Loading, 20f, "the end of the trip");
        game.Wait(0.5f);
    }
}
