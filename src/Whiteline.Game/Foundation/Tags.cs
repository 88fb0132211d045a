namespace Whiteline.Game.Foundation;

/// <summary>What an object is to those who meet it or look for it.</summary>
public static class Tags
{
    /// <summary>The top object of the player's bike.</summary>
    public const string Player = "Player";

    /// <summary>A rival's bike.</summary>
    public const string Enemy = "Enemy";

    /// <summary>The part of the bike that leans.</summary>
    public const string PlayerBike = "PlayerBike";

    /// <summary>The pivot of a wheelie.</summary>
    public const string BikeWheeling = "BikeWheeling";

    public const string CameraPoint = "CameraPoint";
    public const string CameraPointWheeli = "CameraPointWheeli";
    public const string CameraPointOld = "CameraPointOld";

    public const string HeliLane = "HeliLane";
    public const string HeliLaneClosed = "HeliLaneClosed";
    public const string LaneClosed = "LaneClosed";
    public const string Jammer = "Jammer";
    public const string TunnelEnter = "TunnelEnter";
    public const string TunnelExit = "TunnelExit";

    /// <summary>A zone in which the orbit camera stops turning by itself.</summary>
    public const string LockOrbit = "lockorb";
}
