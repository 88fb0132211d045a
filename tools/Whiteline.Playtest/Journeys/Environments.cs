/*
 * Rides each scene past two distances for its pictures and collects the colour of its horizon. Two
 * of the rides go on, first under the train and then through the tunnel, in the order in which the
 * road brings them. All waits are on the bike's position along the road, read afresh through
 * Distance, so they hold for each new ride.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>A ride in each of the six environments; in country and in town it goes on under the train and through the tunnel.</summary>
public sealed class Environments() : Journey("environments")
{
    private static readonly (string Name, int Scene, bool ToTheTunnel)[] Rides =
    [
        ("city-day", SceneIndex.CityDay, false), ("country-day", SceneIndex.CountryDay, true),
        ("country-sunset", SceneIndex.CountrySunset, false), ("city-rain", SceneIndex.CityRain, true),
        ("country-night", SceneIndex.CountryNight, false), ("city-night", SceneIndex.CityNight, false),
    ];

    private static float Distance => KX_PlayerHandler.instance!.Position.Z;

    public override void Play(Playthrough game)
    {
        HashSet<Color> horizons = [];
        foreach (var (name, scene, toTheTunnel) in Rides)
        {
            game.OpenRide(GameMode.FreeRide, scene);
            // The rider belongs to one turn of the loop and is disposed of at its end, also when
            // the turn is cut short by continue.
            using var rider = new Autopilot(game) { TargetSpeed = 150f };
            game.WaitUntil(() => Distance > 140f, 30f);
            game.Shot(name);
            game.WaitUntil(() => Distance > 290f);
            game.Shot($"{name}-later");
            horizons.Add(Atmosphere.Current!.Horizon);
            if (!toTheTunnel) continue;

            PassUnderTheTrain(game, name);
            GoThroughTheTunnel(game, name);
        }

        // Equal colours merge in the set, so with six rides at most one horizon may repeat
        // another.
        game.Expect(horizons.Count >= 5, "every hour has a sky of its own");
    }

    private static void PassUnderTheTrain(Playthrough game, string name)
    {
        var train = KX_RoadPooling.instance!.roads[CustomAnimationTrigger.CrossingPiece].Below("Train");
        game.Expect(!train.Active, "the train waits for the rider");
        // The train has to be idle until the bike is within 40 of it. By then it must be active,
        // with its bounds reaching across the middle of the road at X = 0.
        game.WaitUntil(() => Distance > train.Position.Z - 40f, 90f);
        game.Expect(train.Active && train.Get<MeshView>().WorldBounds is { Min.X: < 0f, Max.X: > 0f }, "the train is over the road");
        game.Shot($"{name}-crossing");
    }

    private static void GoThroughTheTunnel(Playthrough game, string name)
    {
        var (road, air) = (KX_RoadPooling.instance!, Atmosphere.Current!);
        // Noted before the tunnel, because the light and wetness must come back to exactly these
        // values on the far side.
        var outside = (air.SkyLight, air.Wetness);
        // The offsets choose the moment: a roof 70 ahead shows the portal from outside, a roof 40
        // behind means well inside, and open road 30 behind means clear of the exit.
        game.WaitUntil(() => road.IsRoofed(Distance + 70f), 60f);
        game.Shot($"{name}-portal");
        game.WaitUntil(() => road.IsRoofed(Distance - 40f));
        game.Expect(air.SkyLight != outside.SkyLight && air.Wetness == 0f, "the tunnel is lamplit and dry");
        game.Shot($"{name}-tunnel");
        game.WaitUntil(() => !road.IsRoofed(Distance - 30f), 30f);
        game.ExpectEqual(outside, (air.SkyLight, air.Wetness));
        game.Shot($"{name}-out");
    }
}
