namespace Whiteline.Game.Ride;

/// <summary>The rider's side of a ride: lives, score, near misses, crashes, and the signals that tell of them.</summary>
public sealed partial class KX_PlayerHandler : Component
{
    protected override void OnCreate() => instance = this;

    protected override void OnEnabled() => OnPlayerSpawned.Raise(this);
}
