namespace Whiteline.Game.Foundation;

/// <summary>The layer numbers by which contacts and ray casts are filtered.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Unseen by ray casts, like the volume in which a car looks ahead.</summary>
    public const int IgnoreRays = 2;

    public const int Traffic = 8;

    /// <summary>The mesh by which a road piece's length is measured.</summary>
    public const int Asphalt = 9;

    public const int Bike = 12;

    /// <summary>A car that has been hit, or the bike while it blinks: neither can be hit again.</summary>
    public const int AlreadyHit = 16;

    /// <summary>Lets whatever has been hit pass through cars and bikes.</summary>
    public static void Separate()
    {
        foreach (var layer in (ReadOnlySpan<int>)[Traffic, Bike, AlreadyHit]) Space.SetLayersMeet(AlreadyHit, layer, meet: false);
    }
}
