namespace Whiteline.Game.Menu;

/// <summary>A camera that circles the bike: a drag sets it turning, it coasts to rest, and the wheel brings it nearer.</summary>
public abstract class BikeOrbit : Component
{
    /// <summary>The heading from which the bike is first seen.</summary>
    public const float OpeningYaw = 211f;

    private const float PointerShare = 0.25f, YawGain = 0.05f, PitchGain = 0.02f;
    private const float ZoomPerNotch = 0.08f, NearestZoom = 0.6f, FarthestZoom = 1.25f, ZoomRate = 10f;

    public required SceneObject target;
    public Vector3 lookAt;
    public bool autoRotateOn, autoRotateReverse;
    public float autoRotateSpeed = 1f, distance = 1.5f, yMinLimit = -20f, yMaxLimit = 80f;

    /// <summary>How quickly a drag's velocity dies away, per second.</summary>
    public float smoothTime = 2f;

    public float xSpeed = 10f, ySpeed = 10f;
    public float rotationYAxis, rotationXAxis, rotationZAxis;

    private float velocityX, velocityY, shownZoom = 1f;

    protected bool IsDragged { get; private set; }

    /// <summary>Multiplies the distance.</summary>
    protected float Zoom { get; set; } = 1f;

    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(MathF.Abs(angle) > 360f ? angle - MathF.CopySign(360f, angle) : angle, min, max);

    public static bool IsPointerOverUIObject() => World.Current.Ui.HitAt(Controls.Pointer) is not null;

    protected void CameraMovement()
    {
        if (autoRotateOn) velocityX += autoRotateSpeed * (autoRotateReverse ? -1f : 1f) * Clock.FrameTime;
        FollowPointer();

        rotationYAxis = (rotationYAxis + velocityX * Pace.RealFrames) % 360f;
        rotationXAxis = ClampAngle(rotationXAxis - velocityY * Pace.RealFrames, yMinLimit, yMaxLimit);
        shownZoom = shownZoom.Blend(Zoom, Clock.FrameTime * ZoomRate);
        Rotation = Quaternion.FromEuler(rotationXAxis, rotationYAxis, rotationZAxis);
        Position = target.Position + lookAt - Object.Forward * (distance * shownZoom);

        velocityX = velocityX.Blend(0f, Clock.FrameTime * smoothTime);
        velocityY = velocityY.Blend(0f, Clock.FrameTime * smoothTime);
    }

    protected override void OnDisabled()
    {
        velocityX = velocityY = 0f;
        Zoom = shownZoom = 1f;
        IsDragged = false;
    }

    private void FollowPointer()
    {
        // A drag that began on a slider stays the slider's, wherever it strays.
        IsDragged = Controls.Touches is [var first, ..] && (first.Phase == TouchPhase.Began ? !IsPointerOverUIObject() : IsDragged);
        if ((!IsDragged && Controls.Scroll == 0f) || IsPointerOverUIObject()) return;

        Zoom = Math.Clamp(Zoom - Controls.Scroll * ZoomPerNotch, NearestZoom, FarthestZoom);
        if (!IsDragged) return;

        var pointer = Controls.Touches[0].Delta / Canvas.PixelsPerUnit * PointerShare;
        velocityX += xSpeed * pointer.X * YawGain;
        velocityY += ySpeed * pointer.Y * PitchGain;
    }
}
