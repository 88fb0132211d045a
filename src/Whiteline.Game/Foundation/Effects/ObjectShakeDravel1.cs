namespace Whiteline.Game.Foundation;

/// <summary>Shakes its object round its place in its parent, so that it keeps up with a moving bike.</summary>
public sealed class ObjectShakeDravel1 : FadingShake
{
    protected override (Vector3 Position, Quaternion Rotation) Pose
    {
        get => (LocalPosition, LocalRotation);
        set => (LocalPosition, LocalRotation) = value;
    }
}
