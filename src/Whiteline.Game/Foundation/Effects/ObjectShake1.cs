namespace Whiteline.Game.Foundation;

/// <summary>Shakes its object round its place in the world.</summary>
public sealed class ObjectShake1 : FadingShake
{
    protected override (Vector3 Position, Quaternion Rotation) Pose
    {
        get => (Position, Rotation);
        set => (Position, Rotation) = value;
    }
}
