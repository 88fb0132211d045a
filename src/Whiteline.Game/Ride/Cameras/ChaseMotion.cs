namespace Whiteline.Game.Ride;

/// <summary>
/// Makes the chase view feel ridden: the lens widens with speed, the camera trails and banks in a swerve, swings out to
/// show a wheelie, and shakes at a blow. It adds to the pose that <see cref="SmoothFollow"/> sets, so it comes after it.
/// </summary>
public sealed class ChaseMotion : Component
{
    private const float LensRate = 2.5f, SwerveRate = 6f, SwingSeconds = 0.55f;
    private const float NitroWidening = 7f;
    private const float TrailPerSideSpeed = 0.085f, BankPerSideSpeed = 0.42f;
    private const float WheelieSwing = 38f, WheelieTurn = 22f, WheelieDrop = 0.45f;
    private const float BlowDegrees = 1.1f, BuffetDegrees = 0.07f;

    private static readonly Curve FieldOfViewBySpeed = new((40f, 58f), (140f, 62f), (280f, 70f));

    public required SmoothFollow follow;

    private float sideSpeed, swing, swingSide;
    private (Vector3 Position, Quaternion Rotation) steady, shown;

    /// <summary>The follow law starts from the last frame's pose, which must not include what was added to it here.</summary>
    protected override void OnFrame()
    {
        if ((LocalPosition, LocalRotation) == shown) (LocalPosition, LocalRotation) = steady;
    }

    protected override void OnAfterFrame()
    {
        if (!follow.IsChasing || KX_PlayerHandler.instance is not { } bike) return;

        var lens = follow.cam;
        var fieldOfView = FieldOfViewBySpeed.At(bike.speed) + lens.SpeedBlur * NitroWidening;
        lens.FieldOfView = lens.FieldOfView.Blend(fieldOfView, LensRate * Clock.FrameTime);
        if (SmoothFollow.firstCam == SmoothFollow.HighView) return;

        steady = (LocalPosition, LocalRotation);
        SwingOut(bike.Position);
        Swerve(bike.rigid.Velocity.X);
        Shake(bike.shake ? BlowDegrees : BuffetDegrees * bike.speed.Between(140f, 260f));
        shown = (LocalPosition, LocalRotation);
    }

    private static float Jitter(float frequency) => MathF.Sin(Clock.Time * frequency) * MathF.Sin(Clock.Time * frequency * 0.37f + 1f);

    /// <summary>Toward the middle of the road, where no wall is in the way.</summary>
    private void SwingOut(Vector3 bike)
    {
        if (swing == 0f) swingSide = bike.X > 0f ? 1f : -1f;
        swing = swing.MoveToward(WheelingController.isWheeling ? 1f : 0f, Clock.FrameTime / SwingSeconds);
        if (swing == 0f) return;

        // It turns less than it swings, so that the road ahead stays in sight.
        var amount = swing.Smooth();
        var orbit = Quaternion.Around(Vector3.Up, amount * swingSide * WheelieSwing);
        Position = bike + orbit.Turn(Position - bike) - Vector3.Up * (amount * WheelieDrop);
        Rotation = Quaternion.Around(Vector3.Up, amount * swingSide * WheelieTurn) * Rotation;
    }

    private void Swerve(float bikeSideSpeed)
    {
        sideSpeed = sideSpeed.Blend(bikeSideSpeed, SwerveRate * Clock.FrameTime);
        Position -= Vector3.Right * (sideSpeed * TrailPerSideSpeed);
        Object.Rotate(0f, 0f, -sideSpeed * BankPerSideSpeed);
    }

    private void Shake(float degrees) => Object.Rotate(Jitter(47f) * degrees, 0f, Jitter(31f) * degrees);
}
