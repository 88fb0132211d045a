namespace Whiteline.Engine;

/// <summary>
/// One run of a game: all of the engine's state, advanced a frame at a time by its host. Game code reaches it through
/// the static faces (<see cref="Clock"/>, <see cref="Stage"/>, <see cref="Store"/>, <see cref="Controls"/> and so on).
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly Dictionary<Type, object> rosters = [];

    /// <summary>Starts a run. The first of the scenes, if there are any, opens in the first frame.</summary>
    public World(Host host, params IReadOnlyList<SceneDefinition> scenes)
    {
        if (current is not null) throw new InvalidOperationException("Another world is still running.");

        current = this;
        Host = host;
        Audio = new AudioState(host.Mixer);
        RuleDice = new Dice(host.Seed);
        CosmeticDice = new Dice(~host.Seed);
        Scenes = new SceneLoader(scenes);
        if (scenes.Count > 0) Scenes.Load(0, held: false);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public Host Host { get; }

    /// <summary>Where the host reports keys, pointers and focus.</summary>
    public InputState Input { get; } = new();

    public UiSystem Ui { get; } = new();

    public bool QuitRequested { get; internal set; }

    internal AudioState Audio { get; }
    internal Dice RuleDice { get; }
    internal Dice CosmeticDice { get; }
    internal SceneLoader Scenes { get; }
    internal ClockState Time { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Simulation Physics { get; } = new();
    internal TweenPlayer Tweens { get; } = new();
    internal bool DebugLogEnabled { get; set; }

    /// <summary>The enabled components of a kind that lists itself here, such as cameras, lights and mesh views.</summary>
    public List<T> Roster<T>() where T : Component
    {
        if (!rosters.TryGetValue(typeof(T), out var roster)) rosters[typeof(T)] = roster = new List<T>();
        return (List<T>)roster;
    }

    /// <summary>Plays one frame. The host draws after it.</summary>
    public void Advance(float realSeconds)
    {
        Scenes.Update();
        Time.BeginFrame(realSeconds);

        Input.BeginFrame(Time.RealFrameTime);
        Ui.RouteInput();
        Lifecycle.StartPending();

        while (Time.BeginStep())
        {
            Physics.ShowTruePoses();
            Lifecycle.Run(Phase.PhysicsStep);
            Physics.Step(Time.Step);
            Scheduler.Resume(WaitPoint.PhysicsStep);
            Time.EndStep();
        }

        Physics.ShowPosesBetweenSteps(Time.StepFraction);
        Lifecycle.Run(Phase.Frame);
        Scheduler.Resume(WaitPoint.Frame);
        Tweens.Advance();
        Lifecycle.Run(Phase.Animation);
        Lifecycle.Run(Phase.AfterFrame);
        Scheduler.Resume(WaitPoint.EndOfFrame);
        Lifecycle.DestroyPending();
        Ui.Refresh();
        Audio.Advance(Time.RealFrameTime);
    }

    public void Dispose()
    {
        if (current != this) return;

        Scenes.Clear(includingPersistent: true);
        Audio.StopAll();
        Physics.Dispose();
        current = null;
    }
}
