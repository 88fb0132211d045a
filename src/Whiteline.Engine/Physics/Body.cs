namespace Whiteline.Engine.Physics;

/// <summary>
/// Hands its object to the laws of motion. Setting the object's position or rotation puts the body there at once.
/// Forces and accelerations last for the next step. All vectors are in world axes.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 acceleration, torque;

    public float Mass { get; set; } = 1f;

    /// <summary>
    /// How fast the body's velocity dies away, as a rate a second: left to itself it keeps about e to the minus this of
    /// it each second, so a little over a third at 1.
    /// </summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public bool UsesGravity { get; set; } = true;

    /// <summary>In the object's axes.</summary>
    public Vector3 CentreOfMass { get; set; }

    /// <summary>About the object's axes. Unless it is set, that of a cube of two metres.</summary>
    public Vector3 Inertia { get => field == Vector3.Zero ? new(Mass * 2f / 3f) : field; set; }

    /// <summary>Radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7f;

    public Vector3 Velocity { get; set => field = value * Freedom(Freeze.MoveX, Freeze.MoveY, Freeze.MoveZ); }

    /// <summary>Radians a second.</summary>
    public Vector3 AngularVelocity { get; set => field = value * Freedom(Freeze.TurnX, Freeze.TurnY, Freeze.TurnZ); }

    public Freeze Frozen
    {
        get;
        set
        {
            field = value;
            (Velocity, AngularVelocity) = (Velocity, AngularVelocity);
        }
    }

    /// <summary>Stops the body, and from then on nothing moves it but its object and a velocity that is set by hand.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field) (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            field = value;
        }
    }

    internal List<Wheel> Wheels { get; } = [];

    private Vector3 WorldCentreOfMass => Position + Rotation.Turn(CentreOfMass);

    public void AddAcceleration(Vector3 amount) => acceleration += amount;

    public void AddForce(Vector3 force) => AddAcceleration(force / Mass);

    public void AddForce(Vector3 force, Vector3 point)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(point - WorldCentreOfMass, force));
    }

    public void AddTorque(Vector3 amount) => torque += amount;

    /// <summary>
    /// A force away from a centre that fades to nothing at the radius. Lift aims it as if from that much lower.
    /// </summary>
    public void AddBlast(float force, Vector3 centre, float radius, float lift = 0f)
    {
        var offset = WorldCentreOfMass - centre;
        AddForce((offset + Vector3.Up * lift).Direction * force * offset.Length().Between(radius, 0f));
    }

    protected override void OnEnabled()
    {
        ResetPose();
        World.Current.Physics.Add(this);
    }

    protected override void OnDisabled()
    {
        ClearForces();
        World.Current.Physics.Remove(this);
    }

    private void ClearForces() => (acceleration, torque) = (Vector3.Zero, Vector3.Zero);

    private Vector3 SpinFrom(Vector3 angularImpulse, Quaternion orientation) =>
        orientation.Turn(orientation.Inverted.Turn(angularImpulse) / Inertia);

    private Vector3 Freedom(Freeze x, Freeze y, Freeze z) =>
        new((Frozen & x) == 0 ? 1f : 0f, (Frozen & y) == 0 ? 1f : 0f, (Frozen & z) == 0 ? 1f : 0f);
}
