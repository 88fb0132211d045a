namespace Whiteline.Content.Templates;

/// <summary>Rivals who ride by themselves, with their names over their heads.</summary>
public static class RivalTemplates
{
    private const float RoadEdge = 5.7f, CentreLine = -0.6f;

    /// <summary>A challenger keeps this many km/h below the player's top speed, or a race would hardly ever end.</summary>
    private const float ChallengerReserve = 8f;

    private static BikeHandling PlayersBike => BikeHandling.All[Saved.SelectedBike.Value];

    private static float PlayersTopSpeed => PlayersBike.TopSpeed[Math.Clamp(PlayersSpeedLevel, 1, PlayersBike.TopSpeed.Length) - 1];

    private static int PlayersSpeedLevel => Saved.Bike(Bikes.All[Saved.SelectedBike.Value].Name).SpeedLevel.Value;

    /// <summary>The riders of the racing ride, one for each bike of the garage.</summary>
    public static IEnumerable<Template> Challengers(bool twoWay) => Rival.All.Take(Bikes.All.Count).Select(rival => new Template(() =>
    {
        var bike = Build(rival, (twoWay ? CentreLine : -RoadEdge, RoadEdge));
        var driver = bike.Root.Get<BKV_AICarController>();
        (driver.limitSpeed, driver.maximumSpeed) = (true, PlayersTopSpeed - ChallengerReserve);
        return bike.Root.With(new KX_AIHandler
        {
            bodyCollider = bike.Collider, CarController = bike.Controller, aiNameText = rival.Name,
            portrait = RivalModels.Helmet(rival),
        });
    }));

    /// <summary>A rival for a race from a standing start.</summary>
    /// <param name="handicap">How much slower than the player's bike he is, in km/h.</param>
    public static Template Racer(Rival rival, float handicap, float roadEdge = RoadEdge) => new(() =>
    {
        var bike = Build(rival, (-roadEdge, roadEdge));
        bike.Modifier.rivalHandicap = handicap;
        return bike.Root;
    });

    private static RiddenBike Build(Rival rival, (float From, float To) road)
    {
        var bike = RiddenBike.ForRival(rival.Bike, rival.Outfit);
        bike.Rig.looks.ShowPaint(rival.Color);
        if (KX_GamePlayHandler.Instance?.dayOrNight == KX_GamePlayHandler.DayOrNight.Night) bike.Rig.looks.ShowNeon(rival.Neon);

        // Whatever he rides, he pulls no harder than the player can.
        bike.Body.Mass = PlayersBike.Mass;

        // Short enough to leave alone a car that is being passed with room to spare.
        var driver = new BKV_AICarController
        {
            feelers = new() { obstacleLayers = RacingLine.Seen, wideRayLength = 4f, tightRayLength = 8f, sideRayLength = 0.6f },
        };
        bike.Root.With(
            driver,
            new RacingLine { driver = driver, bike = bike.Controller, road = road },
            new NameTag { text = rival.Name, color = rival.Color });
        return bike;
    }
}
