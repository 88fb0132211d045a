using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Whiteline.Engine.Physics;

/// <summary>A solid collider as the solver knows it.</summary>
internal sealed class SolverShape(Collider collider) : RigidBodyShape
{
    public Collider Collider => collider;

    /// <summary>The body and the layer with which it joined. Scenery has no body, and a motionless twin of its own.</summary>
    public Body? Body { get; } = collider.Carrier;

    public int Layer { get; } = collider.Object.Layer;

    /// <summary>Around the centre of mass of its twin.</summary>
    public Volume Volume { get; set; }

    /// <summary>Where scenery was last put in the world.</summary>
    public Volume Placed { get; set; }

    public Volume VolumeInSolver => Volume with
    {
        Centre = (Vector3)RigidBody.Position + ((Quaternion)RigidBody.Orientation).Turn(Volume.Centre),
        Rotation = (Quaternion)RigidBody.Orientation * Volume.Rotation,
    };

    public override void SupportMap(in JVector direction, out JVector result) => result = Volume.Farthest(direction);

    public override void GetCenter(out JVector point) => point = Volume.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        var bounds =
            (Volume with { Centre = (Vector3)position + turn.Turn(Volume.Centre), Rotation = turn * Volume.Rotation }).Bounds;
        box = new(bounds.Min, bounds.Max);
    }
}
