namespace Whiteline.Game.Ride;

/// <summary>Films the bike in the pit lane: from behind while it rolls, and from the side at the box.</summary>
public sealed class PitCamera : Component
{
    private const float SwayDegrees = 5f, SwayRate = 0.35f;

    /// <summary>
    /// By the metres that the bike has come along the lane. A bearing of 0 is straight ahead of it, and 90 is on its right.
    /// </summary>
    public required Curve bearing, range, height;

    private SceneObject bike = null!;
    private float start;

    public void Film(SceneObject subject) => (bike, start, Active) = (subject, subject.Position.Z, true);

    protected override void OnAfterFrame()
    {
        var along = bike.Position.Z - start;
        var turn = Quaternion.Around(Vector3.Up, bearing.At(along) + SwayDegrees * MathF.Sin(Clock.Time * SwayRate));
        Position = bike.Position + turn.Turn(Vector3.Forward) * range.At(along) + Vector3.Up * height.At(along);
        Object.LookAt(bike.Position + Vector3.Up * (height.At(along) - 0.6f));
    }
}
