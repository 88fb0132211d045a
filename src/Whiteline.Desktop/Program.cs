/*
 * Parses the launch options, runs the game while holding its profile's lock, and turns the result
 * or a caught exception into an exit code.
 */
using Whiteline.Desktop;
using Whiteline.Desktop.Launch;

return (int)LaunchOptions.Parse(args, Console.Out, Console.Error, options =>
{
    // Declared outside the game's scope, so the lock is let go only after the game is disposed.
    using var profile = ProfileLock.Take(options.Profile);
    if (profile is null) return Fail($"Whiteline is already running with the profile {options.Profile}.");

    var errors = new ErrorFile(options.Profile, Console.Error);
    try
    {
        using var game = new DesktopGame(options, errors);
        return game.Run();
    }
    catch (DisplayException error)
    {
        return Fail(error.Message);
    }
    catch (Exception error)
    {
        errors.Report(error.ToString());
        return ExitCode.Failure;
    }
});

static ExitCode Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return ExitCode.Failure;
}
