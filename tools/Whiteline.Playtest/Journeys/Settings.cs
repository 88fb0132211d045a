/*
 * Sets volumes, quality, difficulty and steering in one session, launches again and compares them
 * with what is in force or saved. The second launch passes no setup, so the values have to come
 * from the first session. Open needs a fresh launch, as it starts at the title.
 */
namespace Whiteline.Playtest.Journeys;

/// <summary>Changes every setting, and finds them all in force after a restart.</summary>
public sealed class Settings() : Journey("settings")
{
    private static float MusicVolume => AudioManager.Instance!.audioSource.Volume;

    public override void Play(Playthrough game)
    {
        game.LaunchExperienced();
        Open(game);
        // Nothing is saved yet, so the lit button must match the quality that the display runs at.
        game.Expect(!Saved.Quality.Exists && MainMenuScript.ins!.qualitySettings[Display.Current.Quality].Active,
            "the quality in force to be shown");

        // Two different values, so that sliders wired to each other's volume would fail the check.
        game.Slide("Music volume", 0.25f);
        game.Slide("Sound volume", 0.75f);
        ExpectVolumes(game);
        game.Click("Graphics/High");
        game.Click("Difficulty/Hard");
        game.Shot("general");

        game.Click("Controls");
        game.Click("Steering/Buttons");
        game.Wait(0.5f);
        game.Expect(game.Sees("Nitro") && !game.Sees("Graphics"));
        game.Shot("controls");
        game.Press(Key.Enter);
        game.Expect(!game.IsOpen(MenuPanel.Settings));

        game.LaunchExperienced();
        ExpectVolumes(game);
        // High is quality index 2.
        game.ExpectEqual((2, Difficulty.Hard, SteeringControl.Buttons),
            (Display.Current.Quality, Saved.Difficulty.Value, Saved.Steering.Value));
        Open(game);
        game.Press(Key.Escape);
        game.Expect(!game.IsOpen(MenuPanel.Settings) && !game.IsOpen(MenuPanel.Quit), "one Esc to close one panel");
    }

    private static void Open(Playthrough game)
    {
        game.TapToPlay();
        game.Click("Top bar/Settings");
        game.WaitForPanel(MenuPanel.Settings);
    }

    private static void ExpectVolumes(Playthrough game) =>
        game.Expect(MathF.Abs(MusicVolume - 0.25f) < 0.01f && MathF.Abs(Sound.Volume - 0.75f) < 0.01f,
            "each volume to follow its own slider");
}
