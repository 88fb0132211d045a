using System.Diagnostics;
using SDL;
using Whiteline.Desktop.Windowing;

namespace Whiteline.Desktop.Launch;

/// <summary>The game on this machine: a world with a window, a sound device and a save, played until it is closed.</summary>
internal sealed class DesktopGame : IDisposable
{
    private const int MinimisedFrameRate = 10;

    private readonly StopSignals stop = new();
    private readonly LaunchOptions options;
    private readonly ErrorFile errors;
    private readonly GameWindow window;
    private readonly AudioDevice? audio;
    private readonly Autosave save;
    private readonly World world;

    public DesktopGame(LaunchOptions options, ErrorFile errors)
    {
        (this.options, this.errors) = (options, errors);
        window = GameWindow.Open();
        audio = AudioDevice.Open();

        var notices = new Notices();
        save = new Autosave(new DiskFolder(options.Profile), notices, errors.Report);
        var host = new Host
        {
            Seed = Random.Shared.Next(),
            Now = () => DateTime.Now,
            Device = new(SystemMemoryMegabytes: SDL3.SDL_GetSystemRAM()),
            Store = save.Store,
            Notices = notices,
            Library = GameLibrary.Build(),
            Services = LocalServices.Build(link => SDL3.SDL_OpenURL(link), text => SDL3.SDL_SetClipboardText(text)),
            Mixer = audio?.Mixer,
            DebugLog = Console.WriteLine,
            ErrorLog = errors.Report,
        };
        world = new World(host, GameScenes.All);
        Log.DebugEnabled = options.DebugLog;
    }

    private static TimeSpan SinceProcessStart => DateTime.Now - Process.GetCurrentProcess().StartTime;

    public ExitCode Run()
    {
        // A close asked for while the game was starting counts as much as one asked for later.
        if (!window.Pump(world)) return Verdict();

        PlayFrame(0f);
        if (options.IsTrial) Console.WriteLine($"first_frame_ms: {SinceProcessStart.TotalMilliseconds:F0}");
        _ = WarmUp.Begin();

        var pacer = FramePacer.OnSystemClock();
        var played = 0d;
        while (!world.QuitRequested && !stop.Received && !options.IsTrialOver(Clock.Frame, played))
        {
            var rate = window.IsMinimised ? MinimisedFrameRate : world.Host.Display.TargetFrameRate;

            // With time to spare, or a scene to build, the last picture is shown at once rather than after the wait.
            if (pacer.IsEarly(rate) || Stage.IsAboutToBuild) window.Show();
            var seconds = pacer.NextFrame(rate);
            if (!window.Pump(world)) break;

            PlayFrame(seconds);
            played += seconds;
        }

        return Verdict();
    }

    public void Dispose()
    {
        // The world goes first, because what ends with it may still have something to save.
        using (stop)
        using (window)
        using (audio)
        using (save)
            world.Dispose();
    }

    private void PlayFrame(float seconds)
    {
        world.Advance(seconds);
        save.Update(seconds);
        if (options.Quality is { } quality) world.Host.Display.Quality = quality;
        if (!window.IsMinimised) window.Draw(world);
    }

    private ExitCode Verdict()
    {
        if (options is { IsTrial: false, Screenshot: null }) return ExitCode.Success;

        var lastFrame = window.Capture();
        if (options.Screenshot is { } path) lastFrame.Save(path);
        if (lastFrame.IsBlank) errors.Report("The last frame is blank.");
        return errors.HasErrors ? ExitCode.Failure : ExitCode.Success;
    }
}
