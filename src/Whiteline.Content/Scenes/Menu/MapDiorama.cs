namespace Whiteline.Content.Scenes;

/// <summary>The miniature island behind the choice of a ride, with its traffic, its light and its camera.</summary>
public sealed class MapDiorama
{
    private const float CameraPitch = 36f, CameraDistance = 610f;

    /// <summary>Metres to a unit of the camera's travel.</summary>
    private const float RigScale = 0.08f;

    private static readonly Vector3 Gaze = Quaternion.FromEuler(CameraPitch, 0f, 0f).Turn(Vector3.Forward);
    private static readonly Vector3 Overview = new(0f, 0f, -8f);

    private readonly SceneObject root = Scenery();

    public MapDiorama(MenuSetup menu)
    {
        var script = menu.Script;
        var modesView = Station(new(-116f, 0f, -46f), zoom: 0.84f);
        var placesView = Station(Overview, zoom: 1f);
        script.mapCamera = new Move
        {
            modesCamPos = modesView, envCamPos = placesView, sensitivity = 0.5f / RigScale,
            speed = 8f, zoomSpeed = 3f, _minimumFieldOfView = 16f,
        };

        // The rig lies on its back, so that the camera's x and y run along the ground.
        var eye = new SceneObject("Map camera").Turned(CameraPitch - 90f, 0f, 0f).With(Camera, script.mapCamera);
        var rig = new SceneObject("Map rig").At(placesView.LocalPosition).Turned(90f, 0f, 0f).Scaled(RigScale).With(eye);
        var air = new Atmosphere { FogStart = 800f, FogEnd = 2600f, ShadowDistance = 1000f };
        script.mapLighting = new MapLighting { air = air, looks = [.. Places.All.Select(place => LightAt(place.Hour))] };
        script.map = menu.Add(root.With(rig, air, script.mapLighting).Hidden());
    }

    public Camera Camera { get; } = new() { Priority = 10, FieldOfView = 28f, Near = 80f, Far = 2600f };

    public static SceneObject Scenery() => new SceneObject("Map").With(
        Piece("land", IslandLand.Land), Piece("sea", IslandLand.Sea, castsShadow: false),
        Piece("road", IslandLand.Road, castsShadow: false),
        Piece("city", IslandProps.City), Piece("country", IslandProps.Country), Piece("bridges", IslandProps.Crossings),
        Piece("woods", IslandProps.Woods), Piece("harbour", IslandHarbour.Build),
        WindRotor.MillSails.On(IslandProps.Mill))
        .With(IslandProps.Turbines.Select(WindRotor.Turbine.On))
        .With(Traffic())
        .With(Boats())
        .With(Balloon(0xE8402F, 0xFFD23C, new(-120f, 46f, -20f)), Balloon(0x2F7DE8, 0xFFFFFF, new(-8f, 58f, 70f)));

    /// <summary>A point of the map.</summary>
    public SceneObject Mark(Vector3 point) => root.Add(new SceneObject("Point").At(point));

    /// <summary>A place for the camera from which a point of the map is in the middle of the window.</summary>
    public SceneObject Station(Vector3 lookAt, float zoom) => Mark(lookAt - Gaze * CameraDistance / zoom);

    /// <summary>Leans toward a point, and keeps the whole island in view.</summary>
    public SceneObject StationToward(Vector3 point) => Station(Overview.Blend(point with { Y = 0f }, 0.1f), zoom: 1.03f);

    private static MeshView Piece(string name, Func<Solid> model, bool castsShadow = true) =>
        new SceneObject(name).Add(new MeshView(Assets.Once($"map {name}", () => model().ToMesh())) { CastsShadow = castsShadow });

    private static MeshView Balloon(int first, int second, Vector3 at) =>
        MeshView.Of("balloon", RoadsideActors.BalloonMesh(first, second)).Scaled(0.9f).Keep(out var balloon)
            .Looping(Track.Position(balloon, (0f, at), (9f, at + new Vector3(12f, 5f, 0f)), (18f, at)));

    private static IEnumerable<Entity> Traffic()
    {
        const int Cars = 18;
        Vector3[][] lanes = [IslandLand.Lane(2.8f, 0.6f), [.. IslandLand.Lane(-2.8f, 0.6f).Reverse()]];
        return Enumerable.Range(0, Cars).Select(i =>
        {
            var car = Piece("car", MiniatureCar, castsShadow: false);
            car.Tint = Color.Hex(Buildings.Neon[i % Buildings.Neon.Length]);
            return car.With(new Circuit
            {
                path = lanes[i % 2], pace = 2.2f, progress = (i + ValueNoise.Hash(i)) * lanes[0].Length / Cars,
            });
        });
    }

    private static Solid MiniatureCar() =>
        Solid.BevelledBox(Surface.Matte(0xFFFFFF) with { NightGlow = 0.4f }, 3.2f, 1.8f, 7f, 0.5f).Moved(0f, 1.1f, 0f)
        + Solid.BevelledBox(Surface.Matte(0x40506A), 2.8f, 1.4f, 3.6f, 0.5f).Moved(0f, 2.4f, -0.4f);

    private static IEnumerable<Entity> Boats()
    {
        var round = IslandLand.Loop(
            (0f, -150f), (210f, -132f), (280f, -30f), (190f, 140f), (0f, 186f), (-190f, 140f), (-268f, 0f), (-190f, -112f));
        Vector3[] course = [.. round.Select(point => point with { Y = IslandLand.SeaLevel })];
        return Enumerable.Range(0, 7).Select(i => Piece($"boat {i % 2}", () => Craft.SailingBoat(i % 2 == 0 ? 0xFFFFFF : 0xFF7A3C))
            .Scaled(1.7f).With(new Circuit { path = course, pace = 0.12f, progress = i * 6.7f }));
    }

    /// <summary>The rides' own skies, but with the light from where it shows the model best, and never too dark to read.</summary>
    private static Atmosphere LightAt(Hour hour)
    {
        var air = Skies.Over(Place.Country, hour);
        air.SunDirection = (hour == Hour.Sunset ? new Vector3(-0.9f, 0.36f, -0.2f) : new Vector3(-0.6f, 0.68f, -0.42f)).Direction;
        if (hour == Hour.Night) air.SkyLight = air.SkyLight.Shaded(0.75f);
        return air;
    }
}
