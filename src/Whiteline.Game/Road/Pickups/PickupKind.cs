namespace Whiteline.Game.Road;

/// <summary>What can lie on the road. A pickup is an object with a trigger on a child, which has the name of its kind.</summary>
public enum PickupKind
{
    GoldCoin,
    SilverCoin,
    Booster,
    GBooster,
    Card,
    Fuel,
    Health,
    FireBoost,
    GhostEffect,
    ShieldEffect,
    Magnet,
    MagicBox,
    WordHunt,
    SeasonHunt,
    Surprise,
}

public static class PickupKinds
{
    extension(Collider collider)
    {
        /// <summary>The kind of pickup that this is the trigger of, if any.</summary>
        public PickupKind? PickupKind => Enum.TryParse(collider.Object.Name, out PickupKind kind) ? kind : null;

        /// <summary>Takes the whole pickup off the road at once, so that nothing else can touch it in this frame.</summary>
        public void RemovePickup() => collider.Object.Parent?.Hidden().Destroy();
    }
}
