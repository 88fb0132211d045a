/*
 * Plays a new profile from the title to a won first challenge, and back through the menu to the
 * second. Pointers and Follow also serve the other journeys that begin with a new player, so a
 * change to their words, order or rules reaches those too. WaitForRide checks both rides against
 * the level that should have been chosen.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>A new player follows the pointers to their first challenge, wins it, and comes back for the second by keys alone.</summary>
public sealed class FirstRun() : Journey("first-run")
{
    /// <summary>
    /// Kept in the order in which the menu shows them, as callers follow them one after another and
    /// the last one starts the ride.
    /// </summary>
    internal static IReadOnlyList<string> Pointers { get; } =
        ["Your bike is waiting", "Take this one out", "Start your career", "Ride your first challenge"];

    private static bool IsDimmed => Stage.FindNamed("Pointer dimming") is not null;

    public override void Play(Playthrough game)
    {
        game.FramesPerSecond = 30f;
        game.Launch();
        game.WaitForScene(SceneIndex.MainMenu);
        game.Click("Tap to play", seconds: 10f);
        var gold = Saved.Gold.Value;
        game.Expect(gold > 0 && game.Sees(MainMenuScript.UnnamedPlayer));

        Follow(game, Pointers[0]);
        game.WaitForPanel(MenuPanel.Garage);
        game.Click("Upgrades");
        game.Wait(1f);
        game.Expect(game.Sees($"{gold}"), "the purse to show in the workshop");
        game.Press(Key.Escape);
        // A pointer that came back too soon after the workshop would show within these ten
        // seconds.
        game.Wait(10f);
        game.Expect(!IsDimmed && !game.IsOpen(MenuPanel.TopBar), "a free look at the garage");
        foreach (var pointer in Pointers.Skip(1)) Follow(game, pointer);

        var first = new ChallengeLevel(LevelKind.Career, 1);
        WaitForRide(game, first);
        game.Expect(!Saved.RideTutorialDone.Value, "the ride's own lesson to be still to come");
        using (LevelTactics.RiderFor(game, first)) game.WaitUntil(() => first.Won.Value, 120f);
        game.ReadResults();
        game.Shot("results");
        game.Click("Menu");

        game.WaitForScene(SceneIndex.MainMenu);
        game.WaitForMainPanel();
        game.Expect(Saved.Gold.Value > gold && game.Sees($"{Saved.Gold.Value}") && !IsDimmed);
        game.Shot("back");
        // Each Enter opens the next panel in this array, and the last one starts the ride.
        foreach (var panel in new[] { MenuPanel.Main, MenuPanel.Garage, MenuPanel.Modes, MenuPanel.CareerLevels })
        {
            game.WaitForPanel(panel);
            game.Press(Key.Enter);
        }

        // Copies the first level with another number, so the kind stays Career.
        WaitForRide(game, first with { Number = 2 });
    }

    /// <summary>Waits for a pointer, and clicks the one button that it leaves.</summary>
    internal static void Follow(Playthrough game, string words)
    {
        game.WaitForText(words, 20f);
        game.Wait(0.4f);
        game.Shot("pointer");
        // A pointer has to block everything but its own button; a second clickable button fails
        // here.
        game.ExpectEqual(1, game.Buttons.Count());
        game.Click(game.Buttons.Single());
    }

    private static void WaitForRide(Playthrough game, ChallengeLevel level)
    {
        game.WaitUntil(() => KX_GamePlayHandler.Instance is { gameStarted: true }, what: "the ride");
        game.Expect(ChallengeLevel.IsChosen);
        game.ExpectEqual(level, ChallengeLevel.Chosen);
    }
}
