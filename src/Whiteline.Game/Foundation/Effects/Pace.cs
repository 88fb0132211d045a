namespace Whiteline.Game.Foundation;

/// <summary>Lets an effect that is tuned in steps of a frame run equally fast at any frame rate.</summary>
public static class Pace
{
    private const float TunedFrameRate = 60f;

    /// <summary>This frame's real length in sixtieths of a second.</summary>
    public static float RealFrames => Clock.RealFrameTime * TunedFrameRate;
}
