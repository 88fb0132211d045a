namespace Whiteline.Game.Foundation;

/// <summary>The rules of a ride. The numbers are stored.</summary>
public enum GameMode
{
    Tutorial = 0,
    Endless = 1,

    /// <summary>Career challenges, fuel levels and crush levels.</summary>
    Challenges = 2,
    PoliceChase = 3,
    OneRival = 4,
    TimeTrial = 5,
    Drag = 6,

    /// <summary>The ride whose other riders invite the player to outrun them.</summary>
    Racing = 7,
    NewRacing = 8,
    FreeRide = 11,
}
