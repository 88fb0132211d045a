using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Whiteline.Playtest.Harness;

/// <summary>
/// The real game on a manual clock, with a profile and a calendar that last through restarts. Waits count the game's
/// time, not the machine's. The first logged error ends the playthrough.
/// </summary>
public sealed partial class Playthrough(string name, PlayOptions options) : IDisposable
{
    /// <summary>Keeps the later launches of one seed apart from the first launches of its neighbours.</summary>
    private const int SeedStride = 7919;

    private readonly List<string> errors = [];
    private World? world;
    private int launches, pictures;

    /// <summary>Raised before every frame, for whoever is at the controls.</summary>
    public event Action? BeforeFrame;

    public World World => world ?? throw new InvalidOperationException("The game has not been launched.");
    public Store Profile { get; } = new();
    public DateTime Now { get; set; } = new(2027, 3, 1, 12, 0, 0);
    public Device Device { get; set; } = new();
    public float FramesPerSecond { get; set; } = 60f;

    /// <summary>Whether the window, if there is one, shows every frame.</summary>
    public bool Draws { get; set; } = options.Pictures is null;

    public FrameCost LastFrame { get; private set; }

    /// <summary>Takes effect from the next launch.</summary>
    public bool IsOnline { get; set; } = true;

    public List<string> OpenedLinks { get; } = [];
    public List<string> CopiedTexts { get; } = [];

    /// <summary>Starts the game, or starts it again as a new process would. Saved values can be set once this returns.</summary>
    public void Launch()
    {
        var size = world?.Host.Display.Size ?? Canvas.DesignSize;
        world?.Dispose();
        if (launches == 0) Profile.WrittenOutOfRange += ReportBadValue;
        StaticState.OfGame.Reset();
        var services = LocalServices.Build(link => Note(OpenedLinks, link), text => Note(CopiedTexts, text));
        var host = new Host
        {
            Seed = options.Seed + SeedStride * launches++,
            Now = () => Now,
            Device = Device,
            Display = new() { Size = size },
            Store = Profile,
            Library = GameLibrary.Build(),
            Services = services with { IsNetworkReachable = IsOnline },
            ErrorLog = errors.Add,
        };
        world = new World(host, GameScenes.All);
    }

    public void Frame()
    {
        BeforeFrame?.Invoke();
        options.Window?.Pump(World);

        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        World.Advance(1f / FramesPerSecond);
        var simulation = Stopwatch.GetElapsedTime(began);
        if (Draws) options.Window?.Draw(World);
        LastFrame = new(simulation, Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - allocated);

        Now = Now.AddSeconds(1f / FramesPerSecond);
        if (errors.Count > 0) Fail($"The game logged an error: {errors[0]}");
    }

    public void Wait(float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds * FramesPerSecond); i++) Frame();
    }

    /// <summary>Plays until the condition holds, and says whether it came to.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var i = 0; i < seconds * FramesPerSecond && !condition(); i++) Frame();
        return condition();
    }

    public void WaitUntil(
        Func<bool> condition, float seconds = 15f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds)) Fail($"Waited {seconds} s in vain for {what}.");
    }

    public void WaitForScene(int buildIndex) => WaitUntil(() => Stage.SceneIndex == buildIndex, 20f, $"scene {buildIndex}");

    public void Expect([DoesNotReturnIf(false)] bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition) Fail($"Expected {what}.");
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    [DoesNotReturn]
    public void Fail(string problem)
    {
        Photograph("failure");
        var showing = string.Join(" | ", Texts.Take(40));
        throw new PlaytestFailure($"{problem}\n  In {Stage.SceneName} at {Clock.RealTime:F1} s, showing: {showing}");
    }

    /// <summary>Takes a picture, if pictures are wanted. Either way the text on the screen must fit its boxes.</summary>
    public void Shot(string title, bool worthAPicture = true)
    {
        if (worthAPicture) Photograph(title);
        foreach (var label in World.Ui.Visible.OfType<Label>())
            if (UiAudit.TextProblem(label) is { } problem) Fail(problem);
    }

    public void Resize(int width, int height)
    {
        options.Window?.Resize(width, height);
        World.Host.Display.Size = new(width, height);
        Frame();
    }

    /// <summary>Closes the game. What is logged on the way out counts too.</summary>
    public void Quit()
    {
        Dispose();
        if (errors.Count > 0) throw new PlaytestFailure($"The game logged an error: {errors[0]}");
    }

    public void Dispose()
    {
        world?.Dispose();
        world = null;
    }

    private static bool Note(List<string> record, string entry)
    {
        record.Add(entry);
        return true;
    }

    /// <summary>
    /// The store puts such values right, which must not hide a purchase beyond the player's means or a lost sum.
    /// </summary>
    private void ReportBadValue(string key, double value)
    {
        var isOverdraft = value < 0d && (key == Saved.Gold.Key || key == Saved.Silver.Key);
        if (isOverdraft || !double.IsFinite(value)) errors.Add($"\"{key}\" was set to {value}.\n{Environment.StackTrace}");
    }

    private void Photograph(string title)
    {
        if (options is { Window: { } window, Pictures: { } folder })
            window.SavePicture(Path.Combine(folder, $"{name}-{++pictures:00}-{title}.png"));
    }
}
