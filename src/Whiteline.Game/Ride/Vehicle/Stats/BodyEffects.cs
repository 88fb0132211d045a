namespace Whiteline.Game.Ride;

/// <summary>One of the bodies that a bike can wear. All but the bike's own are built only when the pit garage shows them.</summary>
public sealed class BodyEffects : Component
{
    public required string carName;
    public required Template<BikeRig> model;

    public BikeRig rig => field ??= Object.Add(model.Build());
}
