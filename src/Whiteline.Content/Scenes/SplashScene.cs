namespace Whiteline.Content.Scenes;

/// <summary>The title.</summary>
public static class SplashScene
{
    public static IEnumerable<Entity> Build() =>
    [
        new SceneObject("SPLASH").With(new SplashScript { gameOrientation = SplashScript.Orientation.Landscape }),
        Canvas.Create("Splash", CanvasOrder.Scene, Caption("").Keep(out var version), new LoadingSplash { versionCode = version }),
    ];
}
