namespace Whiteline.Content.Scenes;

/// <summary>The shot behind the title: a camera car swings round a rider who splits the lanes of the city's bridge at night.</summary>
public static class TitleRide
{
    private const float Seconds = LoadingSplash.Seconds - TitleVideo.Dissolve;
    private const float RiderSpeed = 30f, TrafficSpeed = 23f;
    private const float LaneLineX = 3.45f;
    private const int IceNeon = 1;

    /// <summary>The cars that the rider leaves behind, each with its place across the road and its head start in metres.</summary>
    private static readonly (TrafficKind Kind, float X, float Lead)[] Overtaken =
    [
        (TrafficKind.Taxi, -1.9f, 16f), (TrafficKind.Hatchback, 1.7f, -2f), (TrafficKind.Lorry, -5f, -6f),
    ];

    public static SceneObject Build()
    {
        var bike = BikeModels.Build(0, Outfit.Player);
        bike.headLight.Active = true;
        bike.looks.ShowNeon(IceNeon);
        bike.rider!.SpeedTuck = 0.7f;

        var boom = Boom();
        var convoy = new SceneObject("Convoy").With(bike, boom).At(LaneLineX, 0f, 0f);
        var traffic = new SceneObject("Traffic").With(Overtaken.Select(car => Car(car.Kind).At(car.X, 0f, car.Lead)));
        var surroundings = Surroundings.Build(Place.City, Hour.Night, twoWay: false);
        surroundings.FindBelow<Atmosphere>()!.Wetness = 0.8f;
        var wind = new SoundSource { Clip = Sfx.Wind, Loops = true, PlaysWhenEnabled = true, Volume = 0f };

        var shot = new Clip("Shot",
            Track.Number(() => wind.Volume, volume => wind.Volume = volume, (0f, 0f), (2f, 0.7f), (Seconds - 0.6f, 0.7f), (Seconds, 0f)),
            Track.Number(() => convoy.LocalPosition.Z / RiderSpeed, Travel, (0f, 0f), (Seconds, Seconds, Ease.Linear)),
            Track.Rotation(boom, (0f, new(-1f, -95f, 0f)), (Seconds, new(-4f, -152f, 0f), Ease.OutCubic)),
            Track.Rotation(bike, (0f, new(0f, 0f, -6f)), (2.2f, new(0f, 0f, 7f)), (Seconds, new(0f, 0f, -10f))),
            Track.Position(bike, (0f, new(-0.2f, 0f, -1f)), (2.2f, new(0.1f, 0f, 0f)), (Seconds, new(0f, 0f, 0.1f))));
        var set = new SceneObject("Bridge").With(convoy, traffic).At(0f, 0f, CityRoute.BridgeZ + 30f);
        return new SceneObject("Title ride").With(surroundings, set, wind, new Animator(shot));

        void Travel(float time)
        {
            bike.Roll(time * RiderSpeed - convoy.LocalPosition.Z);
            convoy.At(LaneLineX, 0f, time * RiderSpeed);
            traffic.At(0f, 0f, time * TrafficSpeed);
        }
    }

    /// <summary>The camera and its lamps, which turn together about the rider and keep them to the right of the name.</summary>
    private static SceneObject Boom() => new SceneObject("Boom").At(0f, 0.92f, 0f).With(
        new SceneObject("Camera").At(-0.85f, 0f, -4.2f).With(
            new Camera { FieldOfView = 40f },
            new NoiseMotion { PositionReach = new(0.03f), RotationReach = new(0.3f), Frequency = 1.2f }),
        Lamp(Theme.Bright).At(-1.4f, 1.2f, -2.2f),
        Lamp(Theme.Ice).At(1.6f, 1.2f, 0.6f));

    private static SceneObject Lamp(Color color) => new SceneObject("Lamp").With(new Light { Color = color, Intensity = 2.2f, Range = 6f });

    private static SceneObject Car(TrafficKind kind)
    {
        var car = new TrafficModel(kind);
        car.Headlamps.Intensity = car.Glare.Intensity = 1f;
        return car.Object;
    }
}
