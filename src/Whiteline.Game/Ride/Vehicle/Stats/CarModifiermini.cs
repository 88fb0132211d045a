namespace Whiteline.Game.Ride;

/// <summary>Rides on the bike of a crash's cut scene, for its animations to call.</summary>
public sealed class CarModifiermini : Component
{
    public void checkPoliceCarsChild() => KX_PlayerHandler.instance?.CheckPoliceChild();
}
