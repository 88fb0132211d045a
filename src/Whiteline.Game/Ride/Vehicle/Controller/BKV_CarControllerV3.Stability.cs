namespace Whiteline.Game.Ride;

// The steering's limit, and the aids that keep a bike upright and pointing down the road.
public sealed partial class BKV_CarControllerV3
{
    /// <summary>A bike turned this many degrees off the road's axis steers back as hard as it can.</summary>
    private const float FullStraighteningYaw = 30f;

    private const float FallenBelow = -1f;

    /// <summary>The greatest angle of the front wheels at the present speed.</summary>
    public float steerAngle = 40f;

    public float highspeedsteerAngle = 10f, highspeedsteerAngleAtspeed = 80f;
    public float antiRollFrontHorizontal = 5000f, antiRollRearHorizontal = 5000f, antiRollVertical;
    public bool steeringHelper = true, tractionHelper = true;
    public float steerHelperAngularVelStrength = 0.5f, tractionHelperStrength = 0.5f;
    public float highwaySteeringHelper = 4f, highwayBrakingHelper = 4f;

    private float orgSteerAngle, oldRotation, velocityAngle;

    /// <summary>The share of the steering that turns the bike back along the road.</summary>
    private float verticalAngle;

    private float steerHelperLinearVelStrength => highwaySteeringHelper.Clamp01();

    private void UseHighwayAids()
    {
        ABS = TCS = ESP = false;
        steeringHelper = tractionHelper = true;
        antiRollFrontHorizontal = MathF.Max(antiRollFrontHorizontal, 5000f);
        antiRollRearHorizontal = MathF.Max(antiRollRearHorizontal, 5000f);
        tractionHelperStrength = Math.Clamp(tractionHelperStrength, 0.5f, 1f);
        steerHelperAngularVelStrength = Math.Clamp(steerHelperAngularVelStrength, 3f, 4f);
        steerAngle = Math.Clamp(steerAngle, 10f, 40f);
    }

    private void Stabilise()
    {
        // The angle shrinks as the speed grows, so that a lane change takes about as long at any speed.
        var pace = speed / highspeedsteerAngleAtspeed;
        steerAngle = pace > 0.001f ? orgSteerAngle.Blend(highspeedsteerAngle / (2f * pace), pace) : orgSteerAngle;

        var yaw = Object.Euler.Y;
        verticalAngle = -2f * Math.Clamp(yaw / FullStraighteningYaw, -1f, 1f);

        ResistRoll(FrontLeftWheelCollider, FrontRightWheelCollider, antiRollFrontHorizontal);
        ResistRoll(RearLeftWheelCollider, RearRightWheelCollider, antiRollRearHorizontal);
        ResistRoll(FrontLeftWheelCollider, RearLeftWheelCollider, antiRollVertical);
        ResistRoll(FrontRightWheelCollider, RearRightWheelCollider, antiRollVertical);
        if (steeringHelper && Array.TrueForAll(allWheelColliders, static wheel => wheel.wheelCollider.IsGrounded)) HelpSteering(yaw);
        if (tractionHelper) HelpTraction();
        if (roadPooling is not null && speed > 25f && direction > 0)
            rigid.AddAcceleration(-Vector3.Forward * 2f * brakeInput * highwayBrakingHelper);
        oldRotation = yaw;
    }

    private void ResistRoll(BKV_WheelCollider first, BKV_WheelCollider second, float stiffness)
    {
        var (one, other) = (first.wheelCollider, second.wheelCollider);
        var force = Object.Up * stiffness * (one.Drop / one.Travel - other.Drop / other.Travel);
        if (one.IsGrounded) rigid.AddForce(-force, one.Position);
        if (other.IsGrounded) rigid.AddForce(force, other.Position);
    }

    /// <summary>Turns the bike after its front wheels, and its velocity after the bike.</summary>
    private void HelpSteering(float yaw)
    {
        var turnRate = rigid.AngularVelocity.Y * Math.Clamp(ForwardVelocity, -1f, 1f) * Scalar.ToDegrees;
        velocityAngle = velocityAngle.Blend(Math.Clamp(turnRate / 3f, -45f, 45f), 20f * Clock.Step);

        var lag = FrontLeftWheelCollider.wheelCollider.SteerAngle - velocityAngle;
        rigid.AngularVelocity += Vector3.Up * (steerHelperAngularVelStrength * lag * Math.Clamp(ForwardVelocity, -10f, 10f) / 500f);

        var turned = oldRotation.TurnTo(yaw);
        if (MathF.Abs(turned) < 10f)
            rigid.Velocity = Quaternion.Around(Vector3.Up, turned * steerHelperLinearVelStrength / 2f).Turn(rigid.Velocity);
    }

    /// <summary>Front wheels that steer against a slide give up some grip.</summary>
    private void HelpTraction()
    {
        var slide = Vector3.Dot(rigid.Velocity, Object.Right);
        var opposed = slide * FrontLeftWheelCollider.wheelCollider.SteerAngle < 0f;
        var grip = opposed ? 1f - (tractionHelperStrength * MathF.Abs(rigid.AngularVelocity.Y)).Clamp01() : 1f;
        FrontLeftWheelCollider.tractionHelpedSidewaysStiffness = FrontRightWheelCollider.tractionHelpedSidewaysStiffness = grip;
    }

    private void RecoverFromFall()
    {
        if (Position.Y >= FallenBelow) return;

        Object.Euler = new(0f, Object.Euler.Y, 0f);
        Position += Vector3.Up * 3f;
    }
}
