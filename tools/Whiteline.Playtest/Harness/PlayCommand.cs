/*
 * Offers two commands, one that lists the journeys and one that plays them and reports through its
 * exit code. The play command settles the options, then either hands several journeys to processes
 * of their own or plays them here in turn. Whichever way is taken, a journey ends up in the public
 * Play method, which runs it on a fresh Playthrough and turns an exception into a failed result.
 */
using System.CommandLine;
using System.Diagnostics;
using Whiteline.Desktop.Windowing;

namespace Whiteline.Playtest.Harness;

public static class PlayCommand
{
    public static Command CreateList()
    {
        var command = new Command("list", "Names the journeys, one a line.");
        command.SetAction(_ => Console.WriteLine(string.Join('\n', Journey.All.Select(journey => journey.Name))));
        return command;
    }

    public static Command Create()
    {
        var name = new Argument<string>("name") { HelpName = "NAME|all", Description = "A journey, or all." };
        // JourneyProcess splits its command at spaces, so a journey's name must not contain one.
        name.AcceptOnlyFromAmong(["all", .. Journey.All.Select(journey => journey.Name)]);
        var window = new Option<bool>("--window") { Description = "Plays in a real window." };
        var shots = new Option<string?>("--shots") { HelpName = "DIR", Description = "A folder for the journey's pictures. It needs a display." };
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "Seeds the world's dice.", DefaultValueFactory = _ => 1 };

        var command = new Command("play", "Plays a journey through the real input path.") { name, window, shots, seed };
        command.SetAction(parsed =>
        {
            var wanted = parsed.GetValue(name);
            var chosen = Journey.All.Where(journey => wanted == "all" || wanted == journey.Name).ToList();
            var folder = parsed.GetValue(shots) is { } path ? Directory.CreateDirectory(path).FullName : null;
            // Pictures need a window to draw them, so asking for a folder opens one even without
            // --window.
            using var screen = parsed.GetValue(window) || folder is not null ? GameWindow.Open() : null;
            var options = new PlayOptions(parsed.GetValue(seed), screen, folder);
            // Each child is given a single name and so plays it in its own process instead of
            // starting more. With a window, the journeys share it and run one after another here.
            var passed = chosen.Count > 1 && screen is null
                ? JourneyProcess.RunAll(chosen.Select(journey => $"play {journey.Name} --seed {options.Seed}"))
                : chosen.ConvertAll(journey => Play(journey, options));
            // JourneyProcess reads a child's exit code of 0 as a pass, so this value carries the
            // result back to the parent.
            return passed.Contains(false) ? 1 : 0;
        });
        return command;
    }

    /// <summary>Plays, prints one line or the failure, and says whether it passed.</summary>
    public static bool Play(string name, PlayOptions options, Action<Playthrough> play)
    {
        var watch = Stopwatch.StartNew();
        using var game = new Playthrough(name, options);
        try
        {
            play(game);
            // Quitting inside the try makes an error logged while the game closes fail the journey
            // too. The disposal that follows then finds no world left.
            game.Quit();
            Console.WriteLine($"ok     {name} ({watch.Elapsed.TotalSeconds:F1} s)");
            return true;
        }
        catch (Exception error)
        {
            // Catching everything lets the remaining journeys play on, and the printed seed allows
            // the same run to be repeated.
            Console.WriteLine($"FAILED {name}, seed {options.Seed}: {error}");
            return false;
        }
    }

    private static bool Play(Journey journey, PlayOptions options) => Play(journey.Name, options, journey.Play);
}
