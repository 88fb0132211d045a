/*
 * Declares the gallery command, which finds the exhibits by reflection and saves those whose names
 * match into a folder. They run one after another, each after a reset of the game's static state
 * and in a new World, but they share one window and one list of errors. An exhibit that throws
 * does not stop the rest, and an entry in the list makes the exit code 1.
 */
using System.CommandLine;
using Whiteline.Desktop.Windowing;
using Whiteline.Playtest.Harness;

namespace Whiteline.Playtest.Gallery;

/// <summary>Makes a picture of every model and panel, and a WAV file of every sound.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the files go." };
        var only = new Option<string>("--only") { Description = "Only exhibits whose names contain this." };
        var quality = new Option<int>("--quality") { Description = "0, 1 or 2.", DefaultValueFactory = _ => 2 };
        var command =
            new Command("gallery", "A picture of every model and panel, a WAV file of every sound.") { folder, only, quality };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? "", given.GetValue(quality)));
        return command;
    }

    private static int Run(string folder, string only, int quality)
    {
        Directory.CreateDirectory(folder);
        var statics = StaticState.OfGame;
        // Opened by the first exhibit that asks for it, so a run that needs no window opens none.
        var window = new Lazy<GameWindow>(ToolWindow.Open);
        var errors = new List<string>();
        var exhibits = FindExhibits().Where(exhibit => exhibit.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (exhibits.Count == 0) errors.Add($"No exhibit's name contains \"{only}\".");

        foreach (var exhibit in exhibits)
        {
            statics.Reset();
            using var world = new World(
                new Host { Display = new() { Quality = quality }, Library = GameLibrary.Build(), ErrorLog = errors.Add });
            try
            {
                exhibit.Save(Path.Combine(folder, exhibit.Name), window);
                Console.WriteLine(exhibit.Name);
            }
            catch (Exception error)
            {
                // Caught inside the world's scope, so the error is logged before that world is
                // disposed.
                Log.Error(exhibit.Name, error);
            }
        }

        // Reading Value unasked would open a window only to close it.
        if (window.IsValueCreated) window.Value.Dispose();
        foreach (var error in errors.Distinct()) Console.Error.WriteLine(error);
        return errors.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// IsClass keeps the interface itself out. An implementing class needs a public parameterless
    /// constructor and must not be abstract, or CreateInstance throws.
    /// </summary>
    private static IEnumerable<Exhibit> FindExhibits() =>
        typeof(IExhibits).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IExhibits)))
            .SelectMany(type => ((IExhibits)Activator.CreateInstance(type)!).All);
}
