namespace Whiteline.Content.Scenes;

/// <summary>Every scene of the game, in the order of <see cref="SceneIndex"/>.</summary>
public static class GameScenes
{
    /// <summary>
    /// The rides, in the order of <see cref="SceneIndex"/> from <see cref="SceneIndex.CityDay"/> on. Both the scenes and
    /// <see cref="PlaceOf"/> read this one table, so that a ride cannot be built in one place and prepared for in another.
    /// </summary>
    private static readonly (string Name, Place Place, Hour Hour)[] Rides =
    [
        ("CityDay", Place.City, Hour.Day),
        ("CountryDay", Place.Country, Hour.Day),
        ("CountrySunset", Place.Country, Hour.Sunset),
        ("CityRain", Place.City, Hour.Rain),
        ("CountryNight", Place.Country, Hour.Night),
        ("CityNight", Place.City, Hour.Night),
    ];

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("FirstScene", FirstScene.Build),
        new(LoadingSplash.SceneName, SplashScene.Build),
        new("MainMenu", MenuScene.Build),
        new(LoadingScript.SceneName, LoadingScene.Build),
        .. Rides.Select(ride => new SceneDefinition(ride.Name, () => RideScene.Build(ride.Place, ride.Hour))),
    ];

    /// <summary>
    /// Where a ride scene is. Any other scene is taken for the country, which is what the loading screen prepares when
    /// it is built with nothing chosen to load.
    /// </summary>
    public static Place PlaceOf(int scene) =>
        scene - SceneIndex.CityDay is var row && row >= 0 && row < Rides.Length ? Rides[row].Place : Place.Country;
}
