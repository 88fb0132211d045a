using System.Diagnostics;

namespace Whiteline.Playtest.Harness;

/// <summary>A process holds one world, so journeys play side by side in processes of their own.</summary>
public static class JourneyProcess
{
    private static readonly SemaphoreSlim Cores = new(Environment.ProcessorCount);

    /// <summary>Runs this tool with the arguments, once a core is free.</summary>
    public static async Task<(bool Passed, string Output)> Run(params IEnumerable<string> arguments)
    {
        await Cores.WaitAsync().ConfigureAwait(false);
        try
        {
            var start = new ProcessStartInfo("dotnet", [typeof(JourneyProcess).Assembly.Location, .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var process = Process.Start(start)!;
            var output = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync()).ConfigureAwait(false);
            await process.WaitForExitAsync().ConfigureAwait(false);
            return (process.ExitCode == 0, string.Concat(output).TrimEnd());
        }
        finally
        {
            Cores.Release();
        }
    }
}
