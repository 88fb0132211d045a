namespace Whiteline.Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set { field = value; Reshaped(); } } = Vector3.One;

    /// <summary>The box in its object's own space, before the object turns or scales it.</summary>
    public Bounds Box => Bounds.Around(Centre, Size);

    private protected override Volume Shape(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Volume.Box(centre, rotation, Size * scale);
}
