/*
 * Stages small scenes of riders, traffic and road, and wraps each in a Portrait for a menu card.
 * The two Of methods choose a scene by mode, or by place and hour, and hand Take a function that
 * builds it. Eye, Rider, Car and Prop make the cast, and Set stands it in the surroundings.
 */
namespace Whiteline.Content.Scenes;

/// <summary>Photographs of staged moments on the real roads, for the menu's cards.</summary>
public static class Postcards
{
    public const float Proportions = 1.6f;

    private const int Width = 560;

    /// <summary>
    /// Each arm yields a function, so choosing a mode builds no scene by itself. A mode without an
    /// arm of its own gets the crash scene at the end, still under its own name.
    /// </summary>
    public static Portrait Of(ModeChoice mode) => Take($"{mode}", mode switch
    {
        ModeChoice.Career => () => Set(Place.Country, Hour.Day, piece: 1, Eye(2.4f, 0.7f, 3.3f, Rider(0, 0.2f, 0f, 12f)),
            Car(TrafficKind.Hatchback, -1.9f, -9f), Car(TrafficKind.Lorry, -5f, -16f)),
        ModeChoice.Endless => () => Set(Place.Country, Hour.Sunset, piece: 4, Eye(-1.3f, 1.1f, -3.9f, Rider(2, 1f, 0f, -10f)),
            Car(TrafficKind.Saloon, 5f, 12f), Car(TrafficKind.Van, -1.9f, 22f)),
        ModeChoice.Fuel => () => Set(Place.Country, Hour.Day, piece: 9, Eye(0.9f, 1f, -4f, Rider(1, 0f, 0f, 10f)),
            Prop("fuel can", PickupModels.FuelCan).At(-2.1f, 1.2f, 1.2f).Turned(0f, 10f, 10f).Scaled(1.3f)),
        ModeChoice.FreeRide => () => Set(Place.Country, Hour.Day, piece: 5, Eye(-3.9f, 1.2f, 1.5f, Rider(3, 5f, 0f, 0f))),
        ModeChoice.Drag => () => Set(Place.City, Hour.Night, piece: 6,
            Eye(2.6f, 0.5f, 3.4f, Rider(7, 0.8f, 0f, 0f).Turned(-16f, 0f, 0f).At(0.8f, 0.2f, 0f)),
            Rider(5, -1.9f, -0.2f, 0f, rival: 0)),
        ModeChoice.Racing => () => Set(Place.City, Hour.Day, piece: 4, Eye(0.9f, 0.8f, -4f, Rider(4, 0f, 0f, -18f)),
            Rider(2, -1.9f, 2f, -14f, rival: 1), Car(TrafficKind.Taxi, 1.9f, 9f)),
        ModeChoice.NewRacing => () => Set(Place.Country, Hour.Night, piece: 1, Eye(0.9f, 0.6f, 4.2f, Rider(5, 0f, 0f, 10f)),
            Rider(7, 1.3f, -1.6f, 8f, rival: 0), Rider(2, -2f, -1.2f, 14f, rival: 1), Rider(4, -1.4f, -5f, 6f, rival: 2)),
        _ => () => Set(Place.City, Hour.Day, piece: 2, Eye(1.6f, 0.7f, -4.2f, Rider(0, 0f, 0f, -8f)),
            Car(TrafficKind.Taxi, -3.4f, 3.5f, height: 1.1f).Turned(-18f, -30f, 32f), Car(TrafficKind.Police, 1.9f, 8f)),
    });

    public static Portrait Of(Place place, Hour hour) => Take($"{place} {hour}", () =>
    {
        // The order of the arms decides: sunset takes piece 4 in any place, before the city is
        // looked at. City by day then falls to 0, country by day to 2 and country by night to 1.
        var piece = (place, hour) switch
        {
            (_, Hour.Sunset) or (Place.City, Hour.Night) => 4,
            (Place.City, _) => 0,
            (_, Hour.Day) => 2,
            _ => 1,
        };
        var camera = new SceneObject("Camera").At(1.9f, 2f, -9f).Turned(-5f, 6f, 0f).With(new Camera { FieldOfView = 44f });
        return Set(place, hour, piece, camera, Rider(0, 2.4f, -1f, -8f), Car(TrafficKind.Saloon, -1.9f, 8f));
    });

    /// <summary>
    /// The name is the key given to Assets.Once, so two different pictures must not share one. The
    /// size works out at 560 by 350.
    /// </summary>
    private static Portrait Take(string name, Func<SceneObject> stage) =>
        Assets.Once($"postcard {name}", () => new Portrait(new(stage)) { Width = Width, Height = (int)(Width / Proportions) });

    private static SceneObject Set(Place place, Hour hour, int piece, params Entity[] cast) =>
        Surroundings.Still(place, hour, piece).With(cast);

    /// <summary>The star of the picture, and a camera that looks at them from an offset, with a lamp for after dark.</summary>
    private static SceneObject Eye(float x, float y, float z, SceneObject star)
    {
        // The offset is added to the star's own position: for Career, a rider at x 0.2 and an
        // offset of (2.4, 0.7, 3.3) put the camera at (2.6, 0.7, 3.3). Star and camera then share
        // a parent that has no offset, so the aim holds.
        var camera = new SceneObject("Camera").At(star.LocalPosition + new Vector3(x, y, z))
            .With(new Camera { FieldOfView = 34f }, new Light { Intensity = 1.2f, Range = 12f });
        camera.LookAt(star.LocalPosition + Vector3.Up * 0.95f);
        return new SceneObject("Shot").With(star, camera);
    }

    /// <summary>
    /// The test is for null and not for zero, so rival 0 wears the first rival outfit and leaving
    /// it out gives the player's.
    /// </summary>
    private static SceneObject Rider(int bike, float x, float z, float lean, int? rival = null) =>
        BikeModels.Build(bike, rival is { } index ? Outfit.Rivals[index] : Outfit.Player).Object.At(x, 0f, z).Turned(0f, 0f, lean);

    private static SceneObject Car(TrafficKind kind, float x, float z, float height = 0f) =>
        new TrafficModel(kind).Object.At(x, height, z);

    private static SceneObject Prop(string name, Func<Solid> model) =>
        MeshView.Of(name, Assets.Once($"postcard {name} mesh", () => model().ToMesh())).Object;
}
