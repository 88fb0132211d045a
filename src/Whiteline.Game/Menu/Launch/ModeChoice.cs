namespace Whiteline.Game.Menu;

/// <summary>A card of the modes panel. The numbers are reported to analytics.</summary>
public enum ModeChoice
{
    Endless = 1,
    Career = 2,
    Fuel = 3,

    /// <summary>Has a lock, but no card.</summary>
    TimeTrial = 4,
    Drag = 6,
    Racing = 7,
    NewRacing = 8,
    Crush = 10,
    FreeRide = 11,
}
