namespace Whiteline.Engine.Scenes;

/// <summary>A component that is on its kind's <see cref="World.Roster{T}"/> while it is enabled.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    protected override void OnEnabled() => World.Current.Roster<T>().Add((T)this);

    protected override void OnDisabled() => World.Current.Roster<T>().Remove((T)this);
}
