using TrafficCars = Whiteline.Game.Road.KX_TrafficPooling.TrafficCars;

namespace Whiteline.Content.Scenes;

/// <summary>The traffic of a ride scene.</summary>
public static class RoadTraffic
{
    /// <summary>The x of each lane's middle, from the left.</summary>
    public static IReadOnlyList<float> Lanes { get; } = [-5f, -1.9f, 1.9f, 5f];

    /// <param name="riders">The other riders of the racing ride, in the order of the bike list.</param>
    public static KX_TrafficPooling Pool(bool inCity, params IEnumerable<Template> riders)
    {
        // A small pool takes the kinds in this order until it is full. Heavier traffic has more of the big ones.
        TrafficCars[] kinds =
        [
            Kind(TrafficKind.Ambulance, inCity ? 1 : 0, 1, 1),
            Kind(TrafficKind.FireEngine, 0, 1, 1),
            Kind(TrafficKind.Saloon, 1, 1, 1),
            Kind(TrafficKind.Taxi, 1, 1, 0),
            Kind(TrafficKind.Hatchback, 1, 1, 1),
            Kind(TrafficKind.Suv, 1, 1, 1),
            Kind(inCity ? TrafficKind.Bus : TrafficKind.Lorry, 1, 1, 2),
            Kind(TrafficKind.Van, 1, 1, 1),
            Kind(inCity ? TrafficKind.Lorry : TrafficKind.Bus, 1, 1, 2),
            Kind(TrafficKind.Police, 1, 1, 1),
            Kind(TrafficKind.Saloon, 1, 2, 3),
            Kind(TrafficKind.Hatchback, 1, 1, 2),
            .. riders.Select(rider => new TrafficCars(rider, isAI: true)),
        ];
        return new SceneObject("Traffic").Add(new KX_TrafficPooling { lines = [.. Lanes], trafficCars = kinds });
    }

    /// <summary>The pool's first cars are half a kilometre away, so a few more fill the road until then.</summary>
    public static SceneObject OpeningCars()
    {
        (TrafficKind Kind, int Lane, float Z)[] cars =
        [
            (TrafficKind.Hatchback, 3, 14f), (TrafficKind.Lorry, 0, 45f), (TrafficKind.Saloon, 2, 70f),
            (TrafficKind.Police, 1, 105f), (TrafficKind.Van, 3, 135f), (TrafficKind.Suv, 2, 175f),
        ];
        return new SceneObject("Opening cars").With(cars.Select(car =>
            TrafficTemplates.Car(car.Kind).Build().Named($"Opening {car.Kind}")
                .At(Lanes[car.Lane], 0f, car.Z).With(new OpeningCar { lane = car.Lane })));
    }

    private static TrafficCars Kind(TrafficKind kind, int easy, int medium, int hard) =>
        new(TrafficTemplates.Car(kind), easy, medium, hard);
}
