using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Whiteline.Playtest.Harness;

/// <summary>A process holds one world, so journeys play side by side in processes of their own.</summary>
public static class JourneyProcess
{
    private static readonly SemaphoreSlim Cores = new(Environment.ProcessorCount);

    /// <summary>A native build is a program of its own; otherwise the runtime is asked to run this assembly.</summary>
    private static readonly (string Program, string[] Arguments) Self = RuntimeFeature.IsDynamicCodeSupported
        ? ("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{typeof(JourneyProcess).Assembly.GetName().Name}.dll")])
        : (Environment.ProcessPath!, []);

    /// <summary>Runs the commands side by side, prints what they said in order, and says which passed.</summary>
    public static List<bool> RunAll(IEnumerable<string> commands) =>
        commands.Select(Run).ToList().ConvertAll(run =>
        {
            Console.WriteLine(run.Result.Output);
            return run.Result.Passed;
        });

    /// <summary>Runs a command of this tool, once a core is free.</summary>
    public static async Task<(bool Passed, string Output)> Run(string command)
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
            var output = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync())
                .ConfigureAwait(false);
            await process.WaitForExitAsync().ConfigureAwait(false);
            return (process.ExitCode == 0, string.Concat(output).TrimEnd());
        }
        finally
        {
            Cores.Release();
        }
    }
}
