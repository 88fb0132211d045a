namespace Whiteline.Content.Scenes;

/// <summary>What an hour puts between the camera and the world.</summary>
internal static class Weather
{
    public static SceneObject Rain() => new SceneObject("Rain");

    public static SceneObject SunGlare() => new SceneObject("Sun Glare");
}
