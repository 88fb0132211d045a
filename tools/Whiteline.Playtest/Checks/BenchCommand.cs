using System.CommandLine;
using System.Diagnostics;
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Checks;

public static class BenchCommand
{
    /// <summary>Time for the runtime to compile the hot code properly before anything is measured.</summary>
    private const float SettlingSeconds = 10f;

    public static Command Create()
    {
        var window = new Option<bool>("--window") { Description = "Draws every frame." };
        var quality = new Option<int>("--quality") { DefaultValueFactory = _ => 1 };
        var scene = new Option<int>("--scene")
        {
            Description = "2 is the garage, 4 to 9 are rides.",
            DefaultValueFactory = _ => SceneIndex.CountryDay,
        };
        var seconds = new Option<float>("--seconds") { Description = "Of game time to measure.", DefaultValueFactory = _ => 30f };
        quality.AcceptOnlyFromAmong("0", "1", "2");
        scene.AcceptOnlyFromAmong("2", "4", "5", "6", "7", "8", "9");

        var command = new Command("bench", "Measures a scene while the autopilot rides it.") { window, quality, scene, seconds };
        command.SetAction(parsed =>
        {
            using var screen = parsed.GetValue(window) ? ToolWindow.Open() : null;
            return PlayCommand.Play("bench", new PlayOptions(Window: screen), game =>
                Measure(game, parsed.GetValue(scene), parsed.GetValue(quality), parsed.GetValue(seconds))) ? 0 : 1;
        });
        return command;
    }

    private static void Measure(Playthrough game, int scene, int quality, float seconds)
    {
        WarmUp.Begin().Wait();
        game.Draws = false;
        game.LaunchExperienced();
        game.Resize(ToolWindow.Width, ToolWindow.Height);
        Display.Current.Quality = quality;

        var frames = new List<FrameCost>(capacity: (int)((seconds + SettlingSeconds) * game.FramesPerSecond));
        game.BeforeFrame += () => frames.Add(game.LastFrame);
        game.OpenRide(GameMode.Endless, scene);
        var building = frames.Append(game.LastFrame).TakeLast(3).Sum(frame => frame.Simulation.TotalMilliseconds);

        using var rider = scene == SceneIndex.MainMenu ? null : new Autopilot(game) { UsesNitro = true };
        game.Draws = true;
        game.Wait(SettlingSeconds);
        frames.Clear();
        var (fullCollections, busy, filling) = (GC.CollectionCount(GC.MaxGeneration), ThreadTime(), RasteriserTime());
        game.Wait(seconds);
        fullCollections = GC.CollectionCount(GC.MaxGeneration) - fullCollections;
        busy = ThreadTime() - busy;
        filling = RasteriserTime() - filling;
        game.Expect(rider is null || !SmoothFollow.gameOver, "the ride to last through the measurement");

        var times = frames.Select(frame => frame.Whole.TotalMilliseconds).Order().ToList();
        Console.WriteLine($"""
            frame_ms: {times.Average():F2}
            frame_p99_ms: {times[(int)(times.Count * 0.99)]:F2}
            main_thread_cpu_ms: {busy.TotalMilliseconds / frames.Count:F2}
            rasteriser_cpu_ms: {filling.TotalMilliseconds / frames.Count:F2}
            sim_ms: {frames.Average(frame => frame.Simulation.TotalMilliseconds):F3}
            alloc_bytes_per_frame: {frames.Average(frame => frame.AllocatedBytes):F0}
            full_collections: {fullCollections}
            scene_build_ms: {building:F0}
            peak_mb: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20}
            """);
    }

    /// <summary>
    /// The CPU time that this thread, which runs the game and drives the renderer, has had. On a busy machine it is far
    /// steadier than the frame time, which also counts the waits for other processes.
    /// </summary>
    private static TimeSpan ThreadTime() => TimeIn("/proc/thread-self");

    /// <summary>
    /// The CPU time that a software renderer's own threads have had, all together: its filling of pixels, which the
    /// main thread's time leaves out. Zero where there are none, as on a GPU.
    /// </summary>
    private static TimeSpan RasteriserTime()
    {
        const string threads = "/proc/self/task";
        if (!Directory.Exists(threads)) return TimeSpan.Zero;
        return Directory.EnumerateDirectories(threads)
            .Where(thread => Read(Path.Combine(thread, "comm"))?.StartsWith("llvmpipe", StringComparison.Ordinal) == true)
            .Aggregate(TimeSpan.Zero, (sum, thread) => sum + TimeIn(thread));
    }

    private static TimeSpan TimeIn(string thread) =>
        Read(Path.Combine(thread, "schedstat")) is { } stats ? TimeSpan.FromTicks(long.Parse(stats.Split(' ')[0]) / 100) : TimeSpan.Zero;

    /// <summary>Null where there is no such file, as for a thread that has ended since the folder was listed.</summary>
    private static string? Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
