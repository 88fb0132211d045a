namespace Whiteline.Engine.Scenes;

/// <summary>
/// A named node of a scene that carries components. A new one is inert, so it can be built whole and on any thread;
/// it comes to life when it is given to <see cref="Stage.Add"/> or to a parent that is already in the scene.
/// </summary>
public sealed partial class SceneObject(string name) : Entity
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public override SceneObject Object => this;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Physics and cameras choose what they see by layer.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch. Switching it off disables everything below it and stops their routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene, with its own switch and those of all its ancestors on.</summary>
    public bool IsActiveInScene { get; private set; }

    internal bool IsSceneRoot { get; set; }

    /// <summary>Adds a child or a component, as <see cref="Entities.With"/> does, and returns what was added.</summary>
    public T Add<T>(T part) where T : Entity
    {
        Attach([part]);
        return part;
    }

    /// <summary>
    /// Moves the object under another, or with null to the top of the scene, leaving it where it is in the world.
    /// </summary>
    public void Reparent(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Link(parent);
        (Position, Rotation) = (position, rotation);

        var rescaled = scale / (parent?.Scale ?? Vector3.One);
        if (float.IsFinite(rescaled.LengthSquared())) LocalScale = rescaled;
        RefreshActivity();
    }

    /// <summary>Where this lies among its siblings. The UI draws the later ones over the earlier.</summary>
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>Makes this the last of its siblings, which the UI draws on top.</summary>
    public void BringToFront()
    {
        if (Parent is { } parent && parent.children.Remove(this)) parent.children.Add(this);
    }

    public override string ToString() => Path;

    internal void Attach(IEnumerable<Entity?> parts)
    {
        List<Entity>? affected = null;
        foreach (var part in parts)
        {
            if (part is null) continue;
            var joined = Join(part);
            if (IsActiveInScene || joined.Object.IsActiveInScene) (affected ??= []).Add(joined);
        }

        if (affected is not null) Lifecycle.Settle([.. affected]);
    }

    internal void RefreshActivity()
    {
        if (IsActiveInScene != ShouldBeActive) Lifecycle.Settle(this);
    }

    /// <summary>With null it becomes one of the scene's roots. Its callbacks have yet to follow.</summary>
    internal void Link(SceneObject? parent)
    {
        if (IsDestroyed) throw new InvalidOperationException($"{Path} has been destroyed.");
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        if (parent is null && IsSceneRoot) return;

        Unlink();
        Parent = parent;
        if (parent is null) World.Current.Scenes.AddRoot(this);
        else parent.children.Add(this);
        InvalidatePose();
    }

    internal void MarkActivity()
    {
        IsActiveInScene = ShouldBeActive;
        foreach (var child in children) child.MarkActivity();
    }

    /// <summary>By index, because a callback may add to the tree or move parts of it.</summary>
    internal override void ForEachComponent(Action<Component> visit)
    {
        for (var i = 0; i < components.Count; i++) visit(components[i]);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.ForEachComponent(visit);
            if (i >= children.Count || children[i] != child) i--;
        }
    }

    internal void Detach(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;

        Active = false;
        while (components.Count > 0) components[0].DestroyNow();
        while (children.Count > 0) children[0].DestroyNow();
        IsDestroyed = true;
        Unlink();
    }

    private bool ShouldBeActive => Active && !IsDestroyed && (Parent?.IsActiveInScene ?? IsSceneRoot);

    private Entity Join(Entity part)
    {
        if (part is not Component { IsAttached: false } component)
        {
            part.Object.Link(this);
            return part.Object;
        }

        component.AttachTo(this);
        components.Add(component);
        return component;
    }

    private void Unlink()
    {
        Parent?.children.Remove(this);
        if (IsSceneRoot) World.Current.Scenes.RemoveRoot(this);
    }
}
