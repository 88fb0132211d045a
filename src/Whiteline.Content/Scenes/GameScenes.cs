namespace Whiteline.Content.Scenes;

/// <summary>Every scene of the game, in the order of <see cref="SceneIndex"/>.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("FirstScene", FirstScene.Build),
        new(LoadingSplash.SceneName, SplashScene.Build),
        new("MainMenu", MenuScene.Build),
        new(LoadingScript.SceneName, LoadingScene.Build),
        Ride("CityDay", Place.City, Hour.Day),
        Ride("CountryDay", Place.Country, Hour.Day),
        Ride("CountrySunset", Place.Country, Hour.Sunset),
        Ride("CityRain", Place.City, Hour.Rain),
        Ride("CountryNight", Place.Country, Hour.Night),
        Ride("CityNight", Place.City, Hour.Night),
    ];

    public static Place PlaceOf(int rideScene) =>
        rideScene is SceneIndex.CityDay or SceneIndex.CityRain or SceneIndex.CityNight ? Place.City : Place.Country;

    private static SceneDefinition Ride(string name, Place place, Hour hour) => new(name, () => RideScene.Build(place, hour));
}
