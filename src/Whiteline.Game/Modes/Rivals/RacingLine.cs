namespace Whiteline.Game.Modes;

/// <summary>
/// Reads the traffic for a rival and holds his navigator over a clear line. His feelers only answer what is about to be hit,
/// which at racing speed is too late.
/// </summary>
public sealed class RacingLine : Component
{
    public const int Seen = 1 << Layers.Traffic | 1 << Layers.Bike;

    private const float Horizon = 4f, LongestDrift = 1.5f, LeastClosingSpeed = 2f;
    private const float ShortestWhim = 3f, LongestWhim = 7f;
    private const float HalfWidth = 0.35f, RoomAhead = 2.5f, RoomBehind = 2f;
    private const float LineSpacing = 0.3f, ThinkingTime = 0.1f;
    private const float SidewaysSpeed = 2.6f, DriftSeconds = 0.25f, SteeringPerMetre = 0.7f;
    private const float TouchingGap = 0.25f, ComfortableGap = 1f;
    private const float HitCost = 100f, CrowdingCost = 6f, WaveringCost = 0.12f, StrayingCost = 0.2f;

    private static readonly Vector3 SightAhead = new(16f, 2f, 260f), SightBehind = new(16f, 2f, 6f);

    public required BKV_AICarController driver;
    public required BKV_CarControllerV3 bike;

    /// <summary>The stretch of x that he may use.</summary>
    public required (float From, float To) road;

    private readonly List<Collider> nearby = [];
    private float line, favourite, untilThought, untilWhim;

    /// <summary>Where across the road the bike would come to rest.</summary>
    private float SettlingX => Position.X + bike.rigid.Velocity.X * DriftSeconds;

    protected override void OnEnabled()
    {
        line = favourite = Position.X;
        (untilThought, untilWhim) = (0f, ShortestWhim);
    }

    protected override void OnPhysicsStep()
    {
        if (!driver.IsRunning) return;

        untilWhim -= Clock.FrameTime;
        if (untilWhim < 0f)
        {
            favourite = Dice.Rules.Float(road.From, road.To);
            untilWhim = Dice.Rules.Float(ShortestWhim, LongestWhim);
        }

        untilThought -= Clock.FrameTime;
        if (untilThought < 0f) (line, untilThought) = (BestLine(), ThinkingTime);
        driver.navigatorObject.LocalPosition = Vector3.Right * ((line - SettlingX) * SteeringPerMetre);
    }

    private float BestLine()
    {
        Space.InBox(new(Position - SightBehind, Position + SightAhead), nearby, Seen);

        var (best, least) = (line, float.MaxValue);
        for (var x = road.From; x <= road.To; x += LineSpacing)
        {
            var cost = WaveringCost * MathF.Abs(x - line) + StrayingCost * MathF.Abs(x - favourite);
            foreach (var other in nearby)
                if (other.Body != bike.rigid) cost += CostOfPassing(other, x);
            if (cost < least) (best, least) = (x, cost);
        }

        return best;
    }

    /// <summary>By how close the bike comes to the other while the two are level, if it heads for that x from now on.</summary>
    private float CostOfPassing(Collider other, float x)
    {
        var (bounds, velocity) = (other.Bounds, other.Body?.Velocity ?? Vector3.Zero);
        var (near, far) = (bounds.Min.Z - Position.Z - RoomAhead, bounds.Max.Z - Position.Z + RoomBehind);
        var closing = MathF.Max(bike.rigid.Velocity.Z - velocity.Z, LeastClosingSpeed);
        var (meets, parts) = (MathF.Max(near, 0f) / closing, MathF.Min(far / closing, Horizon));
        if (far < 0f || meets > Horizon) return 0f;

        var first = SettlingX.MoveToward(x, SidewaysSpeed * MathF.Max(0f, meets - DriftSeconds));
        var last = SettlingX.MoveToward(x, SidewaysSpeed * parts);
        var drift = velocity.X * MathF.Min(parts, LongestDrift);
        var (left, right) = (bounds.Min.X + MathF.Min(0f, drift), bounds.Max.X + MathF.Max(0f, drift));
        return (CostOfGap(first, last) + CostOfGap(x, x)) / (0.5f + meets);

        float CostOfGap(float from, float to)
        {
            var gap = MathF.Max(left - MathF.Max(from, to), MathF.Min(from, to) - right) - HalfWidth;
            return gap < TouchingGap ? HitCost * (1f + TouchingGap - gap) : CrowdingCost * gap.Between(ComfortableGap, TouchingGap);
        }
    }
}
