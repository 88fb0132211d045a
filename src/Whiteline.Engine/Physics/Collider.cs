namespace Whiteline.Engine.Physics;

/// <summary>
/// A shape that blocks bodies or, as a trigger, only notices them. It is part of the nearest <see cref="Physics.Body"/>
/// above it; without one it is scenery, which nothing pushes but which goes wherever its object is put.
/// </summary>
public abstract class Collider : Component
{
    private Matrix4x4 measuredAt;
    private Volume volume;
    private Bounds bounds;

    private protected Collider() { }

    public bool IsTrigger { get; set; }

    /// <summary>The middle of the shape, in its object's space.</summary>
    public Vector3 Centre { get; set { field = value; Reshaped(); } }

    public Body? Body => Object.FindAbove<Body>();

    /// <summary>The object of the collider's body, or its own when it has none: the thing that was hit.</summary>
    public SceneObject Owner => Body?.Object ?? Object;

    public Bounds Bounds
    {
        get
        {
            Measure();
            return bounds;
        }
    }

    internal ref readonly Volume Volume
    {
        get
        {
            Measure();
            return ref volume;
        }
    }

    /// <summary>Orders the two colliders of a pair, the same way in every run.</summary>
    internal int Serial { get; set; }

    /// <summary>The enabled body that carries this collider in the current step.</summary>
    internal Body? Carrier { get; set; }

    /// <summary>Its stand-in inside the solver, while it is solid.</summary>
    internal SolverShape? SolverShape { get; set; }

    protected sealed override void OnEnabled() => World.Current.Physics.Add(this);

    protected sealed override void OnDisabled() => World.Current.Physics.Remove(this);

    /// <summary>The shape in an ancestor's axes, from local poses alone, which stay exact far from the world's origin.</summary>
    internal Volume VolumeWithin(SceneObject ancestor)
    {
        var (centre, rotation) = (Centre, Quaternion.Identity);
        for (var node = Object; node != ancestor; node = node.Parent!)
        {
            centre = node.LocalPosition + node.LocalRotation.Turn(centre * node.LocalScale);
            rotation = node.LocalRotation * rotation;
        }

        return Shape(centre * ancestor.Scale, rotation, Object.Scale);
    }

    private protected abstract Volume Shape(Vector3 centre, Quaternion rotation, Vector3 scale);

    private protected void Reshaped() => measuredAt = default;

    private void Measure()
    {
        if (measuredAt == Object.Matrix) return;

        measuredAt = Object.Matrix;
        volume = Shape(Object.ToWorld(Centre), Object.Rotation, Object.Scale);
        bounds = volume.Bounds;
    }
}
