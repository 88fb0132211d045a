namespace Whiteline.Game.Ride;

/// <summary>Lets the bodywork sway on the frame: it squats when the bike pulls and dips its nose when it brakes.</summary>
public sealed class BKV_Chassis : BikePart
{
    private const float LongestSwayStep = 0.01f;

    public float chassisVerticalLean = 10f, chassisHorizontalLean = 10f;

    /// <summary>The greatest pitch, in degrees, outside a drag race.</summary>
    public float pitchLimit = 1f;

    private float verticalLean, horizontalLean, pitchRate, lastVelocity, acceleration;
    private bool noseLocked;

    /// <summary>Degrees, nose down.</summary>
    public float Pitch => verticalLean;

    private (float Limit, float Spring, float Damper) Joint => carController.dragrace ? (5f, 300f, 7.5f) : (pitchLimit, 600f, 10f);

    public void Locknosmovement() => noseLocked = true;

    public void UnLocknosmovement() => noseLocked = false;

    protected override void OnPhysicsStep()
    {
        var velocity = carController.ForwardVelocity;
        acceleration = acceleration.Blend((velocity - lastVelocity) / Clock.Step, 6f * Clock.Step);
        lastVelocity = velocity;
    }

    protected override void OnFrame()
    {
        if (BKVSettings.dontUseChassisJoint) LeanWithSpin();
        else Sway();
        LocalRotation = Quaternion.FromEuler(verticalLean, 0f, horizontalLean);
    }

    private void Sway()
    {
        var (limit, spring, damper) = Joint;
        var rest = noseLocked ? 0f : limit * Math.Clamp(acceleration / Space.Gravity.Y, -1f, 1f);

        // The spring is stiff enough to run away in one long frame.
        for (var left = Clock.FrameTime; left > 0f; left -= LongestSwayStep)
        {
            var seconds = MathF.Min(left, LongestSwayStep);
            pitchRate += (spring * (rest - verticalLean) - damper * pitchRate) * seconds;
            verticalLean += pitchRate * seconds;
        }
    }

    private void LeanWithSpin()
    {
        const float Limit = 3f;
        var spin = carController.Rotation.Inverted.Turn(carController.rigid.AngularVelocity);
        var roll = spin.Y * chassisHorizontalLean * MathF.Sign(carController.ForwardVelocity);
        verticalLean = Math.Clamp(verticalLean.Blend(spin.X * chassisVerticalLean, 3f * Clock.FrameTime), -Limit, Limit);
        horizontalLean = Math.Clamp(horizontalLean.Blend(roll, 3f * Clock.FrameTime), -Limit, Limit);
    }
}
