namespace Whiteline.Content.Scenes;

/// <summary>What is shown between the menu and a ride.</summary>
public static class LoadingScene
{
    public static IEnumerable<Entity> Build() => [new SceneObject("Loading").With(new LoadingScript { loadingTimer = 1f })];
}
