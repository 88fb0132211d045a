namespace Whiteline.Engine.Scenes;

/// <summary>A recipe for an object that the game makes while it runs.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A new copy, not yet in the scene, to be adjusted before it wakes.</summary>
    public SceneObject Build() => build();

    /// <summary>A new copy in the scene, at a pose in the world.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = build();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        if (rotation is { } turn) copy.LocalRotation = parent is null ? turn : parent.Rotation.Inverted * turn;
        return parent is null ? Stage.Add(copy) : parent.Add(copy);
    }
}

/// <summary>A template whose top object carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build) where T : Component
{
    /// <summary>A copy that never enters the scene, for reading the values that every copy starts with.</summary>
    public T Sample => field ??= Build();

    /// <inheritdoc cref="Template.Build"/>
    public new T Build() => base.Build().Get<T>();

    /// <inheritdoc cref="Template.Spawn"/>
    public new T Spawn(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        base.Spawn(position, rotation, parent).Get<T>();
}
