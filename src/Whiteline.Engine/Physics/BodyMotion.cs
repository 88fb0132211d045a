namespace Whiteline.Engine.Physics;

/// <summary>Where a body's centre of mass is, and how the body moves, in the middle of a step.</summary>
internal readonly record struct BodyMotion(Vector3 Centre, Quaternion Rotation, Vector3 Velocity, Vector3 Spin)
{
    public Vector3 VelocityAt(Vector3 arm) => Velocity + Vector3.Cross(Spin, arm);
}
