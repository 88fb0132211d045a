namespace Whiteline.Game.Ride;

/// <summary>
/// Makes the chase view feel ridden: the lens widens with speed, the camera trails and banks in a swerve, and a blow
/// shakes it. It works on the pose that <see cref="SmoothFollow"/> has just set, so it must come after it on the object.
/// </summary>
public sealed class ChaseMotion : Component
{
    private const float LensRate = 2.5f, SwerveRate = 6f;
    private const float NitroWidening = 7f;
    private const float TrailPerSideSpeed = 0.085f, BankPerSideSpeed = 0.42f;
    private const float BlowDegrees = 1.1f, BuffetDegrees = 0.07f;

    private static readonly Curve FieldOfViewBySpeed = new((40f, 56f), (140f, 62f), (280f, 70f));

    public required SmoothFollow follow;

    private float sideSpeed;

    protected override void OnAfterFrame()
    {
        if (!follow.IsChasing || KX_PlayerHandler.instance is not { } bike) return;

        var lens = follow.cam;
        var fieldOfView = FieldOfViewBySpeed.At(bike.speed) + (lens.SpeedBlur > 0f ? NitroWidening : 0f);
        lens.FieldOfView = lens.FieldOfView.Blend(fieldOfView, LensRate * Clock.FrameTime);
        if (SmoothFollow.firstCam == SmoothFollow.HighView) return;

        sideSpeed = sideSpeed.Blend(bike.rigid.Velocity.X, SwerveRate * Clock.FrameTime);
        Position -= Vector3.Right * (sideSpeed * TrailPerSideSpeed);

        // Pitch and roll only: the follow law reads the yaw back in the next frame.
        var shake = bike.shake ? BlowDegrees : BuffetDegrees * bike.speed.Between(140f, 260f);
        Object.Rotate(Jitter(47f) * shake, 0f, Jitter(31f) * shake - sideSpeed * BankPerSideSpeed);
    }

    private static float Jitter(float frequency) => MathF.Sin(Clock.Time * frequency) * MathF.Sin(Clock.Time * frequency * 0.37f + 1f);
}
