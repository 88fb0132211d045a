namespace Whiteline.Engine.Animation;

/// <summary>
/// A change spread over time. Unless told otherwise it eases out, runs on scaled time, and goes on while its
/// target is switched off. It ends with its target. <see cref="Tweens"/> has the common ones.
/// </summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private float elapsed;
    private bool realTime, ended;

    private Tween(Entity target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        this.duration = duration;
        this.begin = begin;
        World.Current.Tweens.Add(this);
    }

    public bool IsPlaying => !ended && !Target.IsDestroyed;

    internal Entity Target { get; }

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress from 0 to 1.</summary>
    public static Tween Over(Entity target, float seconds, Action<float> apply) => new(target, seconds, () => apply);

    /// <summary>Changes a value from whatever it is when the tween's delay is over.</summary>
    public static Tween To<T>(Entity target, Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> mix) =>
        new(target, seconds, () =>
        {
            var start = read();
            return progress => write(mix(start, end, progress));
        });

    public Tween Eased(Ease curve) => Set(ref ease, curve);

    public Tween Delayed(float seconds) => Set(ref elapsed, -seconds);

    public Tween InRealTime() => Set(ref realTime, true);

    /// <summary>Calls back when the tween reaches its end, but not when it is stopped.</summary>
    public Tween Then(Action action) => Set(ref completed, completed + action);

    public void Stop() => ended = true;

    internal void Advance()
    {
        var step = realTime ? Clock.RealFrameTime : Clock.FrameTime;
        elapsed += step;
        if (elapsed < 0f || (step == 0f && duration > 0f)) return;

        apply ??= begin();
        ended = elapsed + ClockState.Slack >= duration;
        apply(ease.At(ended ? 1f : elapsed / duration));
        if (ended) completed?.Invoke();
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
