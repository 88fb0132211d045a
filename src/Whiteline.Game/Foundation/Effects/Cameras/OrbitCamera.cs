/*
 * Keeps yaw and pitch goals that velocities push along, and eases the camera toward them at a set
 * distance from the target. The physics step notes whether the screen is touched, feeds in drags
 * and pinches, damps the velocities and places the camera; while nobody touches, the frame hook
 * supplies a slow spin instead. Trigger zones set static flags that add a further push to the
 * velocities.
 */
namespace Whiteline.Game.Foundation;

/// <summary>Circles a target under the player's finger, with inertia and a pinch to zoom, and by itself when it is let go.</summary>
public sealed class OrbitCamera : Component, ITriggerListener
{
    private const float DragGain = 0.07f, ZoneGain = 0.1f, IdleSpin = 0.35f;
    private const float IdleSpeed = 5f, TouchSpeed = 20f, FreeSpeed = 100f;

    /// <summary>Switched by the zones that the camera passes through.</summary>
    public static bool autoRotateOn, autoRotateReverse;

    public SceneObject? target;
    public float distance = 1.5f, distanceMin = 1f, distanceMax = 3f;
    public float xSpeed = 15f, ySpeed = 15f, yMinLimit = -20f, yMaxLimit = 80f, smoothTime = 2f, rotationDamping = 3f;
    public float velocityX = 10f, velocityY, eulerX, eulerY;

    /// <summary>On-screen controls, a touch on which is not meant for the camera.</summary>
    public UiRect? steerRectTransform, raceRectTransform, gearRectTransform;

    private bool isAutoRotate = true;

    public void Speed_giv() => (xSpeed, ySpeed) = (18f, 10f);

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.LockOrbit) (autoRotateOn, autoRotateReverse, xSpeed) = (false, false, TouchSpeed);
    }

    /// <summary>
    /// Leaving a collider of whatever tag starts the zone push, whereas entering one matters only
    /// for LockOrbit.
    /// </summary>
    public void OnTriggerLeft(Collider other) => (xSpeed, autoRotateOn) = (FreeSpeed, true);

    protected override void OnStart()
    {
        if (Stage.SceneIndex == SceneIndex.MainMenu) return;

        target = Stage.FindNamed("orbit_target");
        // Moves the scene object itself down, not just the camera's aim.
        target?.Position -= Vector3.Up * 2f;
        (eulerY, eulerX, distance) = (0f, (yMinLimit + yMaxLimit) * 0.38f, distanceMax * 0.8f);
        Object.Euler = Object.Euler with { Y = 90f };
        After(3f, Speed_giv);
    }

    protected override void OnFrame()
    {
        if (!isAutoRotate) return;

        xSpeed = IdleSpeed;
        // With the default smoothTime and no zone push, damping settles the yaw velocity near 0.35
        // / 2 = 0.175, about 10 degrees a second.
        Spin(new Vector2(IdleSpin, ySpeed * DragGain) * Clock.FrameTime, Pace.RealFrames);
    }

    protected override void OnPhysicsStep()
    {
        if (target is not null)
        {
            isAutoRotate = Controls.Touches.Count == 0;
            if (!isAutoRotate) FollowFingers();
            velocityX = velocityX.Blend(0f, Clock.FrameTime * smoothTime);
            velocityY = velocityY.Blend(0f, Clock.FrameTime * smoothTime);
            Follow(target);
        }

        var push = (autoRotateOn ? 1f : autoRotateReverse ? -1f : 0f) * ZoneGain * Clock.FrameTime;
        (velocityX, velocityY) = (velocityX + xSpeed * push, velocityY + ySpeed * push);
    }

    private void FollowFingers()
    {
        xSpeed = ySpeed = TouchSpeed;
        if (Controls.Touches is [var first, var second] && IsFree(first) && IsFree(second))
        {
            var gap = first.Position - second.Position;
            // The second length is the gap before the latest movement, rebuilt from the deltas:
            // fingers parted from 280 to 300 give 20, which moves the camera farther out.
            var spread = gap.Length() - (gap - first.Delta + second.Delta).Length();
            distance = Math.Clamp(distance + spread * Clock.FrameTime, distanceMin, distanceMax);
        }

        // Any other touch count, or a touch on a control, pushes nothing, yet Spin still runs so
        // that leftover velocity turns the camera.
        var pointer = Controls.Touches is [var only] && IsFree(only) ? only.Delta : Vector2.Zero;
        Spin(pointer * (TouchSpeed * DragGain * Clock.FrameTime), steps: 1f);
    }

    private void Spin(Vector2 push, float steps)
    {
        (velocityX, velocityY) = (velocityX + push.X, velocityY + push.Y);
        eulerY += velocityX * steps;
        eulerX = Math.Clamp(eulerX - velocityY * steps, yMinLimit, yMaxLimit);
    }

    private void Follow(SceneObject centre)
    {
        var (now, share) = (Object.Euler, (rotationDamping * Clock.FrameTime).Clamp01());
        var yaw = now.Y + now.Y.TurnTo(centre.Euler.Y + eulerY) * share;
        var pitch = now.X + now.X.TurnTo(centre.Euler.X + eulerX) * share;
        // Clamped again because the target's own pitch was added to the limited eulerX.
        Rotation = Quaternion.FromEuler(Math.Clamp(pitch, yMinLimit, yMaxLimit), yaw, 0f);
        // Must come after the new rotation, since Forward depends on it.
        Position = centre.Position - Object.Forward * distance;
    }

    private bool IsFree(Touch touch)
    {
        // A control left null blocks nothing.
        foreach (var control in (ReadOnlySpan<UiRect?>)[steerRectTransform, raceRectTransform, gearRectTransform])
            if (control?.CanvasArea.Contains(Canvas.ToUnits(touch.Position)) == true) return false;
        return true;
    }
}
