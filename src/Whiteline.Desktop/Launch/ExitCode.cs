/*
 * Numbers a run's outcome from 0 to 2; LaunchOptions.Parse casts it to int and back.
 */
namespace Whiteline.Desktop.Launch;

internal enum ExitCode
{
    Success,
    Failure,
    BadUsage,
}
