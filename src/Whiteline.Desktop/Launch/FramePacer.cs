using System.Diagnostics;
using SDL;

namespace Whiteline.Desktop.Launch;

/// <summary>Holds frames to a rate and measures them.</summary>
internal sealed class FramePacer(Func<double> now, Action<double> sleep)
{
    private double lastFrame = now(), due = now();

    public static FramePacer OnSystemClock()
    {
        var clock = Stopwatch.StartNew();
        return new(() => clock.Elapsed.TotalSeconds, seconds => SDL3.SDL_DelayPrecise((ulong)(seconds * 1e9)));
    }

    /// <summary>Whether <see cref="NextFrame"/> would wait for the next frame to fall due.</summary>
    public bool IsEarly(int framesPerSecond) => framesPerSecond > 0 && NextDue(framesPerSecond) > now();

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one.</summary>
    /// <param name="framesPerSecond">0 for no limit.</param>
    public float NextFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due keeps oversleeping from adding up; a late frame is not made up for.
        due = Math.Max(NextDue(framesPerSecond), now());
        if (due - now() is var wait and > 0d) sleep(wait);

        var previous = lastFrame;
        lastFrame = now();
        return (float)(lastFrame - previous);
    }

    private double NextDue(int framesPerSecond) => due + (framesPerSecond > 0 ? 1d / framesPerSecond : 0d);
}
