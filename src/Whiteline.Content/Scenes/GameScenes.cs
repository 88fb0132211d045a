namespace Whiteline.Content.Scenes;

public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } = [];
}
