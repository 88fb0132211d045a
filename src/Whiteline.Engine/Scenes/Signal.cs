namespace Whiteline.Engine.Scenes;

/// <summary>
/// An event that components listen to while they are enabled (<c>Listen</c> in <c>OnEnabled</c>). Nobody has to
/// unsubscribe, so a static signal never keeps a finished scene alive. Handlers run in the order they were added;
/// one that throws is logged like any other callback, and the rest still run.
/// </summary>
public abstract class SignalBase
{
    // Replaced, never changed, so that a handler may add and remove handlers.
    private Subscription[] subscriptions = [];

    internal Subscription Subscribe(Component listener, Delegate handler)
    {
        var subscription = new Subscription(this, listener, handler);
        subscriptions = [.. subscriptions, subscription];
        return subscription;
    }

    private protected void Deliver<TArguments>(TArguments arguments, Action<Delegate, TArguments> call)
    {
        foreach (var subscription in subscriptions)
        {
            try
            {
                // An earlier handler may have switched this listener off.
                if (!subscription.HasEnded) call(subscription.Handler, arguments);
            }
            catch (Exception error)
            {
                Log.Error(subscription.Listener, error);
            }
        }
    }

    internal sealed class Subscription(SignalBase signal, Component listener, Delegate handler)
    {
        public Component Listener => listener;
        public Delegate Handler => handler;
        public bool HasEnded { get; private set; }

        public void End()
        {
            HasEnded = true;
            signal.subscriptions = Array.FindAll(signal.subscriptions, static other => !other.HasEnded);
        }
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase
{
    public void Raise() => Deliver(default(ValueTuple), static (handler, _) => ((Action)handler)());
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase
{
    public void Raise(T argument) => Deliver(argument, static (handler, given) => ((Action<T>)handler)(given));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase
{
    public void Raise(T1 first, T2 second) =>
        Deliver((first, second), static (handler, given) => ((Action<T1, T2>)handler)(given.first, given.second));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3> : SignalBase
{
    public void Raise(T1 first, T2 second, T3 third) => Deliver(
        (first, second, third), static (handler, given) => ((Action<T1, T2, T3>)handler)(given.first, given.second, given.third));
}
