namespace Whiteline.Engine.Physics;

/// <summary>A sphere that grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set { field = value; Reshaped(); } } = 0.5f;

    private protected override Volume Shape(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Volume.Sphere(centre, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
