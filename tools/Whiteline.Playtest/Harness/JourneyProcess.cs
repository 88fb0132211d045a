using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Whiteline.Playtest.Harness;

/// <summary>A process holds one world, so journeys play side by side in processes of their own.</summary>
public static class JourneyProcess
{
    /// <summary>
    /// The slowest journey, the career, takes under two minutes while all of them share the cores; five times that leaves
    /// room for a slower or busier machine, and stops one that loops before it holds up every other test.
    /// </summary>
    public static readonly TimeSpan MostTime = TimeSpan.FromMinutes(10);

    private static readonly SemaphoreSlim Cores = new(Environment.ProcessorCount);

    /// <summary>A native build is a program of its own; otherwise the runtime is asked to run this assembly.</summary>
    private static readonly (string Program, string[] Arguments) Self = RuntimeFeature.IsDynamicCodeSupported
        ? ("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{typeof(JourneyProcess).Assembly.GetName().Name}.dll")])
        : (Environment.ProcessPath!, []);

    /// <summary>Runs the commands side by side, prints what they said in order, and says which passed.</summary>
    public static List<bool> RunAll(IEnumerable<string> commands, TimeSpan mostTime) =>
        commands.Select(command => Run(command, mostTime)).ToList().ConvertAll(run =>
        {
            Console.WriteLine(run.Result.Output);
            return run.Result.Passed;
        });

    public static List<bool> RunAll(IEnumerable<string> commands) => RunAll(commands, MostTime);

    public static Task<(bool Passed, string Output)> Run(string command) => Run(command, MostTime);

    /// <summary>Runs a command of this tool, once a core is free, and fails it if it is still running after <paramref name="mostTime"/>.</summary>
    public static async Task<(bool Passed, string Output)> Run(string command, TimeSpan mostTime)
    {
        await Cores.WaitAsync().ConfigureAwait(false);
        try
        {
            var start = new ProcessStartInfo(Self.Program, [.. Self.Arguments, .. command.Split(' ')])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var process = Process.Start(start)!;
            var reading = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            var finished = await ExitsWithin(process, mostTime).ConfigureAwait(false);
            var output = string.Concat(await reading.ConfigureAwait(false)).TrimEnd();
            await process.WaitForExitAsync().ConfigureAwait(false);
            return finished
                ? (process.ExitCode == 0, output)
                : (false, $"{output}\nFAILED {command}: still running after {mostTime.TotalMinutes:0.#} minutes, so it was stopped".TrimStart());
        }
        finally
        {
            Cores.Release();
        }
    }

    /// <summary>Waits for the process, or stops it with all that it started once the time is up.</summary>
    private static async Task<bool> ExitsWithin(Process process, TimeSpan mostTime)
    {
        using var timeUp = new CancellationTokenSource(mostTime);
        try
        {
            await process.WaitForExitAsync(timeUp.Token).ConfigureAwait(false);
            return true;
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            return false;
        }
    }
}
