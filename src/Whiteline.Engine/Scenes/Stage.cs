namespace Whiteline.Engine.Scenes;

/// <summary>The scene that is playing. Its searches walk every object, so keep what they find.</summary>
public static class Stage
{
    /// <summary>Raised when a new scene has been created and enabled, before anything in it starts.</summary>
    public static Signal SceneChanged => Loader.Changed;

    public static int SceneIndex => Loader.Index;

    /// <summary>How many scenes have opened, so that a scene opened again, which has the same index, still counts as new.</summary>
    public static int ScenesOpened => Loader.Opened;

    public static string SceneName => Loader.Name;

    /// <summary>A scene will be built in the next frame, which will take a while.</summary>
    public static bool IsAboutToBuild => Loader.IsAboutToBuild;

    /// <summary>Every object, switched on or not.</summary>
    public static IEnumerable<SceneObject> Objects => Loader.Roots.SelectMany(root => root.Tree());

    private static SceneLoader Loader => World.Current.Scenes;

    /// <summary>Replaces the scene before the next frame. A later request takes the place of an earlier one.</summary>
    public static SceneLoad Load(int buildIndex, bool held = false) => Loader.Load(buildIndex, held);

    /// <inheritdoc cref="Load(int, bool)"/>
    public static SceneLoad Load(string name, bool held = false) => Loader.Load(Loader.IndexOf(name), held);

    /// <summary>Puts a newly built object at the top of the scene, where it wakes at once.</summary>
    public static T Add<T>(T entity) where T : Entity
    {
        entity.Object.Link(null);
        entity.Object.RefreshActivity();
        return entity;
    }

    /// <summary>Moves an object to the top of the scene and keeps it through every later change of scene.</summary>
    public static void Persist(SceneObject sceneObject)
    {
        if (sceneObject.Parent is not null) sceneObject.Reparent(null);
        Loader.Persist(sceneObject);
    }

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : class => ActiveObjects.SelectMany(node => node.Components.OfType<T>());

    public static SceneObject? FindTagged(string tag) => ActiveObjects.FirstOrDefault(node => node.Tag == tag);

    public static SceneObject? FindNamed(string name) => ActiveObjects.FirstOrDefault(node => node.Name == name);

    private static IEnumerable<SceneObject> ActiveObjects => Objects.Where(node => node.IsActiveInScene);
}
