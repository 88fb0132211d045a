namespace Whiteline.Engine.Scenes;

/// <summary>
/// An event that components listen to while they are enabled (<c>Listen</c> in <c>OnEnabled</c>). Nobody has to
/// unsubscribe, so a static signal never keeps a finished scene alive. Handlers run in the order they were added.
/// </summary>
public abstract class SignalBase
{
    // Replaced, never changed, so that a handler may add and remove handlers.
    private protected Delegate[] Handlers { get; private set; } = [];

    internal void Subscribe(Delegate handler) => Handlers = [.. Handlers, handler];

    internal void Unsubscribe(Delegate handler)
    {
        var index = Array.LastIndexOf(Handlers, handler);
        if (index >= 0) Handlers = [.. Handlers.AsSpan(0, index), .. Handlers.AsSpan(index + 1)];
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase
{
    public void Raise()
    {
        foreach (var handler in Handlers) ((Action)handler)();
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase
{
    public void Raise(T argument)
    {
        foreach (var handler in Handlers) ((Action<T>)handler)(argument);
    }
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var handler in Handlers) ((Action<T1, T2>)handler)(first, second);
    }
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3> : SignalBase
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var handler in Handlers) ((Action<T1, T2, T3>)handler)(first, second, third);
    }
}
