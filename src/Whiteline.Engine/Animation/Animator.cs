namespace Whiteline.Engine.Animation;

/// <summary>
/// Plays one <see cref="Clip"/> at a time. The first clip begins whenever its object is switched on; an empty first
/// clip makes an animator that waits to be told.
/// </summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private readonly HashSet<string> parameters = [];
    private Clip clip = clips[0];
    private float time, age, fade;
    private int runs;
    private bool fresh = true, finished, held;

    public IReadOnlyList<Clip> Clips => clips;
    public string State => clip.Name;
    public float Speed { get; set; } = 1f;

    /// <summary>Goes on through pauses, as a panel's animations must.</summary>
    public bool RealTime { get; init; }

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
        time = progress.Clamp01() * clip.Length;
        (held, finished) = (true, false);
    }

    /// <summary>Plays a state from its beginning.</summary>
    public void Restart(string state, float fadeSeconds = 0f)
    {
        clip = Find(state) ?? throw new ArgumentException($"{Object.Path} has no animation state \"{state}\".", nameof(state));
        time = age = 0f;
        fade = fadeSeconds;
        fresh = true;
        finished = held = false;
        runs++;
        foreach (var track in clip.Tracks) track.Capture();
        if (IsRunning) Pose();
    }

    public void Set(string parameter, bool value)
    {
        if (value) parameters.Add(parameter);
        else parameters.Remove(parameter);
    }

    protected override void OnEnabled()
    {
        if (!finished) Pose();
    }

    protected override void OnDisabled()
    {
        if (Object.IsActiveInScene) return;

        parameters.Clear();
        Restart(clips[0].Name);
    }

    private protected override void OnAnimate()
    {
        if (!finished && !Advance((RealTime ? Clock.RealFrameTime : Clock.FrameTime) * Speed)) return;

        foreach (var (state, fadeSeconds, parameter, value) in clip.Transitions)
        {
            if (parameters.Contains(parameter) != value) continue;
            Restart(state, fadeSeconds);
            return;
        }
    }

    /// <summary>False when a track or an event has sent the animator elsewhere.</summary>
    private bool Advance(float seconds)
    {
        if (held)
        {
            age += seconds;
            Pose();
            return true;
        }

        // A fresh clip counts from before its start, so that an event at 0 is called.
        var from = fresh ? -1f : time;
        var to = time + seconds;
        var wraps = clip.Loops && clip.Length > 0f && to >= clip.Length;
        fresh = false;
        age += seconds;
        time = wraps ? to % clip.Length : to;
        finished = !clip.Loops && time + ClockState.Slack >= clip.Length && age >= fade;
        if (finished) time = to = Math.Max(time, clip.Length);

        var run = runs;
        Pose();
        foreach (var (at, call) in clip.Events)
        {
            if (run == runs && ((at > from && at <= to) || (wraps && at <= time))) call();
        }

        return run == runs;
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
