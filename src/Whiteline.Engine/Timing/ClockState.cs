namespace Whiteline.Engine.Timing;

internal sealed class ClockState
{
    public const float ShortestStep = 0.0005f;

    /// <summary>After a stall the game slows down instead of leaping ahead.</summary>
    private const float LongestFrame = 0.1f;

    /// <summary>Frame lengths are floats: without this, fifty of 0.02 s fall just short of a second.</summary>
    public const double Slack = 1e-5;

    private double unstepped;

    public float Scale { get; set; } = 1f;
    public float Step { get; set; } = Clock.DefaultStep;
    public float FrameTime { get; private set; }
    public float RealFrameTime { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public long Frame { get; private set; }
    public bool InStep { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next.</summary>
    public float StepFraction => ((float)(unstepped / Step)).Clamp01();

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealFrameTime = Math.Clamp(realSeconds, 0f, LongestFrame);
        FrameTime = RealFrameTime * Scale;
        RealTime += RealFrameTime;
        Time += FrameTime;
        unstepped += FrameTime;
    }

    public bool BeginStep()
    {
        InStep = FrameTime > 0f && unstepped + Slack >= Step;
        if (InStep) unstepped -= Step;
        return InStep;
    }

    public void EndStep() => InStep = false;
}
