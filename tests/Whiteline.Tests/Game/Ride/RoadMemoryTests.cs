/*
 * Checks that opening a ride releases the road pieces of places it does not use. A road is built
 * beforehand and held only by a WeakReference, so after a forced collection IsAlive tells whether
 * the ride or a cache still holds it.
 */
using System.Runtime.CompilerServices;
using Region = Whiteline.Content.Scenes.Place;

namespace Whiteline.Tests.Game.Ride;

public sealed class RoadMemoryTests : RideTest
{
    [Fact]
    public void A_ride_lets_go_of_the_other_places_road_and_a_ride_there_builds_it_again()
    {
        var country = Built(Region.Country);
        Open(scene: SceneIndex.CityNight);
        // This is the road that the open ride is using, so it has to survive the collection.
        var city = Built(Region.City);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(country.IsAlive);
        Assert.True(city.IsAlive);

        LoadRoad(SceneIndex.CountryDay);
        Assert.NotEmpty(KX_RoadPooling.instance!.roads);
        Assert.NotSame(country.Target, RoadPieces.Models(Region.Country));
    }

    [Fact]
    public void A_drag_race_holds_no_places_road()
    {
        // The race is held in the country as well, so even the road of its own place must go.
        var country = Built(Region.Country);
        Open(GameMode.Drag, scene: SceneIndex.CountryDay);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(country.IsAlive);
    }

    // Out of line, so that nothing in the test's own frame still holds the road.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Built(Region place) => new(RoadPieces.Models(place));
}
