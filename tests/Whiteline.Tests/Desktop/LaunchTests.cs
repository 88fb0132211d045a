using Whiteline.Desktop.Launch;

namespace Whiteline.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory, InlineData("--nonsense"), InlineData("--quality 3"), InlineData("--frames many"), InlineData("--profile")]
    public void Bad_arguments_give_the_usage_and_start_nothing(string line)
    {
        var (output, started) = (new StringWriter(), false);
        var code = LaunchOptions.Parse(line.Split(' '), output, TextWriter.Null, _ =>
        {
            started = true;
            return ExitCode.Success;
        });

        Assert.Equal((2, false), ((int)code, started));
        Assert.Contains("--screenshot", output.ToString());
    }

    [Fact]
    public void An_error_that_repeats_is_filed_once()
    {
        var errors = new ErrorFile(folder.FullName, TextWriter.Null);
        foreach (var message in new[] { "first", "first", "second", "first" }) errors.Report(message);

        Assert.Equal(["first", "second"], File.ReadLines(Path.Combine(folder.FullName, ErrorFile.Name)).Select(line => line.Split(' ')[1]));
    }

    [Fact]
    public void An_error_that_cannot_be_filed_still_reaches_the_console()
    {
        var console = new StringWriter();
        var errors = new ErrorFile(Path.Combine(folder.FullName, "missing"), console);
        errors.Report("trouble");

        Assert.True(errors.HasErrors);
        Assert.Contains("trouble", console.ToString());
    }

    [Fact]
    public void Frames_keep_their_rate_through_oversleeping_and_do_not_rush_after_a_stall()
    {
        var now = 0d;
        var pacer = new FramePacer(() => now, seconds => now += seconds + 0.001);
        for (var i = 0; i < 50; i++) pacer.NextFrame(50);
        Assert.Equal(1d, now, tolerance: 0.002);

        now += 1d;
        Assert.Equal(1f, pacer.NextFrame(50), tolerance: 0.002f);
        Assert.Equal(0.02f, pacer.NextFrame(50), tolerance: 0.002f);
    }
}
