namespace Whiteline.Engine.Physics;

/// <summary>Where a ray came into a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
