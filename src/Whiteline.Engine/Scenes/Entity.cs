namespace Whiteline.Engine.Scenes;

/// <summary>What a <see cref="SceneObject"/> and a <see cref="Component"/> share: a place in a scene and an end.</summary>
public abstract class Entity
{
    private protected Entity() { }

    /// <summary>The object itself, or the one that carries this component.</summary>
    public abstract SceneObject Object { get; }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Removes this at the end of the frame, or after that many seconds of scaled time.</summary>
    public void Destroy(float delay = 0f)
    {
        if (IsDestroyed) return;

        if (delay > 0f) World.Current.Scheduler.Call(this, Wait.Seconds(delay), () => Destroy());
        else World.Current.Lifecycle.DestroyLater(this);
    }

    internal abstract void DestroyNow();

    internal abstract void ForEachComponent(Action<Component> visit);
}
