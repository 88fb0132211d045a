namespace Whiteline.Playtest.Riding;

/// <param name="Steering">-1 for left, 1 for right.</param>
/// <param name="IsBlocked">At this speed even the best line hits something.</param>
internal readonly record struct Route(int Steering, bool IsBlocked);

/// <summary>
/// Finds the cheapest line through the next few seconds, on a grid of moments and places across the road. From one moment
/// to the next the bike can move one place to either side.
/// </summary>
internal sealed class RoutePlanner
{
    private const int Moments = 32;
    private const float MomentSeconds = 0.1f;
    private const int Reach = 48, Places = 2 * Reach + 1;

    private const float HalfWidth = 0.35f, HalfLength = 1.05f;
    private const float UsualRoadEdge = 6.2f;

    /// <summary>Sideways metres a second for each degree of a bike's steering at speed, with something in hand.</summary>
    private const float SidewaysSpeedPerDegree = 0.105f;

    /// <summary>The bike slides on for about this long after the key is let go.</summary>
    private const float DriftSeconds = 0.2f;

    /// <summary>The line is where the bike will come to rest, so it has to be clear this long before the bike is there.</summary>
    private const float SettlingSeconds = 0.3f;

    private const float TouchingGap = 0.12f, ComfortableGap = 0.9f, NearMissGap = 0.8f;
    private const float HitCost = 1000f, CrowdingCost = 12f, StrayingCost = 0.5f, SteeringCost = 0.25f;
    private const float PrizeWorth = 30f, NearMissWorth = 9f;

    /// <summary>What lies farther ahead is less certain, and counts for less.</summary>
    private const float Foresight = 0.97f;

    private readonly float[,] cost = new float[Moments, Places];
    private float middle, spacing;

    public Route Plan(
        BKV_CarControllerV3 bike, List<Sighting> sightings, float targetSpeed, (float From, float To)? keeps, bool seeksNearMisses)
    {
        middle = bike.Position.X + bike.rigid.Velocity.X * DriftSeconds;
        spacing = MathF.Min(bike.highspeedsteerAngle * SidewaysSpeedPerDegree, 0.5f + bike.speed / 25f) * MomentSeconds;
        var edge = MathF.Min(KX_RoadPooling.instance?.roadWidth ?? UsualRoadEdge, UsualRoadEdge);

        // The bike may gain speed or lose some, so each thing is in the way for a span of time.
        var speed = bike.rigid.Velocity.Z;
        var gain = bike.speed < MathF.Min(targetSpeed, bike.maxspeed) - 3f ? 4f * bike._boostInput : 0.5f;
        for (var moment = 0; moment < Moments; moment++)
        {
            ChargeForStraying(moment, edge, keeps ?? (-edge + 0.8f, edge - 0.8f));

            float from = moment * MomentSeconds, to = from + MomentSeconds + SettlingSeconds;
            var (nearest, farthest) = (speed * from - from * from / 2f, speed * to + gain * to * to / 2f);
            foreach (var sighting in sightings)
            {
                var (early, late) = (sighting.Velocity.Z * from, sighting.Velocity.Z * to);
                if (sighting.Bounds.Min.Z + MathF.Min(early, late) <= farthest + HalfLength
                    && sighting.Bounds.Max.Z + MathF.Max(early, late) >= nearest - HalfLength)
                    ChargeForPassing(moment, sighting, seeksNearMisses);
            }
        }

        return CheapestRoute();
    }

    private float XOf(int place) => middle + (place - Reach) * spacing;

    private void ChargeForStraying(int moment, float edge, (float From, float To) keeps)
    {
        for (var place = 0; place < Places; place++)
        {
            var x = XOf(place);
            cost[moment, place] = StrayingCost * MathF.Abs(x - Math.Clamp(x, keeps.From, keeps.To))
                + 4f * CrowdingCost * MathF.Max(0f, MathF.Abs(x) - edge);
        }
    }

    private void ChargeForPassing(int moment, in Sighting sighting, bool seeksNearMisses)
    {
        var seconds = (moment + 1) * MomentSeconds;
        var (moved, announced) = (sighting.Velocity.X * seconds, sighting.Drift * seconds);
        var left = sighting.Bounds.Min.X + MathF.Min(0f, MathF.Min(moved, announced));
        var right = sighting.Bounds.Max.X + MathF.Max(0f, MathF.Max(moved, announced));

        for (var place = 0; place < Places; place++)
        {
            var x = XOf(place);
            var gap = MathF.Max(left - x, x - right) - HalfWidth;
            if (sighting.IsSought) cost[moment, place] -= PrizeWorth * gap.Between(0.1f, -0.6f);
            else if (gap < TouchingGap) cost[moment, place] += HitCost * (1f + 0.2f * (TouchingGap - gap));
            else if (seeksNearMisses && gap >= NearMissGap - 0.2f)
                cost[moment, place] -= NearMissWorth * MathF.Abs(gap - NearMissGap).Between(0.5f, 0.1f);
            else cost[moment, place] += CrowdingCost * gap.Between(ComfortableGap, TouchingGap);
        }
    }

    /// <summary>Works back from the last moment, adding to each cell the cheapest way on from it.</summary>
    private Route CheapestRoute()
    {
        for (var moment = Moments - 2; moment >= 0; moment--)
            for (var place = 1; place < Places - 1; place++)
                cost[moment, place] += Foresight * BestMove(moment + 1, place).Cost;

        var (steering, total) = BestMove(0, Reach);
        return new(steering, total > HitCost / 3f);
    }

    private (int Steering, float Cost) BestMove(int moment, int place)
    {
        var (left, straight, right) = (cost[moment, place - 1] + SteeringCost, cost[moment, place], cost[moment, place + 1] + SteeringCost);
        return straight <= MathF.Min(left, right) ? (0, straight) : left < right ? (-1, left) : (1, right);
    }
}
