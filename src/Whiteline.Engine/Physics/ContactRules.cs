using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Whiteline.Engine.Physics;

/// <summary>Which solids meet, and how a hit is handed to the solver.</summary>
internal sealed class ContactRules(LayerTable layers) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>A surface whose normal rises less than this is a wall.</summary>
    private const float SteepestWall = 0.5f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        layers.Meet(((SolverShape)proxyA).Layer, ((SolverShape)proxyB).Layer);

    /// <summary>A vehicle meets a wall level and at the height of its centre of mass. Otherwise a fast hit flips it.</summary>
    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA,
        ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var vehicle = HasWheels(shapeA) ? shapeA : HasWheels(shapeB) ? shapeB : null;
        if (vehicle is null || MathF.Abs(normal.Y) > SteepestWall) return true;

        pointA.Y = pointB.Y = vehicle.RigidBody.Position.Y;
        normal = new Vector3(normal.X, 0f, normal.Z).Direction;
        return true;
    }

    private static bool HasWheels(RigidBodyShape shape) => ((SolverShape)shape).Body is { Wheels.Count: > 0 };
}
