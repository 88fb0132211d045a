/*
 * Turns the colliders around the bike into sightings from which a route can be planned. Survey
 * goes through the colliders in the space, passes over the bike's own and those out of range, and
 * keeps what is sought, avoided or in the way.
 */
namespace Whiteline.Playtest.Riding;

/// <summary>Something on the road, with z counted from the bike.</summary>
/// <param name="Drift">The sideways speed that its indicator announces.</param>
internal readonly record struct Sighting(Bounds Bounds, Vector3 Velocity, float Drift, bool IsSought);

/// <summary>Finds what matters on the road ahead.</summary>
internal sealed class Lookout
{
    private const float SightAhead = 400f, SightBehind = 25f;
    private const float Kerb = 0.3f, HeadHeight = 1.4f;
    private const float LaneChangeSpeed = 0.9f;

    private readonly List<Sighting> sightings = [];

    /// <summary>
    /// Returns the same list each time, cleared and refilled, so a caller must be done with it
    /// before the next survey.
    /// </summary>
    public List<Sighting> Survey(BKV_CarControllerV3 bike, Func<Collider, bool>? seeks, Func<Collider, bool>? avoids)
    {
        sightings.Clear();
        var origin = Vector3.Forward * bike.Position.Z;
        for (var i = 0; i < Space.Colliders.Count; i++)
        {
            var collider = Space.Colliders[i];
            var bounds = new Bounds(collider.Bounds.Min - origin, collider.Bounds.Max - origin);
            // Something long stays until its far end is out of range: from -30 to -20 is kept, as
            // -20 is not below -25.
            if (bounds.Max.Z < -SightBehind || bounds.Min.Z > SightAhead || collider.Body == bike.rigid) continue;

            var isSought = seeks?.Invoke(collider) == true;
            if (isSought || avoids?.Invoke(collider) == true || IsInTheWay(collider))
                sightings.Add(new(bounds, collider.Body?.Velocity ?? Vector3.Zero, DriftOf(collider), isSought));
        }

        return sightings;
    }

    private static bool IsInTheWay(Collider collider)
    {
        if (Autopilot.IsTraffic(collider) || collider.Object.Tag == Tags.HeliLane) return true;

        // A fixed collider that slopes along its length is ridden over, so it does not count as an
        // obstacle.
        var isRamp = collider.Body is null && MathF.Abs(collider.Object.Forward.Y) > 0.01f;
        return !collider.IsTrigger && !isRamp && collider.Bounds is { Max.Y: > Kerb, Min.Y: < HeadHeight }
            && Space.LayersMeet(Layers.Bike, collider.Object.Layer);
    }

    /// <summary>
    /// The freeze is tested first, so a car that cannot move sideways gets no drift even while it
    /// indicates.
    /// </summary>
    private static float DriftOf(Collider collider) => collider.Owner.Find<KX_TrafficCar>() switch
    {
        { rigid.Frozen: var frozen } when frozen.HasFlag(Freeze.MoveX) => 0f,
        { changingLines: KX_TrafficCar.ChangingLines.Left } => -LaneChangeSpeed,
        { changingLines: KX_TrafficCar.ChangingLines.Right } => LaneChangeSpeed,
        _ => 0f,
    };
}
