/*
 * Covers what surrounds the game proper: parsing arguments, sizing the first window, failing to
 * start, filing errors and pacing frames. One test runs the built program as a separate process,
 * while the others call the classes directly with writers, folders or clocks of their own. Tests
 * that touch the disk share a temporary folder that Dispose removes.
 */
using System.Diagnostics;
using Whiteline.Desktop.Launch;
using Whiteline.Desktop.Rendering;
using Whiteline.Desktop.Windowing;

namespace Whiteline.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so every case has its own folder.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory, InlineData("--nonsense"), InlineData("--quality 3"), InlineData("--frames many"), InlineData("--profile")]
    [InlineData("--frames 0"), InlineData("--frames -5"), InlineData("--seconds NaN"), InlineData("--seconds Infinity")]
    [InlineData("--seconds 0")]
    public void Bad_arguments_give_the_usage_and_start_nothing(string line)
    {
        var (output, started) = (new StringWriter(), false);
        // The last argument is what Parse runs when the line is valid; here it only notes that it
        // was called.
        var code = LaunchOptions.Parse(line.Split(' '), output, TextWriter.Null, _ =>
        {
            started = true;
            return ExitCode.Success;
        });

        // Exit code 2 marks bad usage, apart from the 1 of a game that fails to start.
        Assert.Equal((2, false), ((int)code, started));
        Assert.Contains("--screenshot", output.ToString());
    }

    /// <summary>
    /// The window takes up to nine tenths of the room, at 16 to 9. For 1366 by 728 the height
    /// allows 655, which gives a width of 1164; for 1024 by 728 the width decides, giving 921 by
    /// 518. It grows no larger than 1280 by 720, and 640 by 400 shows a lower limit of 640 by 360.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1280, 720)] // nothing known of the display
    [InlineData(1920, 1040, 1280, 720), InlineData(1440, 860, 1280, 720), InlineData(1280, 720, 1152, 648)]
    [InlineData(1366, 728, 1164, 655), InlineData(1024, 728, 921, 518), InlineData(640, 400, 640, 360)]
    public void The_first_window_fits_a_small_display_in_its_own_proportions(int roomWidth, int roomHeight, int width,
        int height)
    {
        // Zeros in the data stand for an unknown display, which is passed as null.
        PixelSize? room = roomWidth > 0 ? new(roomWidth, roomHeight) : null;
        Assert.Equal(new PixelSize(width, height), GameWindow.FirstSizeWithin(room));
    }

    [Theory, InlineData(false), InlineData(true)]
    public async Task The_real_game_that_cannot_start_says_why_in_one_line_and_fails(bool profileInUse)
    {
        // Holding the lock here makes the child process find its profile taken; using accepts null
        // in the other case.
        using var held = profileInUse ? ProfileLock.Take(folder.FullName) : null;
        var program = OperatingSystem.IsWindows() ? "Whiteline.exe" : "Whiteline";
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program))
        {
            ArgumentList = { "--profile", folder.FullName, "--frames", "1" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Removing these variables hides the display even on a machine that has one. It is done in
        // both cases, so a profile in use must be reported ahead of the missing display.
        foreach (var display in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER" }) start.Environment.Remove(display);

        using var game = Process.Start(start)!;
        // Both streams are read from before the wait, because a child that fills an unread pipe
        // would block and never exit.
        var (output, error) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        // A game that does start and hang ends the test with a cancellation after 60 seconds.
        await game.WaitForExitAsync(new CancellationTokenSource(TimeSpan.FromSeconds(60)).Token);

        var reason = profileInUse
            ? $"Whiteline is already running with the profile {folder.FullName}."
            : "Whiteline needs a display, and found none.";
        // The whole error output must equal the reason once the line end is trimmed, so a stack
        // trace or a second line fails.
        Assert.Equal((1, "", reason), (game.ExitCode, await output, (await error).TrimEnd()));
    }

    [Fact]
    public void An_error_that_repeats_is_filed_once()
    {
        var errors = new ErrorFile(folder.FullName, TextWriter.Null);
        // The last repeat comes after a different message, so remembering only the previous one
        // would not be enough.
        foreach (var message in new[] { "first", "first", "second", "first" }) errors.Report(message);

        // The second word of each line is the message, which is why the messages here are single
        // words.
        Assert.Equal(["first", "second"], File.ReadLines(Path.Combine(folder.FullName, ErrorFile.Name)).Select(line => line.Split(' ')[1]));
    }

    [Fact]
    public void An_error_that_cannot_be_filed_still_reaches_the_console()
    {
        var console = new StringWriter();
        // The folder does not exist, so writing the file fails and only the console is left.
        var errors = new ErrorFile(Path.Combine(folder.FullName, "missing"), console);
        errors.Report("trouble");

        Assert.True(errors.HasErrors);
        Assert.Contains("trouble", console.ToString());
    }

    [Fact]
    public void Frames_keep_their_rate_through_oversleeping_and_do_not_rush_after_a_stall()
    {
        var now = 0d;
        // The clock moves only when the pacer sleeps, and each sleep runs 1 ms too long. Fifty
        // frames at 50 a second must still take 1 second, not 1.05, so the pacer has to take the
        // excess off later waits.
        var pacer = new FramePacer(() => now, seconds => now += seconds + 0.001);
        for (var i = 0; i < 50; i++) pacer.NextFrame(50);
        Assert.Equal(1d, now, tolerance: 0.002);

        now += 1d;
        // The frame after the stall reports the full second that passed. The one after that is
        // back at 0.02, so the lost frames are not made up in a burst.
        Assert.Equal(1f, pacer.NextFrame(50), tolerance: 0.002f);
        Assert.Equal(0.02f, pacer.NextFrame(50), tolerance: 0.002f);
    }

    [Fact]
    public void A_frame_is_early_only_while_the_next_one_is_not_yet_due()
    {
        var now = 0d;
        var pacer = new FramePacer(() => now, seconds => now += seconds);
        pacer.NextFrame(50);

        // At 50 a second a frame lasts 20 ms: 15 ms in, the next is not yet due, and at 25 ms it
        // is. A rate of 0 is never early.
        now += 0.015;
        Assert.True(pacer.IsEarly(50));
        Assert.False(pacer.IsEarly(0));
        now += 0.01;
        Assert.False(pacer.IsEarly(50));
    }
}
