namespace Whiteline.Game.Ride;

/// <summary>Films the fall that is played in place of a crashed bike, from a camera that runs ahead of it and then circles.</summary>
public sealed class CrashCutScene : Component
{
    private const float RunSeconds = 1.9f;
    private const float StartBearing = 100f, RestBearing = 78f, CirclingPerSecond = 4f;
    private const float StartRange = 5.5f, RestRange = 5.2f, CameraHeight = 1.5f;
    private const float ArrestRange = 7f, ArrestBearing = 58f;

    public required SceneObject film, rider, wreck;

    /// <summary>Shown only when the helicopter brought the bike down.</summary>
    public SceneObject? police;

    private float age;

    protected override void OnAfterFrame()
    {
        age += Clock.FrameTime;
        var run = Ease.OutQuad.At(age / RunSeconds);
        var subject = Vector3.Lerp(rider.Position, wreck.Position, 0.5f);

        // Always from the middle of the road, so that no rail or wall comes between.
        var side = Position.X > 0f ? -1f : 1f;
        var (restBearing, restRange) = police is { Active: true } ? (ArrestBearing, ArrestRange) : (RestBearing, RestRange);
        var bearing = StartBearing.Blend(restBearing, run) - Math.Min(age, 6f) * CirclingPerSecond;
        var offset = Quaternion.Around(Vector3.Up, side * bearing).Turn(Vector3.Forward) * StartRange.Blend(restRange, run);
        film.Position = (subject + offset) with { Y = CameraHeight };
        film.LookAt(subject with { Y = subject.Y * 0.7f });
    }
}
