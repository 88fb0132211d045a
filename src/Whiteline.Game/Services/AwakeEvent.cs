namespace Whiteline.Game.Services;

/// <summary>Tells analytics that its object has been reached.</summary>
public sealed class AwakeEvent : Component
{
    public string ev = "";

    protected override void OnStart() => Analytics.Send(ev);
}
