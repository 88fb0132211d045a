namespace Whiteline.Game.Ride;

/// <summary>The gate of the pit lane.</summary>
public sealed partial class CheckPoint : Component
{
    public static readonly Signal checkpointstart = new();
    public static readonly Signal checkpointend = new();

    /// <summary>From the gate until the bike is back on the road: no hits and no pickups.</summary>
    public static bool insideCheckPoint { get; set; }

    /// <summary>Traffic keeps out of the lane beside the pit.</summary>
    public static bool pitLaneClosed { get; set; }

    /// <summary>The index of the bike shown in the pit garage.</summary>
    public static int tryCurrentCar { get; set; }
}
