namespace Whiteline.Engine.Physics;

/// <summary>A touch between two solid colliders, as one of them feels it.</summary>
/// <param name="Normal">Points from the other collider towards this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, before the step in which they touched.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
