/*
 * Checks that a ride releases the large things it does not need: the roads of other places, drag
 * strips and the menu music. Each of these tests builds a thing beforehand, holds it only by a
 * WeakReference, opens a ride, forces a collection and asks whether the thing is still alive.
 * Built, LandBuilt and Synthesised create those references in frames of their own. One more test
 * compares a still picture made with and without a kept road.
 */
using System.Runtime.CompilerServices;
using Region = Whiteline.Content.Scenes.Place;

namespace Whiteline.Tests.Game.Ride;

public sealed class RideMemoryTests : RideTest
{
    [Fact]
    public void A_ride_lets_go_of_the_other_places_road_and_of_every_drag_strip_and_a_ride_there_builds_it_again()
    {
        var country = Built(Region.Country);
        // ToList builds the strips now; left lazy, the query would build them only when the
        // assertions read it.
        var strips = Enum.GetValues<Region>().Select(LandBuilt).ToList();
        Open(scene: SceneIndex.CityNight);
        var city = Built(Region.City);
        Collect();

        Assert.False(country.IsAlive);
        Assert.All(strips, strip => Assert.False(strip.IsAlive));
        // The ride's own road must survive the same collection, which shows that the release is
        // selective.
        Assert.True(city.IsAlive);

        LoadRoad(SceneIndex.CountryDay);
        Assert.NotEmpty(KX_RoadPooling.instance!.roads);
        Assert.NotSame(country.Target, RoadPieces.Models(Region.Country));
    }

    [Fact]
    public void A_drag_race_holds_no_road_and_only_its_own_places_strip()
    {
        // The country's road is among these too: a drag race keeps no road, not even that of its
        // own place.
        var roads = Enum.GetValues<Region>().Select(Built).ToList();
        var (city, country) = (LandBuilt(Region.City), LandBuilt(Region.Country));
        Open(GameMode.Drag, scene: SceneIndex.CountryDay);
        Collect();

        Assert.All(roads, road => Assert.False(road.IsAlive));
        Assert.False(city.IsAlive);
        // Getting the very same object back shows that the race kept its strip and did not build a
        // second one.
        Assert.Same(country.Target, DragGrounds.LandOf(Region.Country, 0));
    }

    [Fact]
    public void A_photograph_of_a_road_that_was_let_go_of_lays_out_the_same_pieces_and_keeps_none()
    {
        // Building the road first lets the first picture draw on kept pieces; Forget then makes
        // the second one lay them out alone.
        RoadPieces.Models(Region.Country);
        var fromRoute = Triangles(Surroundings.Still(Region.Country, Hour.Day, piece: 0));
        RoadPieces.Forget(Region.Country);
        var alone = Triangles(Surroundings.Still(Region.Country, Hour.Day, piece: 0));

        Assert.Equal(fromRoute, alone);
        // The picture made after Forget must not leave its pieces behind in the assets.
        Assert.Null(Assets.Kept<PieceModel[]>(RoadPieces.RouteName(Region.Country)));
    }

    [Fact]
    public void A_ride_lets_go_of_the_menus_music()
    {
        var music = Synthesised(Music.MenuLoop);
        Open();
        Collect();

        Assert.False(music.IsAlive);
    }

    /// <summary>
    /// The index count of each mesh, in scene order, serves as a cheap fingerprint for comparing
    /// two scenes.
    /// </summary>
    private static List<int> Triangles(SceneObject scene) => [.. scene.AllBelow<MeshView>().Select(view => view.Mesh.Indices.Length)];

    private static void Collect()
    {
        GC.Collect();
        // Waiting for the finalizers lets pending clean-up finish before a test reads IsAlive.
        GC.WaitForPendingFinalizers();
    }

    // Out of line, so that nothing in the test's own frame still holds what was built.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Built(Region place) => new(RoadPieces.Models(place));

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Synthesised(SoundClip clip) => new(clip.Recording);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LandBuilt(Region place) => new(DragGrounds.LandOf(place, 0));
}
