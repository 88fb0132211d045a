namespace Whiteline.Game.Foundation;

/// <summary>Calls out when its object is switched on or off.</summary>
public class EventListener : Component
{
    public Action? OnEnableListener;
    public Action? OnDisableListener;

    protected override void OnEnabled() => OnEnableListener?.Invoke();

    protected override void OnDisabled() => OnDisableListener?.Invoke();
}
