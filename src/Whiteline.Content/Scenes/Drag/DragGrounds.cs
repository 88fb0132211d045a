/*
 * Assembles the drag strip's surroundings from repeated road pieces, runs of stands, start
 * markings, distance boards and one long ground collider. Meshes are kept in Assets by name, so
 * repeated pieces share them. The land comes in three kinds for each place, and the pieces take
 * them in turn. PrepareLand can fill that store ahead of Build, which otherwise makes the land as
 * it needs it, and ForgetLand empties it for one place.
 */
namespace Whiteline.Content.Scenes;

/// <summary>The strip in its place: the land, the lanes and walls, and the stands full of people.</summary>
public static class DragGrounds
{
    /// <summary>Where the front tyres stand when the bikes are staged.</summary>
    public const float Line = DragRace.StartLine + 1.3f;
    public const float ShortRace = 400f;

    // Long enough for the fastest bike to roll out after the longest race.
    private const int Pieces = 11, Kinds = 3;
    /// <summary>
    /// The first piece begins one length behind the origin, so the eleven pieces run from -Length
    /// to 10 * Length.
    /// </summary>
    private const float Length = Highway.Length, First = -Length;
    private const float StandX = 11.5f, StandPitch = Grandstand.Length + 4f, DetailDistance = 110f;

    private static readonly int[] Sides = [-1, 1], StandColors = [0xD8322C, 0x1B5FA8, 0xF09A14];

    /// <summary>The middle of each run of stands, and how many it has.</summary>
    private static readonly (float Z, int Count)[] Stands = [(Line + 34f, 5), (Line + ShortRace, 4), (Line + 2f * ShortRace, 4)];

    /// <summary>
    /// Stands are centred on the middle of their run: five get offsets of -2 to 2 pitches, four get
    /// -1.5 to 1.5. The turn is 0 degrees on the right and 180 on the left, so the two sides mirror
    /// each other. The launch pad begins 40 m before the line, hence the start markings are moved
    /// 40 m forward to fall on it, and 4 mm up to clear the pad. The collider's top is at height 0
    /// and its ends match those of the pieces.
    /// </summary>
    public static SceneObject Build(Place place, Hour hour) => Surroundings.Sky(place, hour).With(
        new SceneObject("Strip").With(Enumerable.Range(0, Pieces).Select(index => Piece(place, hour, index))),
        new SceneObject("Stands").With(Stands.SelectMany(run => Sides.SelectMany(side => Enumerable.Range(0, run.Count)
            .Select(i => Stand(i).At(side * StandX, 0f, run.Z + (i - (run.Count - 1) / 2f) * StandPitch)
                .Turned(0f, 90f - 90f * side, 0f))))),
        Marking("Launch pad", () => Dragway.LaunchPad(110f, 40f) + Dragway.StartMarkings().Moved(0f, 0.004f, 40f))
            .At(0f, 0f, Line - 40f),
        View("Distance boards", () => Solid.Repeat(3, i => Dragway.DistanceBoard(100 * (i + 1)).Moved(-9.2f, 0f, 100f * (i + 1))))
            .At(0f, 0f, Line),
        new SceneObject("Ground").With(new BoxCollider
        {
            Centre = new(0f, -2f, First + Pieces * Length / 2f), Size = new(2f * RoadPiece.LevelGround, 4f, Pieces * Length),
        }));

    /// <summary>
    /// The name is the key of the stored mesh, and the model is only run when that key is missing.
    /// Whatever changes the shape or its colours must therefore be part of the name, as in Stand
    /// and Crowd.
    /// </summary>
    public static MeshView View(string name, Func<Solid> model, Material? material = null) =>
        MeshView.Of(name, Assets.Once($"dragway {name}", () => model().ToMesh()), material);

    public static MeshView Marking(string name, Func<Solid> model) => View(name, model, SceneryMaterials.Markings);

    private static SceneObject Piece(Place place, Hour hour, int index)
    {
        // Kinds repeat along the strip: pieces 0, 3, 6 and 9 share kind 0, and so on.
        var land = LandOf(place, index % Kinds);
        return new SceneObject("Piece").At(0f, 0f, First + index * Length)
            .With([.. land.Build(hour, onLeft: false), .. land.Build(hour, onLeft: true), .. Floodlights(hour)])
            .With(
                View("Asphalt", Dragway.Asphalt, SceneryMaterials.Asphalt),
                Marking("Markings", () => Dragway.Markings().Moved(0f, 0.004f, 0f)),
                View("Walls", Dragway.Walls),
                Detail(View("Sponsors", Dragway.WallLettering)),
                View("Masts", () => Grandstand.Mast().Moved(9.8f, 0f, Length / 8f).InRow(4, new(0f, 0f, Length / 4f)).BothSides()),
                View("Banners", () => Solid.Repeat(16, i => Grandstand.Banner(i).Moved(9.1f, 0f, 5f + 10f * i)).BothSides()));
    }

    /// <summary>Builds the land beside the strip ahead of a drag race. Any thread may call it.</summary>
    public static void PrepareLand(Place place)
    {
        // The results are dropped here because LandOf keeps them under the names that Piece asks
        // for later.
        for (var kind = 0; kind < Kinds; kind++) LandOf(place, kind);
    }

    public static void ForgetLand(Place place)
    {
        for (var kind = 0; kind < Kinds; kind++) Assets.Forget<PieceModel>(LandName(place, kind));
    }

    /// <summary>
    /// The key has no hour in it, so the land must not depend on one; Piece passes the hour when it
    /// builds objects from the model.
    /// </summary>
    internal static PieceModel LandOf(Place place, int kind) => Assets.Once(LandName(place, kind), () => Land(place, kind));

    private static string LandName(Place place, int kind) => $"dragway land {place} {kind}";

    /// <summary>
    /// The 9.8 m and the spacing from Length / 8 in steps of Length / 4 repeat those of the masts
    /// in Piece, so the two must change together.
    /// </summary>
    private static IEnumerable<SceneObject> Floodlights(Hour hour) =>
        hour == Hour.Day ? [] : Sides.SelectMany(side => Enumerable.Range(0, 4).Select(i =>
        new SceneObject("Glare").At(side * (9.8f + 2f * Grandstand.Floodlights.X), Grandstand.Floodlights.Y,
            Length / 8f + i * Length / 4f)
            .With(new Flare { Color = Color.Hex(0xFFF0D8), Size = 8f, Brightness = 0.8f })));

    /// <summary>Open ground as far as the stands reach, and the place's own look beyond.</summary>
    private static PieceModel Land(Place place, int kind)
    {
        var site = new Site(kind);
        // Offsetting z by the kind makes the hills continue across a seam: kind 0 at z = Length
        // and kind 1 at z = 0 ask for the same height.
        if (place == Place.Country) site.HeightAt = (x, z) => Landscape.Hills(x, kind * Length + z, Kinds);
        if (place == Place.Country) Landscape.Lay(site);
        else CityRoute.Pavements(site);

        foreach (var side in Sides)
        {
            // On the left the side turns both bounds negative, so the range runs from -25 to -36,
            // still from the strip outwards.
            site.Scatter(12, side * 25f, side * 36f, 0f, Length, Trees.Oak, Trees.Poplar, Trees.Birch, Trees.Maple);
            if (place == Place.City) CityRoute.Towers(site, side, towersFrom: 56f);
            else site.Scatter(30, side * 40f, side * 130f, 0f, Length, Trees.Oak, Trees.Spruce, Trees.Poplar);
        }

        if (kind == 1) site.Balloon(0xE8402F, 0xFFD23C, new(-48f, 42f, 150f));
        return site.Finish();
    }

    private static SceneObject Stand(int index)
    {
        var color = StandColors[index % StandColors.Length];
        var flashes = new ParticleEmitter
        {
            Rate = 5f, Life = 0.12f, Speed = 0f, Size = (0.5f, 0.9f), Area = new(1f, 3.5f, Grandstand.Length),
            Look = ParticleLook.Star, Additive = true,
        };
        return View($"Stand {color:X}", () => Grandstand.Structure(color))
            .With(Crowd(0), Crowd(1), new SceneObject("Flashes").At(1.5f, 5f).With(flashes)).Object;
    }

    private static MeshView Crowd(int half)
    {
        // The halves jump with periods of 0.48 s and 0.62 s, so they drift in and out of step.
        // Each track ends at the height it began, which lets the loop repeat without a jerk.
        var (crowd, beat) = (Detail(View($"Crowd {half}", () => Grandstand.Crowd(half))), 0.24f + 0.07f * half);
        var jump = Track.Position(crowd, (0f, Vector3.Zero), (beat, Vector3.Up * 0.15f, Ease.OutQuad),
            (2f * beat, Vector3.Zero, Ease.InQuad));
        return crowd.With(new Animator(new Clip("Cheer", jump) { Loops = true }));
    }

    private static MeshView Detail(MeshView view)
    {
        (view.MaxDistance, view.CastsShadow) = (DetailDistance, false);
        return view;
    }
}
