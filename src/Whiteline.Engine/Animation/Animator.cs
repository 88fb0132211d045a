namespace Whiteline.Engine.Animation;

/// <summary>
/// Plays one <see cref="Clip"/> at a time. The first clip begins whenever its object is switched on; an empty first
/// clip makes an animator that waits to be told.
/// </summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private readonly HashSet<string> parameters = [], triggers = [];
    private Clip clip = clips[0];
    private float time, age, fade;
    private int runs;
    private bool fresh = true, finished, held;

    public IReadOnlyList<Clip> Clips => clips;
    public string State => clip.Name;
    public float Speed { get; set; } = 1f;

    /// <summary>Goes on through pauses, as a panel's animations must.</summary>
    public bool RealTime { get; init; }

    /// <summary>How much of the state's clip has played, 0 to 1.</summary>
    public float Progress => clip.Length > 0f ? (time / clip.Length).Clamp01() : 1f;

    public bool Has(string state) => Find(state) is not null;

    /// <summary>Goes to a state, unless it is the one playing.</summary>
    public void Play(string state, float fadeSeconds = 0f)
    {
        if (state != State || finished || held) Restart(state, fadeSeconds);
    }

    /// <summary>Goes to a state and stays at a share of its clip, for a clip that follows some amount instead of time.</summary>
    public void Hold(string state, float progress, float fadeSeconds = 0f)
    {
        if (state != State) Restart(state, fadeSeconds);
        (time, held, finished) = (progress.Clamp01() * clip.Length, true, false);
    }

    /// <summary>Plays a state from its beginning.</summary>
    public void Restart(string state, float fadeSeconds = 0f)
    {
        clip = Find(state) ?? throw new ArgumentException($"{Object.Path} has no animation state \"{state}\".", nameof(state));
        (time, age, fade, fresh, finished, held) = (0f, 0f, fadeSeconds, true, false, false);
        runs++;
        foreach (var track in clip.Tracks) track.Capture();
        if (IsRunning) Pose();
    }

    public bool Get(string parameter) => parameters.Contains(parameter);

    public void Set(string parameter, bool value) => _ = value ? parameters.Add(parameter) : parameters.Remove(parameter);

    /// <summary>Sets a parameter until a transition uses it.</summary>
    public void Trigger(string parameter) => triggers.Add(parameter);

    protected override void OnEnabled()
    {
        if (!finished) Pose();
    }

    protected override void OnDisabled()
    {
        if (Object.IsActiveInScene) return;

        parameters.Clear();
        triggers.Clear();
        Restart(clips[0].Name);
    }

    private protected override void OnAnimate()
    {
        if (!finished && !Advance((RealTime ? Clock.RealFrameTime : Clock.FrameTime) * Speed)) return;

        foreach (var (state, fadeSeconds, parameter, value) in clip.Transitions)
        {
            if (parameter is null ? !finished : (parameters.Contains(parameter) || triggers.Remove(parameter)) != value) continue;
            Restart(state, fadeSeconds);
            return;
        }
    }

    /// <summary>False when an event has sent the animator elsewhere.</summary>
    private bool Advance(float seconds)
    {
        if (held)
        {
            age += seconds;
            Pose();
            return true;
        }

        var (run, from, to) = (runs, fresh ? -1f : time, time + seconds);
        var wraps = clip.Loops && clip.Length > 0f && to >= clip.Length;
        (time, age, fresh) = (wraps ? to % clip.Length : to, age + seconds, false);
        finished = !clip.Loops && time + ClockState.Slack >= clip.Length && age >= fade;
        if (finished) time = to = Math.Max(time, clip.Length);
        Pose();

        foreach (var (at, call) in clip.Events)
        {
            if ((at > from && at <= to) || (wraps && at <= time)) call();
            if (run != runs) return false;
        }

        return true;
    }

    private void Pose()
    {
        var weight = age < fade ? (age / fade).Smooth() : 1f;
        foreach (var track in clip.Tracks) track.Apply(time, weight);
    }

    private Clip? Find(string state)
    {
        foreach (var candidate in clips)
            if (candidate.Name == state) return candidate;
        return null;
    }
}
