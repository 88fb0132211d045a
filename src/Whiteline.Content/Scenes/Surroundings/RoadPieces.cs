using static Whiteline.Game.Road.KX_BarrierCollisionProtector;

namespace Whiteline.Content.Scenes;

/// <summary>Puts the road, its colliders and each site's scenery together into the pieces of the road pool.</summary>
internal static class RoadPieces
{
    private const float Length = Highway.Length;
    private const float Cushion = 0.5f, VergeLength = 40f, VergeDistance = 55f, LampGlow = 1.1f;

    private static readonly Color SodiumLight = Color.Hex(0xFFE6C4);

    // A place's road is built again behind the loading screen whenever a ride goes to the other place. Each piece under
    // way holds its working meshes, a road's worth of them coming to some 300 MB in the city, so two pieces at a time
    // keep the heap's peak 5-8 MB lower than one on each core would, for up to a few tenths of a second more of the
    // loading screen.
    private const int Builders = 2;

    public static KX_RoadPooling Pool(Place place, Hour hour, bool twoWay) => new()
    {
        roadAmountInPool = 1,
        asphaltLayer = 1 << Layers.Asphalt,
        roadWidth = Highway.EdgeLine,
        roadObjects = [.. Models(place).Select(model => new KX_RoadPooling.RoadObjects(new(() => Piece(model, place, hour, twoWay))))],
    };

    public static PieceModel[] Models(Place place) => Assets.Once<PieceModel[]>(RouteName(place), () =>
    [
        .. Enumerable.Range(0, Route(place).Length).AsParallel().AsOrdered().WithDegreeOfParallelism(Builders)
            .Select(index => LayOut(place, index)),
    ]);

    /// <summary>
    /// One piece of a place's road: the route's own if it has been built, or else laid out alone and not kept, which
    /// costs a photograph of a few pieces a fraction of the whole route.
    /// </summary>
    public static PieceModel Model(Place place, int index) =>
        Assets.Kept<PieceModel[]>(RouteName(place)) is { } models ? models[index] : LayOut(place, index);

    public static int Count(Place place) => Route(place).Length;

    public static void Forget(Place place) => Assets.Forget<PieceModel[]>(RouteName(place));

    private static Action<Site>[] Route(Place place) => place == Place.City ? CityRoute.Pieces : CountryRoute.Pieces;

    private static PieceModel LayOut(Place place, int index)
    {
        var site = new Site(index) { HasStreetLamps = place == Place.City };
        if (place == Place.Country) site.HeightAt = (x, z) => CountryRoute.HeightAt(index, x, z);
        Route(place)[index](site);
        if (site.Stretch != Stretch.Tunnel) site.Add(Batch.Repairs, Lamplit(Highway.Repairs(site.Dice), site.HasStreetLamps));
        return site.Finish();
    }

    internal static string RouteName(Place place) => $"route {place}";

    public static SceneObject Piece(PieceModel model, Place place, Hour hour, bool twoWay)
    {
        var lit = model.HasStreetLamps;
        var left = new SceneObject("Left Roadside").With(model.Build(hour, onLeft: true));
        var asphalt = MeshView.Of("Asphalt", Asphalt(model.OpenLength, lit, model.Reversed), SceneryMaterials.Asphalt);
        var scenery = new SceneObject("Scenery").With(model.Build(hour, onLeft: false))
            .With(left, asphalt, lit ? StreetLamps(model, hour) : null);
        if (place == Place.Country && model.Stretch is (Stretch.Open or Stretch.Crossing)) left.With(Verges());
        if (model.Reversed) scenery.At(0f, 0f, Length).Turned(0f, 180f, 0f);

        // The lamps' pools are the road's own colour, so at night the road takes theirs.
        if (lit && hour == Hour.Night)
            foreach (var view in scenery.AllBelow<MeshView>().Where(view => view.Material.Wettable)) view.Tint = SodiumLight;

        var markings = Assets.Once($"markings {lit} {twoWay}", () => Lamplit(Highway.Markings(twoWay), lit, least: 0.04f).ToMesh());
        var barriers = Assets.Once($"barriers {place}", () =>
            (place == Place.City ? Highway.Parapets() : Highway.GuardRails()).ToMesh());
        return new SceneObject($"Road ({model.Stretch})").At(0f, 0f, Surroundings.RoadStart)
            .With(model.Stretch == Stretch.Crossing ? Landmarks.Trainset() : [])
            .With(
                new RoadPiece { stretch = model.Stretch, roofed = model.Roofed, leftRoadside = left },
                new SceneObject("Markings") { Layer = Layers.Asphalt }.With(new MeshView(markings, SceneryMaterials.Markings)),
                MeshView.Of("Barriers", barriers),
                scenery,
                new SceneObject("Ground")
                    .With(new BoxCollider { Centre = new(0f, -2f, Length / 2f), Size = new(RoadPiece.LevelGround * 2f, 4f, Length) }),
                Wall(-1, Highway.Barrier, Length),
                Wall(1, Highway.Barrier, Length));
    }

    /// <summary>The solid barrier, behind a cushion that turns a bike away before it gets there.</summary>
    public static SceneObject Wall(int side, float x, float length) => new SceneObject("Barrier")
        .At(side * (x + 0.5f), 2f, length / 2f)
        .With(new BoxCollider { Size = new(1f, 4f, length) })
        .With(new SceneObject("Cushion").At(-side * Cushion, 0f, 0f).With(
            new BoxCollider { IsTrigger = true, Size = new(1f, 4f, length) },
            new KX_BarrierCollisionProtector { collisionSide = side < 0 ? CollisionSide.Left : CollisionSide.Right }));

    // Under lamps the rows are close enough to hold the edge of each pool, so the road at night is lit and dark by turns.
    private static Mesh Asphalt(float length, bool lit, bool turned) =>
        Assets.Once($"asphalt {length} {lit} {turned}", () =>
            Lamplit(Highway.Asphalt((int)(length / (lit ? 2.5f : 10f)), 0f, length, turned), lit).ToMesh());

    private static Solid Lamplit(Solid road, bool lit, float least = 0f) =>
        lit ? road.NightLit(point => least + LampGlow * Highway.Lamplight(point)) : road;

    private static IEnumerable<SceneObject> Verges()
    {
        var grass = Assets.Once("verge", () => Undergrowth.Verge(VergeLength).BothSides().ToMesh());
        for (var z = 0f; z < Length; z += VergeLength)
            yield return new SceneObject("Verge").At(0f, 0f, z)
                .With(new MeshView(grass) { MaxDistance = VergeDistance, CastsShadow = false }, new autoBkvDisable());
    }

    private static SceneObject StreetLamps(PieceModel model, Hour hour)
    {
        const float Pole = 8.7f;

        // Every lamp stands a quarter of the spacing from a multiple of it, so a reversed piece keeps the rhythm.
        (int Side, float Z)[] places = [.. Enumerable.Range(0, (int)(model.OpenLength / Highway.LampSpacing * 2f))
            .Select(i => (i % 2 == 0 ? 1 : -1, (i + 0.5f) * Highway.LampSpacing / 2f))];
        var mesh = Assets.Once($"street lamps {places.Length}", () =>
            Solid.Merge(places.Select(lamp => Utilities.StreetLamp.Moved(Pole, 0f, 0f).Scaled(lamp.Side, 1f, 1f).Moved(0f, 0f, lamp.Z)))
                .ToMesh());

        var halos = places.Where(_ => hour != Hour.Day).Select(lamp => new SceneObject("Halo")
            .At(lamp.Side * (Pole + Utilities.LampHead.X), Utilities.LampHead.Y - 0.2f, lamp.Z)
            .With(new Flare { Color = Color.Hex(0xFFCF90), Size = 3.4f, Brightness = 0.8f }));
        return MeshView.Of("Street Lamps", mesh).Object.With(halos);
    }
}
