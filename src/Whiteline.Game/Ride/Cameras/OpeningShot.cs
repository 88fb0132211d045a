namespace Whiteline.Game.Ride;

/// <summary>Meets the bike from ahead, swings low round its side and melts into the chase view, where it ends.</summary>
public sealed class OpeningShot : Component
{
    /// <summary>Degrees round from straight ahead of the bike.</summary>
    private const float FirstBearing = 24f, LastBearing = 180f;

    // Metres from the bike and above its origin, at the start and when the camera is behind it.
    private const float FirstRange = 5.2f, LastRange = 3f;
    private const float FirstHeight = -0.3f, LastHeight = 0.45f;
    private const float FirstFieldOfView = 34f;
    private const float FillIntensity = 1.6f;

    /// <summary>The share of the shot after which the chase view begins to take over.</summary>
    private const float HandOverFrom = 0.55f;

    /// <summary>It looks this far above the bike and ahead of it, which leaves the middle of the picture to the count.</summary>
    private const float AimHeight = 0.35f, LeadRoom = 0.85f;

    public required Camera lens, chase;
    public required UiGroup hud;

    /// <summary>Lights the bike after dark.</summary>
    public required Light fill;
    public required float seconds;

    private float age;

    protected override void OnEnabled() => hud.Alpha = 0f;

    protected override void OnAfterFrame()
    {
        if (KX_PlayerHandler.instance?.Position is not { } bike) return;

        age += Clock.FrameTime;
        var progress = age / seconds;
        var swing = progress.Clamp01().Smooth();
        var handOver = progress.Between(HandOverFrom, 1f).Smooth();

        // On the left, where the road is clear of the verge's signs and cones.
        var around = Quaternion.Around(Vector3.Up, -FirstBearing.Blend(LastBearing, swing)).Turn(Vector3.Forward);
        var closing = (2f * progress).Clamp01().Smooth();
        var orbit = bike + around * FirstRange.Blend(LastRange, closing) + Vector3.Up * FirstHeight.Blend(LastHeight, swing);
        Position = orbit.Blend(chase.Position, handOver);
        var aim = bike + Vector3.Up * AimHeight + Vector3.Cross(Vector3.Up, around) * LeadRoom;
        Object.LookAt(aim.Blend(PointSeenBy(chase, bike), handOver * handOver));
        lens.FieldOfView = FirstFieldOfView.Blend(chase.FieldOfView, closing);
        hud.Alpha = handOver;
        fill.Intensity = FillIntensity * (1f - handOver) * (Atmosphere.Current?.Darkness ?? 0f);
        if (progress >= 1f) Active = false;
    }

    /// <summary>Where the camera's line of sight passes the bike.</summary>
    private static Vector3 PointSeenBy(Camera camera, Vector3 bike) =>
        camera.Position + camera.Object.Forward * Vector3.Distance(camera.Position, bike);
}
