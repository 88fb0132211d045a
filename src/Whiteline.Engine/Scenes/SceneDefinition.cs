namespace Whiteline.Engine.Scenes;

/// <summary>A scene's name and how to build its top-level objects. Its place in the world's list is its build index.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<Entity>> Build);
