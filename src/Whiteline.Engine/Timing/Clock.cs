namespace Whiteline.Engine.Timing;

/// <summary>Time in seconds. Scaled time is what the game plays on; real time goes on through pauses and slow motion.</summary>
public static class Clock
{
    public const float DefaultStep = 0.02f;

    /// <summary>Scaled seconds per real second. It takes effect from the next frame.</summary>
    public static float Scale { get => State.Scale; set => State.Scale = Math.Max(0f, value); }

    /// <summary>The scaled length of a physics step.</summary>
    public static float Step { get => State.Step; set => State.Step = Math.Max(ClockState.ShortestStep, value); }

    /// <summary>The scaled length of this frame, or of the step while one is running.</summary>
    public static float FrameTime => State.InStep ? State.Step : State.FrameTime;

    public static float RealFrameTime => State.RealFrameTime;
    public static float Time => (float)State.Time;
    public static float RealTime => (float)State.RealTime;
    public static long Frame => State.Frame;

    /// <summary>The local date and time of day.</summary>
    public static DateTime Now => World.Current.Host.Now();

    private static ClockState State => World.Current.Time;
}
