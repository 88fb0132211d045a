namespace Whiteline.Game.Foundation;

/// <summary>An idle orbit that keeps its distance from whatever surface is in front of it.</summary>
public sealed class CameraRotate : IdleOrbit
{
    private const float NearestSurface = 3.2f, FarthestSurface = 3.6f, ClosingRate = 0.2f, ProbeLength = 1000f;

    public required SceneObject rayOutObj;

    protected override void OnFrame()
    {
        var hit = Space.CastRay(rayOutObj.Position, rayOutObj.Forward, ProbeLength);
        Turn();

        var gap = hit is { } surface ? Vector3.Distance(Position, surface.Point) : NearestSurface;
        if (gap is >= NearestSurface and <= FarthestSurface) ZoomByWheel();
        else desiredDistance += MathF.Sign(NearestSurface - gap) * ClosingRate * Clock.FrameTime * desiredDistance;
        Place();
    }
}
