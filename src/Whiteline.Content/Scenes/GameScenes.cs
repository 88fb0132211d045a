namespace Whiteline.Content.Scenes;

/// <summary>Every scene of the game, in the order of <see cref="SceneIndex"/>.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("FirstScene", FirstScene.Build),
        new(LoadingSplash.SceneName, SplashScene.Build),
        new("MainMenu", () => [new SceneObject("Menu").With(new Camera(), new Atmosphere())]),
        new(LoadingScript.SceneName, LoadingScene.Build),
        Ride("CityDay", SceneIndex.CityDay),
        Ride("CountryDay", SceneIndex.CountryDay),
        Ride("CountrySunset", SceneIndex.CountrySunset),
        Ride("CityRain", SceneIndex.CityRain),
        Ride("CountryNight", SceneIndex.CountryNight),
        Ride("CityNight", SceneIndex.CityNight),
    ];

    private static SceneDefinition Ride(string name, int index) => new(name, () => [new SceneObject($"Ride {index}").With(new Camera(), new Atmosphere())]);
}
