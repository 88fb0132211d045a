namespace Whiteline.Game.Ride;

/// <summary>A component somewhere on a bike that follows the bike's controller.</summary>
public abstract class BikePart : Component
{
    protected BKV_CarControllerV3 carController => field ??= Object.FindAbove<BKV_CarControllerV3>()
        ?? throw new InvalidOperationException($"{this} is not on a bike.");

    protected static BKV_Settings BKVSettings => BKV_Settings.Instance;
}
