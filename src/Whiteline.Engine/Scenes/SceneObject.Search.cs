namespace Whiteline.Engine.Scenes;

// Finding things. "Below" and "above" include the object itself, and see objects that are switched off.
public sealed partial class SceneObject
{
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>A component that the object must carry.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    public T? FindBelow<T>() where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < children.Count; i++) match = children[i].FindBelow<T>();
        return match;
    }

    public IEnumerable<T> AllBelow<T>() where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The first object of that name at any depth, which must exist.</summary>
    public SceneObject Below(string name) =>
        Tree().FirstOrDefault(node => node.Name == name) ?? throw new InvalidOperationException($"{Path} holds no \"{name}\".");

    /// <summary>This object and everything under it, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) pending.Push(node.children[i]);
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
