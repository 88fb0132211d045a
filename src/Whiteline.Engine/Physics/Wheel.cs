namespace Whiteline.Engine.Physics;

/// <summary>
/// A sprung tyre under a <see cref="Body"/>. Its object, a child of the body's, marks the top of the hub's travel; at rest
/// the hub sits half way down. It rides on scenery only, so it never climbs another body.
/// </summary>
public sealed class Wheel : Component
{
    /// <summary>The sideways slip, as a share of the rolling speed, at which a tyre gives all the grip it has.</summary>
    private const float PeakSlip = 0.25f;
    private const float PeakFriction = 2f;
    private const float GroundSearchMargin = 1f;

    private readonly List<Collider> groundNearby = [];
    private Body? body;

    public float Radius { get; set; } = 0.33f;
    public float Travel { get; set; } = 0.2f;
    public float Spring { get; set; } = 32_000f;
    public float Damper { get; set; } = 2_800f;
    public float ForwardGrip { get; set; } = 1f;
    public float SidewaysGrip { get; set; } = 1f;

    /// <summary>Rolling resistance, in newton metres for each radian a second.</summary>
    public float Damping { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }

    /// <summary>What the tyre stands on, or null in the air.</summary>
    public Collider? Ground { get; private set; }

    public bool IsGrounded => Ground is not null;

    /// <summary>How far the hub hangs below its mount: 0 when fully compressed, <see cref="Travel"/> in the air.</summary>
    public float Drop { get; private set; }

    /// <summary>Metres a second at the tread.</summary>
    public float RollingSpeed { get; private set; }

    public float Rpm => RollingSpeed / (MathF.Tau * Radius) * 60f;

    /// <summary>The share of the tyre's grip that driving (positive) or braking (negative) asks for.</summary>
    public float ForwardSlip { get; private set; }

    /// <summary>The tyre's sideways speed as a share of its rolling speed.</summary>
    public float SidewaysSlip { get; private set; }

    protected override void OnEnabled()
    {
        Drop = Travel / 2f;
        body = Object.Parent?.Get<Body>();
        body?.Wheels.Add(this);
    }

    protected override void OnDisabled() => body?.Wheels.Remove(this);

    internal void FindGround(Simulation simulation, float seconds)
    {
        var reach = Travel + Radius + body!.Velocity.Length() * seconds + GroundSearchMargin;
        simulation.FindScenery(Bounds.Around(Position, new Vector3(2f * reach)), Object.Layer, groundNearby);
    }

    /// <summary>Adds the wheel's force and torque for one sub-step.</summary>
    internal void Roll(in BodyMotion motion, float seconds, ref Vector3 force, ref Vector3 torque)
    {
        var up = motion.Rotation.Turn(Vector3.Up);
        var arm = motion.Rotation.Turn(LocalPosition - body!.CentreOfMass);
        if (!TouchGround(motion.Centre + arm, up, out var normal))
        {
            (ForwardSlip, SidewaysSlip) = (0f, 0f);
            return;
        }

        var velocity = motion.VelocityAt(arm);
        var massShare = body.Mass / body.Wheels.Count;
        var load = Load(massShare, Vector3.Dot(velocity, normal), seconds);

        var forward = Vector3.Cross(motion.Rotation.Turn(Vector3.Right), normal).Direction;
        var right = Vector3.Cross(normal, forward);
        RollingSpeed = Vector3.Dot(velocity, forward);
        var traction = forward * DriveForce(load, massShare / seconds)
            + right * SideForce(load, Vector3.Dot(velocity, right), massShare / seconds);

        // Traction acts at the height of the centre of mass, so that no amount of it tips a narrow vehicle over.
        var push = normal * load + traction;
        force += push;
        torque += Vector3.Cross(arm - up * Vector3.Dot(arm, up), push);
    }

    private bool TouchGround(Vector3 mount, Vector3 up, out Vector3 normal)
    {
        // The ray starts at the top of the tyre, so that it still finds ground that has risen above the mount.
        var nearest = Radius + Travel + Radius;
        (Ground, normal) = (null, up);
        foreach (var collider in groundNearby)
            if (collider.Volume.Meets(mount + up * Radius, -up, out var distance, out var surface) && distance <= nearest)
                (Ground, nearest, normal) = (collider, distance, surface);

        Drop = nearest - 2f * Radius;
        return IsGrounded;
    }

    private float Load(float massShare, float risingSpeed, float seconds)
    {
        var load = massShare * -Space.Gravity.Y + Spring * (Travel / 2f - Drop) - Damper * risingSpeed;

        // Past the end of its travel the wheel is a stop that takes up half of what is left of the fall in each sub-step.
        if (Drop < 0f) load = MathF.Max(load, -risingSpeed * massShare / (2f * seconds));
        return MathF.Max(0f, load);
    }

    /// <param name="stoppingForce">The force for each metre a second that would stop the wheel within the sub-step.</param>
    private float DriveForce(float load, float stoppingForce)
    {
        var brake = (BrakeTorque + Damping * MathF.Abs(RollingSpeed) / Radius) / Radius;
        var wanted = MotorTorque / Radius;
        wanted -= Math.Clamp(wanted + RollingSpeed * stoppingForce, -brake, brake);

        var limit = PeakFriction * ForwardGrip * load;
        ForwardSlip = limit > 0f ? Math.Clamp(wanted / limit, -1f, 1f) : 0f;
        return ForwardSlip * limit;
    }

    private float SideForce(float load, float sidewaysSpeed, float stoppingForce)
    {
        var sliding = sidewaysSpeed - RollingSpeed * MathF.Tan(SteerAngle * Scalar.ToRadians);
        SidewaysSlip = sliding / MathF.Max(MathF.Abs(RollingSpeed), 1f);

        var grip = PeakFriction * SidewaysGrip * load * MathF.Min(1f, MathF.Abs(SidewaysSlip) / PeakSlip);
        return Math.Clamp(-sliding * stoppingForce / 2f, -grip, grip);
    }
}
