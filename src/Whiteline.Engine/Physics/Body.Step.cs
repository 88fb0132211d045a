/*
 * Carries a body through one physics step by way of its solver twin. EnterStep copies the pose,
 * mass, freedoms and velocities in, ApplyForces then changes the twin's velocities in each
 * sub-step, and LeaveStep reads the result back and shows it. Twin must be set before these run,
 * and EnterStep and LeaveStep need the same origin, or the body jumps by the difference.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Whiteline.Engine.Physics;

// A step as the body sees it: its state goes into the solver, it adds its forces in each sub-step, and the result comes back.
public sealed partial class Body
{
    private (float Mass, Vector3 Inertia, Vector3 Centre) solvedMass;

    /// <summary>The solver's body, whose position is the centre of mass, counted from the solver's own origin.</summary>
    internal RigidBody? Twin { get; set { field = value; solvedMass = default; } }

    internal void EnterStep(Vector3 origin)
    {
        var twin = Twin!;
        AcceptMoves();
        (lastPosition, lastRotation) = (truePosition, trueRotation);

        if (solvedMass != (Mass, Inertia, CentreOfMass))
        {
            solvedMass = (Mass, Inertia, CentreOfMass);
            twin.SetMassInertia(new JSymmetricMatrix { M11 = Inertia.X, M22 = Inertia.Y, M33 = Inertia.Z }, Mass);
            // The twin sits at the centre of mass, so a new CentreOfMass shifts it even when the
            // object stays put.
            wasMoved = true;
        }

        if (wasMoved)
        {
            twin.Orientation = trueRotation;
            twin.Position = truePosition - origin + trueRotation.Turn(CentreOfMass);
            wasMoved = false;
        }

        var motion = IsKinematic || Frozen == Freeze.All ? MotionType.Kinematic : MotionType.Dynamic;
        // The cast relies on Freeze and MotionAxes giving each axis the same bit.
        var freedom = MotionAxes.All & ~(MotionAxes)Frozen;
        if (twin.MotionType != motion) twin.MotionType = motion;
        if (twin.AllowedMotion != freedom) twin.AllowedMotion = freedom;
        twin.Velocity = Velocity;
        twin.AngularVelocity = AngularVelocity;
    }

    internal void ApplyForces(Vector3 gravity, Vector3 origin, float seconds)
    {
        ref var state = ref Twin!.Data;
        Quaternion rotation = state.Orientation;
        var force = Vector3.Zero;
        var twist = torque;

        var motion = new BodyMotion((Vector3)state.Position + origin, rotation, state.Velocity, state.AngularVelocity);
        foreach (var wheel in Wheels) wheel.Roll(motion, seconds, ref force, ref twist);
        // Wheels have rolled by now even under a kinematic body, but their force is dropped.
        if (IsKinematic) return;

        // AddForce has already divided by mass; only the wheels' force still needs it.
        var velocity = motion.Velocity + (acceleration + force / Mass + (UsesGravity ? gravity : Vector3.Zero)) * seconds;
        var spin = motion.Spin + SpinFrom(twist * seconds, rotation);
        spin = Vector3.Zero.MoveToward(spin / (1f + AngularDrag * seconds), MaxAngularSpeed);
        // Dividing never reverses the velocity, however large the drag: Drag 1 over 0.02 s divides
        // by 1.02.
        state.Velocity = velocity / (1f + Drag * seconds) * Freedom(Freeze.MoveX, Freeze.MoveY, Freeze.MoveZ);
        state.AngularVelocity = spin * Freedom(Freeze.TurnX, Freeze.TurnY, Freeze.TurnZ);
    }

    internal void LeaveStep(Vector3 origin)
    {
        var twin = Twin!;
        (Velocity, AngularVelocity) = (twin.Velocity, twin.AngularVelocity);
        ClearForces();
        // A resting kinematic body keeps its exact pose, without rounding from the trip through
        // the solver's origin.
        if (Velocity == Vector3.Zero && AngularVelocity == Vector3.Zero && twin.MotionType == MotionType.Kinematic) return;

        trueRotation = twin.Orientation;
        truePosition = (Vector3)twin.Position - trueRotation.Turn(CentreOfMass) + origin;
        Show(truePosition, trueRotation);
    }
}
