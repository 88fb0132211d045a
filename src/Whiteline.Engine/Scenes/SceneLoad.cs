namespace Whiteline.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to be let in.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(int index) => Index = index;

    /// <summary>While set, the scene is built but the current one stays.</summary>
    public bool Held { get; set; }

    public bool IsDone { get; internal set; }

    /// <summary>The scene could not be built, and the current one stays. The error is in the log.</summary>
    public bool Failed { get; internal set; }

    public float Progress => IsDone ? 1f : Objects is null ? 0f : Ready;

    internal int Index { get; }
    internal List<SceneObject>? Objects { get; set; }
}
