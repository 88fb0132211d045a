namespace Whiteline.Game.Road;

/// <summary>Trails the bike and sweeps up the pickups that it missed.</summary>
public sealed class PickUpDestroy : Component, ITriggerListener
{
    private const float Behind = 100f;

    public void OnTriggerEntered(Collider other)
    {
        if (other.PickupKind is not (null or PickupKind.MagicBox or PickupKind.WordHunt or PickupKind.SeasonHunt))
            other.RemovePickup();
    }

    protected override void OnFrame()
    {
        if (KX_PlayerHandler.instance is { } bike) Position = Position with { Z = bike.Position.Z - Behind };
    }
}
