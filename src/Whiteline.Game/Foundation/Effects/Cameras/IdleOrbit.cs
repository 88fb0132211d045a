namespace Whiteline.Game.Foundation;

/// <summary>A showcase camera that begins to circle its target once nobody has touched the screen for a while.</summary>
public abstract class IdleOrbit : Component
{
    /// <summary>The unit of its timers and rates, counted once in each sixtieth of a second.</summary>
    private const float Tick = 0.02f;

    private const float OpeningYaw = 225f, OpeningPitch = 14f, RampRate = 0.05f;

    /// <summary>Without one, it circles the point that it starts out looking at.</summary>
    public SceneObject? targetObject;

    public Vector3 targetOffset;
    public float averageDistance = 5f, maxDistance = 20f, minDistance = 0.6f, zoomDampening = 5f, rotateOnOff = 1f;
    public int yMinLimit = -80, yMaxLimit = 80, zoomSpeed = 40;

    protected float xDeg, yDeg, desiredDistance;

    private float currentDistance, idleTimer, idleSmooth;

    protected static bool IsTouched => Controls.Touches.Count > 0;

    public void Init()
    {
        targetObject ??= Stage.Add(new SceneObject("Cam Target").At(Position + Object.Forward * averageDistance));
        currentDistance = desiredDistance = averageDistance;
        (xDeg, yDeg) = (OpeningYaw, OpeningPitch);
    }

    protected override void OnStart() => Init();

    protected void Turn()
    {
        var frames = Pace.RealFrames;
        (idleTimer, idleSmooth) = IsTouched ? (0f, 0f) : (idleTimer + Tick * frames, idleSmooth);
        if (rotateOnOff > 0f && idleTimer > rotateOnOff)
        {
            idleSmooth = (idleSmooth + (idleSmooth + Tick) * RampRate * frames).Clamp01();
            xDeg += idleSmooth * Tick * frames;
        }

        yDeg = Math.Clamp(yDeg, yMinLimit, yMaxLimit);
        Rotation = Rotation.Blend(Quaternion.FromEuler(yDeg, xDeg, 0f), (IsTouched ? Tick : 2f * Tick) * zoomDampening * frames);
    }

    protected void ZoomByWheel()
    {
        const float AxisPerNotch = 0.1f;
        desiredDistance -= Controls.Scroll * AxisPerNotch * Tick * zoomSpeed * desiredDistance;
    }

    protected void Place()
    {
        desiredDistance = Math.Clamp(desiredDistance, minDistance, maxDistance);
        currentDistance = currentDistance.Blend(desiredDistance, Tick * zoomDampening * Pace.RealFrames);
        if (targetObject is { } target) Position = target.Position - Object.Forward * currentDistance - targetOffset;
    }
}
