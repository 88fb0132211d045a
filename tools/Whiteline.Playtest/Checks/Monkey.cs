/*
 * Throws random input at a Playthrough for a stretch of game time and then demands a way back to
 * the main panel. Play prepares a profile through Begin, alternates Act with a random pause,
 * relaunches when the game has quit and otherwise checks the poses, and ends with GoHome. The
 * choices here come from one Dice built from the seed, so an added, dropped or reordered draw
 * changes what a given seed plays from there on.
 */
namespace Whiteline.Playtest.Checks;

/// <summary>A player with no plan and no patience. Whatever it does, the game must log nothing and still lead home.</summary>
public sealed class Monkey(Playthrough game, int seed)
{
    private const float SecondsToGetHome = 400f;

    /// <summary>
    /// Up stands here twice, which gives it two draws in nine.
    /// </summary>
    private static readonly Key[] Keys = [Key.Up, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.E, Key.H, Key.C];
    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(640, 360), new(1024, 768), new(2560, 1080), new(700, 900)];
    private static readonly string[] WaysHome = ["Menu", "Home", "Close", "Back", "Pause"];

    /// <summary>
    /// Integers, floats and strings are mixed, so an overwritten key may hold a value of another
    /// type than the game stores there, as well as one out of range.
    /// </summary>
    private static readonly object[] OddValues =
        [-1, 0, 1, 2, 3, 5, 7, 30, 99, 999_999_999, int.MinValue, int.MaxValue, -1f, 0f, 0.5f, 1e8f, 1e30f, "", "01", "2222", "9999-12-31T23:59:59", "2031-01-01T00:00:00"];

    private readonly Dice dice = new(seed);

    public void Play(float minutes)
    {
        Begin();
        for (var played = 0f; played < minutes * 60f;)
        {
            Act();
            // Three turns in ten have no pause. Of the others, one in ten may last up to 4 seconds
            // and the rest up to 0.6.
            var pause = dice.Chance(0.3f) ? 0f : dice.Float(0f, dice.Chance(0.1f) ? 4f : 0.6f);
            game.Wait(pause);
            // The two frames stand for the act itself, 0.1 s at 20 frames a second. Without them a
            // turn with no pause would not bring the end of the loop any nearer.
            played += pause + 2f / game.FramesPerSecond;
            if (game.World.QuitRequested) game.Launch();
            else ExpectFinitePoses();
        }

        GoHome();
    }

    /// <summary>The seed picks the profile: empty, past the tutorials, rich, or rich and then edited by a vandal.</summary>
    private void Begin()
    {
        game.FramesPerSecond = dice.Pick([20f, 30f, 30f, 60f]);
        // Seed 4 starts empty, 5 past the tutorials, 6 rich, and 7 rich with edited keys.
        if (seed % 4 == 0) game.Launch();
        else game.LaunchExperienced();
        if (seed % 4 < 2) return;

        Saved.Gold.Value = Saved.Silver.Value = 500_000;
        Saved.PlayerLevel.Value = 40;
        // The filter runs lazily, so the draw for a key's chance is followed at once by the draw
        // for its value.
        if (seed % 4 == 3)
            foreach (var key in SavedKeys.All.Where(_ => dice.Chance(0.3f))) game.Profile.Overwrite(key, dice.Pick(OddValues));
        // Launches once more so that the game starts up from the changed profile.
        game.Launch();
    }

    private void Act()
    {
        var input = game.World.Input;
        var riding = game.CanClick("Gas");
        // The gap between two bounds is the weight of an act, so the order of the cases matters.
        // During a ride, rolls from 30 to 174 work a key and the Escape, Enter and single-key
        // cases below are out of reach; elsewhere those three take 30 to 89 and the rest click a
        // button.
        switch (dice.Int(0, 200))
        {
            case 0: Restart(); break;
            case < 3: game.Now = game.Now.AddHours(dice.Pick([-30, 5, 25, 49, 24 * 31, 24 * 365])); break;
            case < 6: game.Resize((int)dice.Pick(WindowSizes).X, (int)dice.Pick(WindowSizes).Y); break;
            case < 9: LookAway(); break;
            case < 13: game.Drag(AnyPixel(), AnyPixel()); break;
            case < 16: input.ReportScroll(dice.Int(-5, 6)); break;
            case < 18: game.Type("Wéird\tname 1234567890"); break;
            case < 30: game.Click(AnyPixel()); break;
            case < 175 when riding: game.SetKey(dice.Pick(Keys), dice.Chance(0.6f)); break;
            case < 45: game.Press(Key.Escape); break;
            case < 80: game.Press(Key.Enter); break;
            case < 90: game.Press(dice.Pick(Keys)); break;
            default: ClickOneOf([.. game.Buttons], times: dice.Chance(0.2f) ? 2 : 1); break;
        }
    }

    private void Restart()
    {
        // Set before the launch, so that the new start already runs with it.
        game.IsOnline = dice.Chance(0.8f);
        game.Launch();
    }

    private void LookAway()
    {
        game.World.Input.ReportFocus(false);
        game.Wait(dice.Float(0f, 2f));
        game.World.Input.ReportFocus(true);
    }

    private Vector2 AnyPixel() => Display.Current.Size * new Vector2(dice.Float(), dice.Float());

    private void ClickOneOf(List<Button> buttons, int times = 1)
    {
        // A button that has no pixel on the screen is passed over, and the turn then does nothing.
        if (buttons.Count == 0 || game.World.Ui.PixelOf(dice.Pick(buttons)) is not { } pixel) return;

        for (var i = 0; i < times; i++) game.Click(pixel);
    }

    private void ExpectFinitePoses()
    {
        // One sum tests several numbers, since a NaN or an infinity in any coordinate carries
        // through the squares. A finite but huge position is caught too: 1e20 squared overflows a
        // float. Of the rotation only W is looked at.
        if (Stage.Objects.FirstOrDefault(node => !float.IsFinite(node.LocalPosition.LengthSquared() + node.LocalRotation.W)) is { } lost)
            game.Fail($"{lost} is at {lost.LocalPosition}, turned by {lost.LocalRotation}.");
    }

    /// <summary>Mostly takes whatever looks like the way out, and otherwise tries anything.</summary>
    private void GoHome()
    {
        const float Pace = 0.5f;

        // Time is counted in steps of Pace, so the limit of 400 seconds allows about 800 clicks.
        for (var spent = 0f; !game.CanClick("Main panel/Ride"); spent += Pace)
        {
            if (spent > SecondsToGetHome) game.Fail($"There is no way to the main panel. The buttons: {string.Join(", ", game.Buttons)}.");

            var buttons = game.Buttons.ToList();
            // The order of WaysHome is the order of preference: "Pause" is tried only when no
            // button starts with one of the earlier words.
            var exits = WaysHome.Select(word => buttons.FindAll(button => button.Object.Name.StartsWith(word, StringComparison.Ordinal)));
            ClickOneOf(exits.FirstOrDefault(found => found.Count > 0) is { } best && dice.Chance(0.8f) ? best : buttons);
            if (Stage.SceneIndex >= SceneIndex.CityDay) game.SetKey(dice.Pick(Keys), dice.Chance(0.6f));
            game.Wait(Pace);
            // A way out may lead out of the game altogether; the search then goes on after a
            // relaunch, with its time still running.
            if (game.World.QuitRequested) game.Launch();
        }
    }
}
