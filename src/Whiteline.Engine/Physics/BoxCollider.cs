namespace Whiteline.Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set { field = value; Reshaped(); } } = Vector3.One;

    private protected override Volume Shape(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Volume.Box(centre, rotation, Size * scale);
}
