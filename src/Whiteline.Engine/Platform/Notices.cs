using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Whiteline.Engine.Platform;

/// <summary>What the host has to tell the player. A notice waits here until the game puts it on the screen.</summary>
public sealed class Notices
{
    private readonly ConcurrentQueue<string> waiting = new();

    public static Notices Current => World.Current.Host.Notices;

    public void Post(string text)
    {
        if (!waiting.Contains(text)) waiting.Enqueue(text);
    }

    public bool TryTake([NotNullWhen(true)] out string? text) => waiting.TryDequeue(out text);
}
