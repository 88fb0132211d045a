/*
 * Checks that the constants of SceneIndex and the list in GameScenes agree, since a ride is found
 * by its number alone.
 */
namespace Whiteline.Tests.Content;

public sealed class GameScenesTests
{
    [Fact]
    public void Each_ride_is_the_scene_that_its_index_names_and_is_prepared_as_the_place_in_its_name()
    {
        var rides = typeof(SceneIndex).GetFields().Select(field => (field.Name, Index: (int)field.GetValue(null)!))
            .Where(ride => ride.Index >= SceneIndex.CityDay).ToList();

        // The rides must fill every index from CityDay to the end of the list, so a scene added
        // without a constant fails here.
        Assert.Equal(GameScenes.All.Count, SceneIndex.CityDay + rides.Count);
        Assert.Equal(rides.Select(ride => ride.Name), rides.Select(ride => GameScenes.All[ride.Index].Name));
        Assert.Equal(rides.Select(ride => ride.Name.StartsWith("City") ? "City" : "Country"),
            rides.Select(ride => $"{GameScenes.PlaceOf(ride.Index)}"));
    }
}
