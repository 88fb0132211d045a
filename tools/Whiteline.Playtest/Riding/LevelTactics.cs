using Whiteline.Playtest.Harness;
using Measure = Whiteline.Game.Modes.ChallengeRule.Measure;

namespace Whiteline.Playtest.Riding;

/// <summary>How a player who has read a level's goal would ride it.</summary>
public static class LevelTactics
{
    /// <summary>Slow enough to cross the road for something that appears close ahead, in km/h.</summary>
    private const float CollectingSpeed = 90f;

    public static Autopilot RiderFor(Playthrough game, ChallengeLevel level)
    {
        var rule = level.Rule;
        return new(game)
        {
            NeverBrakes = rule is { ForbidsBraking: true },
            SeeksNearMisses = rule?.Goal is Measure.CloseCalls or Measure.Score,
            UsesNitro = rule?.Goal is Measure.Distance or Measure.TimeAtSpeed,
            Keeps = rule?.Goal is Measure.TimeOnLeft or Measure.DistanceOnLeft ? Autopilot.LeftSide : null,
            TargetSpeed = level.Kind == LevelKind.Fuel || rule?.Goal is Measure.Stars ? CollectingSpeed : float.PositiveInfinity,
            Seeks = IsWanted,
        };
    }

    private static bool IsWanted(Collider collider) =>
        collider.Object.Name is "Star" or nameof(PickupKind.Fuel)
        || (Autopilot.IsTraffic(collider) && collider.Owner.Find<KX_TrafficCar>() is { isDestructable: true });
}
