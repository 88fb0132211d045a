/*
 * Keeps the scene's root objects and replaces scenes in two steps. Load only records a request;
 * Update builds its objects, then clears the old roots, links and settles the new ones and raises
 * Changed. SceneObject's Link and Unlink call AddRoot and RemoveRoot, which keep the list and
 * IsSceneRoot in step.
 */
namespace Whiteline.Engine.Scenes;

/// <summary>Holds the top-level objects, and swaps scenes between frames.</summary>
internal sealed class SceneLoader(IReadOnlyList<SceneDefinition> scenes)
{
    private readonly List<SceneObject> roots = [];
    private readonly HashSet<SceneObject> persistent = [];
    private SceneLoad? pending;

    public Signal Changed { get; } = new();
    public IReadOnlyList<SceneObject> Roots => roots;
    public int Index { get; private set; } = -1;
    public int Opened { get; private set; }
    public string Name => Index < 0 ? "" : scenes[Index].Name;
    public bool IsAboutToBuild => pending is { Objects: null };

    public int IndexOf(string name)
    {
        for (var i = 0; i < scenes.Count; i++)
            if (scenes[i].Name == name) return i;
        throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
    }

    public SceneLoad Load(int index, bool held)
    {
        if (index < 0 || index >= scenes.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"There is no scene {index}.");
        // A request still waiting is dropped, and its IsDone and Failed both stay false.
        return pending = new SceneLoad(index) { Held = held };
    }

    public void AddRoot(SceneObject root)
    {
        root.IsSceneRoot = true;
        roots.Add(root);
    }

    public void RemoveRoot(SceneObject root)
    {
        root.IsSceneRoot = false;
        roots.Remove(root);
        persistent.Remove(root);
    }

    public void Persist(SceneObject root) => persistent.Add(root);

    public void Update()
    {
        if (pending is not { } load) return;

        try
        {
            // Collecting into a list runs even a lazy builder inside the try, before the old scene
            // is touched. A held load keeps the result, so later updates do not build again.
            load.Objects ??= [.. scenes[load.Index].Build().Select(entity => entity.Object)];
        }
        catch (Exception error)
        {
            (load.Failed, pending) = (true, null);
            Log.Error(scenes[load.Index].Name, error);
            return;
        }

        if (load.Held) return;

        // Emptied before any callback runs, so a scene requested by one is kept for the next
        // Update.
        pending = null;
        Clear(includingPersistent: false);
        Index = load.Index;
        Opened++;
        // All roots are linked before Settle, so the first callbacks find the whole scene in
        // place.
        foreach (var root in load.Objects) root.Link(null);
        Lifecycle.Settle([.. load.Objects]);
        load.IsDone = true;
        Changed.Raise();
    }

    public void Clear(bool includingPersistent)
    {
        // Everything is disabled before anything is destroyed, so a parting callback still finds its neighbours.
        // Such a callback may also leave something new behind, hence the loop.
        while (roots.FindAll(root => includingPersistent || !persistent.Contains(root)) is { Count: > 0 } leaving)
        {
            leaving.SetActive(false);
            // FindAll returned a separate list, so RemoveRoot can shorten roots during this walk.
            foreach (var root in leaving) root.DestroyNow();
        }
    }
}
