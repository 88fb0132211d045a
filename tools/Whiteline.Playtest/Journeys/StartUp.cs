namespace Whiteline.Playtest.Journeys;

/// <summary>From launch through the title to the menu, to a ride and back, and through a second launch.</summary>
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
        game.Expect(!IsVideoPlaying && game.Sees($"v.{AppVersion.Text}"));
        game.Shot("title");
        game.Wait(3f);
        game.Shot("rider");
        game.ExpectEqual(SceneIndex.Splash, Stage.SceneIndex);
        game.WaitForScene(SceneIndex.MainMenu);
        game.ExpectEqual(1, Saved.SessionCount.Value);
        game.Expect(Saved.Bike(Saved.StarterBike).Owned.Value);

        Travel(game, SceneIndex.CountrySunset, "sunset", "loading");
        Travel(game, SceneIndex.MainMenu, "garage", "returning");

        game.Launch();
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

    private static void Travel(Playthrough game, int scene, string announced, string picture)
    {
        LoadingScript.GoTo(scene);
        game.WaitForScene(SceneIndex.Loading);
        game.Wait(1.2f);
        game.Expect(game.Sees(announced));
        game.Shot(picture);
        game.WaitForScene(scene);
        game.Wait(0.5f);
    }
}
