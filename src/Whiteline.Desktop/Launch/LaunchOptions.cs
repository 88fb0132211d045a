using System.CommandLine;

namespace Whiteline.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string Profile, int? Quality, bool DebugLog, int? Frames, float? Seconds, string? Screenshot)
{
    /// <summary>The run is a check: it ends by itself, and fails on a blank frame or a logged error.</summary>
    public bool IsTrial => Frames is not null || Seconds is not null;

    private static string UsualProfile => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Whiteline");

    public bool IsTrialOver(long framesPlayed, double secondsPlayed) => framesPlayed >= Frames || secondsPlayed >= Seconds;

    /// <summary>Calls <paramref name="run"/>, unless the arguments ask for help or make no sense.</summary>
    public static ExitCode Parse(string[] arguments, TextWriter output, TextWriter error, Func<LaunchOptions, ExitCode> run)
    {
        var profile = Option<DirectoryInfo>("--profile", "DIR", "The folder for the save and the error log.");
        var quality = Option<int?>("--quality", "0|1|2", "Draw at this quality, whatever the settings say.");
        var debugLog = Option<bool>("--debug-log", null, "Print the debug log.");
        var frames = Option<int?>("--frames", "N", "Stop after N frames; fail on a blank frame or an error.");
        var seconds = Option<float?>("--seconds", "N", "The same, after N seconds.");
        var screenshot = Option<FileInfo>("--screenshot", "FILE", "Save the last frame as a PNG file.");
        quality.AcceptOnlyFromAmong("0", "1", "2");
        AcceptOnlyAboveZero(frames);
        AcceptOnlyAboveZero(seconds);

        var command = new RootCommand("Whiteline: motorcycle traffic racing.")
        {
            profile, quality, debugLog, frames, seconds, screenshot,
        };
        command.SetAction(given => (int)run(new(
            given.GetValue(profile)?.FullName ?? UsualProfile, given.GetValue(quality), given.GetValue(debugLog),
            given.GetValue(frames), given.GetValue(seconds), given.GetValue(screenshot)?.FullName)));

        var parsed = command.Parse(arguments);
        var code = parsed.Invoke(new() { Output = output, Error = error, ProcessTerminationTimeout = null });
        return parsed.Errors.Count > 0 ? ExitCode.BadUsage : (ExitCode)code;
    }

    /// <summary>
    /// A trial that never ends, or ends before it has played, checks nothing. Text that is no number is refused already.
    /// </summary>
    private static void AcceptOnlyAboveZero<T>(Option<T?> option) where T : struct, INumber<T> =>
        option.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: var text }] && T.TryParse(text, null, out var value)
                && !(T.IsFinite(value) && value > T.Zero))
                given.AddError($"{option.Name} takes a number above zero, not {text}.");
        });

    private static Option<T> Option<T>(string name, string? value, string description) =>
        new(name) { HelpName = value, Description = description };
}
