namespace Whiteline.Engine.Scenes;

/// <summary>
/// A behaviour of a <see cref="SceneObject"/>. An exception in a callback is logged with the object's path and the
/// frame goes on. The per-frame callbacks here only note that nobody overrode them, so an override never calls them.
/// </summary>
public abstract partial class Component : Entity
{
    private SceneObject? owner;
    private Age age;
    private Phase unusedPhases;

    private enum Age
    {
        Asleep,
        BeingCreated,
        Created,
        Started,
    }

    public sealed override SceneObject Object =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} has no object yet.");

    /// <summary>The component's own switch. Unlike its object's, it leaves routines running.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The switch of the object that carries this component.</summary>
    public bool Active { get => Object.Active; set => Object.Active = value; }

    public Vector3 Position { get => Object.Position; set => Object.Position = value; }
    public Quaternion Rotation { get => Object.Rotation; set => Object.Rotation = value; }
    public Vector3 LocalPosition { get => Object.LocalPosition; set => Object.LocalPosition = value; }
    public Quaternion LocalRotation { get => Object.LocalRotation; set => Object.LocalRotation = value; }
    public Vector3 LocalScale { get => Object.LocalScale; set => Object.LocalScale = value; }

    internal bool IsAttached => owner is not null;

    /// <summary>The phases whose lists hold this component.</summary>
    internal Phase ListedPhases { get; set; }

    public override string ToString() => $"{owner?.Path} ({GetType().Name})";

    /// <summary>Once, the first time the object is active, even if the component is not enabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>After everything that woke together with this component has been created.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first per-frame callback.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() => unusedPhases |= Phase.PhysicsStep;

    protected virtual void OnFrame() => unusedPhases |= Phase.Frame;

    /// <summary>After routines, tweens and animators: the place for cameras and whatever else follows something.</summary>
    protected virtual void OnAfterFrame() => unusedPhases |= Phase.AfterFrame;

    protected virtual void OnDisabled() { }

    /// <summary>Only if the component was created.</summary>
    protected virtual void OnDestroyed() { }

    private protected virtual void OnAnimate() => unusedPhases |= Phase.Animation;

    internal void AttachTo(SceneObject sceneObject) => owner = sceneObject;

    internal sealed override void ForEachComponent(Action<Component> visit) => visit(this);

    internal void Create()
    {
        if (age != Age.Asleep || IsDestroyed || !Object.IsActiveInScene) return;

        // Nothing that OnCreate does can get the component enabled before it has returned.
        age = Age.BeingCreated;
        Guard(static component => component.OnCreate());
        age = Age.Created;
    }

    internal void FollowObject()
    {
        if (!Object.IsActiveInScene) StopRoutines();
        RefreshRunning();
    }

    internal void Start()
    {
        if (age == Age.Started || !IsRunning) return;
        age = Age.Started;
        World.Current.Lifecycle.StartTicking(this);
        Guard(static component => component.OnStart());
    }

    internal bool Wants(Phase phase) => IsRunning && (unusedPhases & phase) == 0;

    internal void Tick(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.PhysicsStep: OnPhysicsStep(); break;
                case Phase.Frame: OnFrame(); break;
                case Phase.Animation: OnAnimate(); break;
                case Phase.AfterFrame: OnAfterFrame(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(this, error);
        }
    }

    internal sealed override void DestroyNow()
    {
        if (IsDestroyed) return;

        Enabled = false;
        if (age != Age.Asleep) Guard(static component => component.OnDestroyed());
        StopListening();
        IsDestroyed = true;
        Object.Detach(this);
    }

    private void RefreshRunning()
    {
        var shouldRun = age >= Age.Created && Enabled && !IsDestroyed && Object.IsActiveInScene;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            if (age == Age.Started) World.Current.Lifecycle.StartTicking(this);
            else World.Current.Lifecycle.StartLater(this);
            Guard(static component => component.OnEnabled());
        }
        else
        {
            StopListening();
            Guard(static component => component.OnDisabled());
        }
    }

    private void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception error)
        {
            Log.Error(this, error);
        }
    }
}
