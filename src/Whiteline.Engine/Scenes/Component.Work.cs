namespace Whiteline.Engine.Scenes;

// Work that a component owns and that the engine ends for it: routines, delayed calls and listening.
public abstract partial class Component
{
    private List<SignalBase.Subscription>? subscriptions;

    /// <summary>Routines remember this number and end when it changes.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs the steps up to their first wait at once, and the rest later. Switching the object off stops them.</summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Current.Scheduler.Start(this, steps);

    /// <summary>Calls back after scaled time, even if the object has been switched off meanwhile.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    /// <summary>Calls back after any wait, even if the object has been switched off meanwhile.</summary>
    public Routine After(Wait wait, Action action) => World.Current.Scheduler.Call(this, wait, action);

    /// <summary>Calls back at intervals of scaled time until stopped or destroyed.</summary>
    public Routine Every(float interval, Action action, float? firstAfter = null) =>
        World.Current.Scheduler.Repeat(this, firstAfter ?? interval, interval, action);

    /// <summary>Stops everything begun with <see cref="Run"/>. Delayed calls go on.</summary>
    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Handles a signal until the component is disabled. Call it from <see cref="OnEnabled"/>.</summary>
    protected void Listen(Signal signal, Action handler) => Subscribe(signal, handler);

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T>(Signal<T> signal, Action<T> handler) => Subscribe(signal, handler);

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T1, T2>(Signal<T1, T2> signal, Action<T1, T2> handler) => Subscribe(signal, handler);

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T1, T2, T3>(Signal<T1, T2, T3> signal, Action<T1, T2, T3> handler) => Subscribe(signal, handler);

    private void Subscribe(SignalBase signal, Delegate handler) => (subscriptions ??= []).Add(signal.Subscribe(this, handler));

    private void StopListening()
    {
        if (subscriptions is null) return;

        foreach (var subscription in subscriptions) subscription.End();
        subscriptions.Clear();
    }
}
