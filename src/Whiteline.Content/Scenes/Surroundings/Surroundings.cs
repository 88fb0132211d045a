namespace Whiteline.Content.Scenes;

public enum Place
{
    Country,
    City,
}

public enum Hour
{
    Day,
    Sunset,
    Rain,
    Night,
}

/// <summary>The world that a ride goes through: sky, horizon, weather, and the endless road with everything beside it.</summary>
public static class Surroundings
{
    /// <summary>Where the first piece begins: far enough behind z = 0 for a camera that looks back at the start.</summary>
    public const float RoadStart = -1.25f * Highway.Length;

    /// <summary>The road's surface is at y = 0.</summary>
    public static SceneObject Build(Place place, Hour hour, bool twoWay) => Sky(place, hour).With(new SceneObject("Road Pool")
        .With(RoadPieces.Pool(place, hour, twoWay), place == Place.City ? Passersby.CityOpening() : null));

    /// <summary>All but the ground: the air, the horizon and the weather.</summary>
    public static SceneObject Sky(Place place, Hour hour)
    {
        var (air, weather) = (Skies.Over(place, hour), Weather.Of(hour));
        return new SceneObject("Surroundings").With(
            air,
            new CubeMapRotator { skyboxMaterial = air, rotationSpeed = 0.15f },
            new TunnelAir { air = air, weather = weather, lampLight = Color.Hex(0xF0CFA4), roadLight = Color.Hex(0x8A7052) },
            Horizon(place, hour),
            weather);
    }

    /// <summary>
    /// A piece of a place's road round z = 0, between its neighbours, for a photograph. It builds no more of the road than
    /// it shows: the menu takes its pictures after a ride that has let go of the rest.
    /// </summary>
    public static SceneObject Still(Place place, Hour hour, int piece) =>
        new SceneObject("Still").With(Skies.Over(place, hour), Horizon(place, hour)).With(Enumerable.Range(-1, 3).Select(i =>
            RoadPieces.Piece(RoadPieces.Model(place, (piece + i).Wrap(RoadPieces.Count(place))), place, hour, twoWay: false)
                .At(0f, 0f, (i - 0.4f) * Highway.Length)));

    /// <summary>Builds a place's meshes ahead of its first ride. Any thread may call it.</summary>
    public static void Prepare(Place place) => RoadPieces.Models(place);

    /// <summary>
    /// Builds what a ride in this place stands on, its road or its drag strip's land, on another thread, so that the
    /// ride that is about to begin need not wait for it.
    /// </summary>
    public static Task PrepareAhead(Place place, bool onDragStrip) =>
        Task.Run(() => { if (onDragStrip) DragGrounds.PrepareLand(place); else Prepare(place); });

    /// <summary>
    /// Lets go of the meshes that a ride in this place will not show: every road but its own, or all of them on the drag
    /// strip, and every drag strip's land but the one that a drag race stands on. A place's road is the largest thing
    /// that the game builds, and a ride would otherwise hold all of them all the way.
    /// </summary>
    public static void KeepOnly(Place place, bool onDragStrip)
    {
        foreach (var other in Enum.GetValues<Place>())
        {
            if (onDragStrip || other != place) RoadPieces.Forget(other);
            if (!onDragStrip || other != place) DragGrounds.ForgetLand(other);
        }
    }

    private static SceneObject Horizon(Place place, Hour hour)
    {
        var mesh = Assets.Once($"horizon {place} {hour}", () =>
            (place == Place.City ? Backdrops.Skyline(Skies.Over(place, hour)) : Backdrops.Mountains(Skies.Over(place, hour))).ToMesh());
        return new SceneObject("Horizon").With(
            new DomeFollower(),
            MeshView.Of("Ahead", mesh, SceneryMaterials.Distance),
            MeshView.Of("Behind", mesh, SceneryMaterials.Distance).At(0f, 0f, -1f).Turned(0f, 180f, 0f));
    }
}
