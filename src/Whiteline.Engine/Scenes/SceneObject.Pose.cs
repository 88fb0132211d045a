namespace Whiteline.Engine.Scenes;

// Where an object is: x right, y up, z forward. The world pose is worked out on demand and kept until something above moves.
public sealed partial class SceneObject
{
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private bool poseIsCurrent;

    public Vector3 LocalPosition { get; set { field = value; InvalidatePose(); } }
    public Quaternion LocalRotation { get; set { field = value; InvalidatePose(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; InvalidatePose(); } } = Vector3.One;

    public Vector3 LocalEuler { get => LocalRotation.Euler; set => LocalRotation = Quaternion.FromEuler(value); }
    public Vector3 Euler { get => Rotation.Euler; set => Rotation = Quaternion.FromEuler(value); }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Anchor;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdatePose();
            return rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The product of the scales down to this object, axis by axis.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Right => Rotation.Turn(Vector3.Right);
    public Vector3 Up => Rotation.Turn(Vector3.Up);
    public Vector3 Forward => Rotation.Turn(Vector3.Forward);

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            UpdatePose();
            return ref matrix;
        }
    }

    /// <summary>The point of the parent that <see cref="LocalPosition"/> counts from. Only UI layout moves it.</summary>
    internal Vector3 Anchor
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InvalidatePose();
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var scale = Scale;
        var unscaled = Rotation.Inverted.Turn(worldPoint - Position);

        // An object that pops in is flat on some axis for a while; nothing can be told apart along that axis.
        return Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, unscaled / scale);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromEuler(x, y, z));

    public void LookAt(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    private void InvalidatePose()
    {
        if (!poseIsCurrent) return;

        poseIsCurrent = false;
        foreach (var child in children) child.InvalidatePose();
    }

    private void UpdatePose()
    {
        if (poseIsCurrent) return;

        matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = Anchor + LocalPosition;
        rotation = LocalRotation;
        if (Parent is not null)
        {
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * LocalRotation;
        }

        poseIsCurrent = true;
    }
}
