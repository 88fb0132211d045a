namespace Whiteline.Game.Ride;

/// <summary>One wheel of a bike: its grip on the ground, the model that spins with it, and the signs of a skid.</summary>
public sealed class BKV_WheelCollider : BikePart
{
    /// <summary>Tyres so grippy hardly slip, so a skid is judged by how hard the brake is working them.</summary>
    private const float SlipOfFullBrake = 0.6f;
    private const float GripBeforeWheelspin = 0.5f;
    private const float LeastSkidSpeed = BKV_CarControllerV3.KmhPerMetrePerSecond;

    public required BKV_GroundMaterials groundMaterials;
    public SceneObject wheelModel = null!;

    /// <summary>Only one of a bike's wheels leaves marks.</summary>
    public TyreSkid? skid;

    private float orgForwardStiffness, orgSidewaysStiffness, wheelRotation;

    public Wheel wheelCollider => field ??= Object.Get<Wheel>();

    /// <summary>The wheel's speed as the gearbox reads it, a little below its true km/h.</summary>
    public float wheelRPMToSpeed => wheelCollider.Rpm * wheelCollider.Radius / 2.9f;

    /// <summary>Degrees by which the wheel's model is tipped.</summary>
    public float camber { get; set; }

    public float tractionHelpedSidewaysStiffness { get; set; } = 1f;
    public float totalSlip { get; private set; }

    /// <summary>Turns the model beyond what rolling does, as in a burnout.</summary>
    public void Spin(float degrees) => wheelRotation += degrees;

    protected override void OnCreate() =>
        (orgForwardStiffness, orgSidewaysStiffness) = (wheelCollider.ForwardGrip, wheelCollider.SidewaysGrip);

    protected override void OnPhysicsStep()
    {
        var ground = groundMaterials.Of(wheelCollider.Ground, Position);
        wheelCollider.ForwardGrip = orgForwardStiffness * ground.forwardStiffness;
        wheelCollider.SidewaysGrip = orgSidewaysStiffness * ground.sidewaysStiffness * tractionHelpedSidewaysStiffness;
        wheelCollider.Damping = ground.damp;

        var rolls = wheelCollider.IsGrounded && carController is { IsRunning: true, speed: > LeastSkidSpeed };
        var braking = SlipOfFullBrake * wheelCollider.BrakeTorque.Between(0f, carController.brakeTorque / 2f);
        var wheelSlipAmountForward = MathF.Max(braking, wheelCollider.ForwardSlip - GripBeforeWheelspin);
        totalSlip = rolls ? MathF.Max(wheelSlipAmountForward, MathF.Abs(wheelCollider.SidewaysSlip)) : 0f;
        skid?.Show(totalSlip, ground);
    }

    protected override void OnAfterFrame()
    {
        if (!carController.IsRunning || carController.sleepingRigid) return;

        wheelRotation = (wheelRotation + wheelCollider.Rpm * 6f * Clock.FrameTime).Wrap(360f);
        wheelModel.LocalRotation = Quaternion.Around(Vector3.Forward, camber) * Quaternion.Around(Vector3.Right, wheelRotation);
    }
}
