using System.CommandLine;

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
        var problems = new SortedSet<string>();
        game.Launch();
        foreach (var scene in new[] { SceneIndex.First, SceneIndex.Splash, SceneIndex.MainMenu })
        {
            game.WaitForScene(scene);
            problems.UnionWith(SceneAudit.Problems());
        }

        game.LaunchExperienced();
        LoadingScript.GoTo(SceneIndex.MainMenu);
        game.WaitForScene(SceneIndex.Loading);
        problems.UnionWith(SceneAudit.Problems());

        foreach (var (mode, scene, choose) in Rides())
        {
            game.OpenRide(mode, scene, choose);
            game.Wait(2f);
            problems.UnionWith(SceneAudit.Problems());
        }

        if (problems.Count > 0) throw new PlaytestFailure($"{problems.Count} problems:\n{string.Join('\n', problems)}");
    }

    private static IEnumerable<(GameMode Mode, int Scene, Action? Choose)> Rides()
    {
        for (var scene = SceneIndex.CityDay; scene <= SceneIndex.CityNight; scene++) yield return (GameMode.Endless, scene, null);
        foreach (var mode in Enum.GetValues<GameMode>()) yield return (mode, SceneIndex.CountryDay, null);
        yield return (GameMode.Challenges, SceneIndex.CityDay, () => Choose(Saved.IsFuelLevel, Saved.FuelNumber));
        yield return (GameMode.Challenges, SceneIndex.CityDay, () => Choose(Saved.IsCrushLevel, Saved.CrushNumber));
        yield return (GameMode.Endless, SceneIndex.CityDay, () => Saved.TrafficFlow.Value = TrafficFlow.TwoWay);

        static void Choose(StoredFlag kind, StoredInt number) => (kind.Value, number.Value) = (true, 1);
    }
}
