/*
 * Walks through the game's scenes and rides and gathers what SceneAudit finds in each. Check first
 * follows a fresh launch to the main menu, then catches the loading scene, then opens each ride
 * that Rides yields. Problems are collected along the way and thrown together at the end, so one
 * run reports them all; PlayCommand's result becomes the exit code.
 */
using System.CommandLine;
using Whiteline.Playtest.Journeys;

namespace Whiteline.Playtest.Checks;

public static class CheckCommand
{
    public static Command Create()
    {
        var command =
            new Command("check", "Builds every scene and kind of ride, and reports loose wiring and text that does not fit.");
        command.SetAction(_ => PlayCommand.Play("check", new PlayOptions(), Check) ? 0 : 1);
        return command;
    }

    private static void Check(Playthrough game)
    {
        // A set, so a problem that turns up in several scenes is reported once, and sorted, so
        // that two reports compare easily.
        var problems = new SortedSet<string>();
        game.Launch();
        // Nothing is clicked here: the launch moves through these scenes by itself, so they must
        // be awaited in the order in which it shows them.
        foreach (var scene in new[] { SceneIndex.First, SceneIndex.Splash, SceneIndex.MainMenu })
        {
            game.WaitForScene(scene);
            problems.UnionWith(SceneAudit.Problems());
        }

        game.LaunchExperienced();
        // The loading scene is only on show on the way to another, so a trip to the menu is
        // started to audit it in passing.
        LoadingScript.GoTo(SceneIndex.MainMenu);
        game.WaitForScene(SceneIndex.Loading);
        problems.UnionWith(SceneAudit.Problems());

        foreach (var open in Rides())
        {
            open(game);
            game.Wait(2f);
            problems.UnionWith(SceneAudit.Problems());
        }

        if (problems.Count > 0) throw new PlaytestFailure($"{problems.Count} problems:\n{string.Join('\n', problems)}");
    }

    private static IEnumerable<Action<Playthrough>> Rides()
    {
        // Range takes a count, so the + 1 is what includes CityNight itself.
        foreach (var scene in Enumerable.Range(SceneIndex.CityDay, SceneIndex.CityNight - SceneIndex.CityDay + 1))
            yield return game => game.OpenRide(GameMode.Endless, scene);
        // Challenges is left out because levels are opened by OpenLevel below.
        foreach (var mode in Enum.GetValues<GameMode>().Where(mode => mode != GameMode.Challenges))
            yield return game => game.OpenRide(mode);

        // A level brings its own traffic, rather than what the ride before left stored.
        foreach (var kind in Enum.GetValues<LevelKind>()) yield return game => game.OpenLevel(kind, 1, SceneIndex.CityDay);
        // This ride overwrites the saved traffic flow. Being last, it leaves that value to no
        // other ride in the list.
        yield return game => game.OpenRide(GameMode.Endless, SceneIndex.CityDay, () => Saved.TrafficFlow.Value = TrafficFlow.TwoWay);
    }
}
