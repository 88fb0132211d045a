namespace Whiteline.Engine.Timing;

internal enum WaitPoint
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it goes on. A wait for time or for a condition lasts at least a frame.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;
    public static Wait PhysicsStep => new() { Point = WaitPoint.PhysicsStep };
    public static Wait EndOfFrame => new() { Point = WaitPoint.EndOfFrame };

    internal WaitPoint Point { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
