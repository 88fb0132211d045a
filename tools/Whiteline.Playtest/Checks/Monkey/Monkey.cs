/*
 * Plays one monkey from launch to the way home. Play picks the frame rate, device and profile,
 * then alternates Act with Rest until enough game time has passed, calls GoHome and finally
 * compares the saved keys with the catalogue. Rest serves both loops: it runs the game on,
 * relaunches after a quit and otherwise checks its sanity and updates the trail. The shared clock,
 * played, is moved by a hook before each frame, so time spent inside a long act counts as well.
 */
namespace Whiteline.Playtest.Checks;

/// <summary>A player with no plan and no patience. Whatever it does, the game must log nothing and still lead home.</summary>
public sealed partial class Monkey(Playthrough game, int seed, MonkeyTrail trail)
{
    private const float SecondsToGetHome = 400f;

    private static readonly Device WeakMachine = new(SystemMemoryMegabytes: 1024, GraphicsMemoryMegabytes: 256);
    private static readonly string[] WaysHome = ["Menu", "Home", "Close", "Back", "Pause"];

    private readonly Dice dice = new(seed);
    private float played;

    private bool IsHome => game.CanClick("Main panel/Ride");

    public void Play(float minutes)
    {
        game.FramesPerSecond = dice.Pick([10f, 20f, 30f, 30f, 60f]);
        // Chosen before the launch, so that the game starts on the weak device.
        if (dice.Chance(0.15f)) game.Device = WeakMachine;
        // The remainder takes neighbouring seeds through the profiles in turn, so a run of seeds
        // covers them all once it is as long as the enum.
        MonkeyProfiles.Launch(game, dice, (MonkeyProfile)(seed % Enum.GetValues<MonkeyProfile>().Length));
        // Hooked up after the launch, whose frames therefore do not count. At 10 frames a second
        // each adds 0.1 s, so a minute takes about 600.
        game.BeforeFrame += () => played += 1f / game.FramesPerSecond;
        while (played < minutes * 60f)
        {
            Act();
            Rest(dice.Chance(0.3f) ? 0f : dice.Float(0f, dice.Chance(0.1f) ? 4f : 0.6f));
        }

        GoHome();
        // Comes last, when the profile holds whatever keys the whole play has written.
        if (SavedKeys.Unknown(game.Profile) is { } unknown) game.Fail($"The key \"{unknown}\" is missing from the catalogue of saved keys.");
    }

    private void Rest(float seconds)
    {
        // This frame runs even for a rest of zero seconds, so every turn moves the clock and the
        // loops come to an end.
        game.Frame();
        game.Wait(seconds);
        if (game.World.QuitRequested) game.Launch();
        else if (Sanity.Problem(game, seconds) is { } problem) game.Fail(problem);
        else trail.LookAround();
    }

    /// <summary>Mostly takes whatever looks like the way out, and otherwise tries anything.</summary>
    private void GoHome()
    {
        const float Pace = 0.5f;

        // GoHome is also one of the random acts, so its limit counts from its own start and not
        // from that of the play.
        for (var began = played; !IsHome; Rest(Pace))
        {
            var buttons = game.Buttons.ToList();
            if (played - began > SecondsToGetHome)
                game.Fail($"There is no way to the main panel. The buttons: {game.ButtonNames}.");

            var exits = WaysHome.Select(word => buttons.FindAll(button => button.Object.Name.StartsWith(word, StringComparison.Ordinal)))
                .FirstOrDefault(found => found.Count > 0);
            // The chance is drawn only when an exit was found. The other fifth of the time any
            // button will do, which can lead out of a panel whose exit goes nowhere.
            if (buttons.Count > 0) Click(dice.Pick(exits is not null && dice.Chance(0.8f) ? exits : buttons));
            if (Stage.SceneIndex >= SceneIndex.CityDay) WorkAKey();
        }
    }
}
