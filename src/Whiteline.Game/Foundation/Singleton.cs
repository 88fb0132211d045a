namespace Whiteline.Game.Foundation;

/// <summary>A component of which the first one lives for the whole run. A later copy destroys its object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T? Instance { get => field.Alive(); private set; }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Instance = (T)this;
        Stage.Persist(Object);
    }
}
