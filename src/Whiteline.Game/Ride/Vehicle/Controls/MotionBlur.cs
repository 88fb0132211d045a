namespace Whiteline.Game.Ride;

/// <summary>Fades the main camera's streaks in and out.</summary>
public sealed class MotionBlur : Component
{
    private const float FadePerSecond = 3f, BlurPerDistortion = 0.3f;

    private Camera? blurred;

    public bool IsOn { get; set; }

    /// <summary>From 0 to 1: a lighter streaking that stays while the full one is off.</summary>
    public float Distortion { get; set; }

    protected override void OnFrame()
    {
        if (Camera.Main != blurred) blurred?.SpeedBlur = 0f;
        blurred = Camera.Main;
        var wanted = IsOn ? 1f : Distortion * BlurPerDistortion;
        blurred?.SpeedBlur = blurred.SpeedBlur.MoveToward(wanted, FadePerSecond * Clock.RealFrameTime);
    }

    protected override void OnDisabled() => blurred?.SpeedBlur = 0f;
}
