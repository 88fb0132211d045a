namespace Whiteline.Tests.Playtest;

public sealed class JourneyTests
{
    // All begin with the first case and share the cores; each case then waits for its own.
    private static readonly Lazy<Dictionary<string, Task<(bool Passed, string Output)>>> Runs =
        new(() => Commands.ToDictionary(command => command, JourneyProcess.Run));

    public static TheoryData<string> Cases => [.. Commands];

    private static IEnumerable<string> Commands =>
    [
        "check",
        .. Enumerable.Range(1, 4).Select(seed => $"monkey --seed {seed} --seeds 1 --minutes 2"),
        .. Journey.All.Select(journey => $"play {journey.Name}"),
    ];

    [Theory, MemberData(nameof(Cases))]
    public async Task The_playtest_passes(string command)
    {
        var (passed, output) = await Runs.Value[command];
        Assert.True(passed, output);
    }
}
