namespace Whiteline.Game.Foundation;

// What the menu chooses for the next ride.
public static partial class Saved
{
    public const int BikeCount = 8;
    public const int ChallengeCount = 30;
    public const int FuelLevelCount = 5;
    public const int CrushLevelCount = 5;
    public const int DragRaceCount = 12;

    public static readonly StoredChoice<GameMode> GameMode = new("GameMode", Foundation.GameMode.Endless);
    public static readonly StoredChoice<TrafficFlow> TrafficFlow = new("SelectedModeIndex");

    /// <summary>An index into the bike list.</summary>
    public static readonly StoredInt SelectedBike = new("SELECTEDCAR", max: BikeCount - 1);

    /// <summary>The place on the map: 0 the city, 1 the country.</summary>
    public static readonly StoredInt SelectedPlace = new("SelectedEnv", max: 5);

    /// <summary>The look of the place: 0 day, 1 sunset or rain, 2 night.</summary>
    public static readonly StoredInt SelectedHour = new("Env", max: 2);

    public static readonly StoredInt ChallengeNumber = new("ChallengeNumber", fallback: 1, min: 1, max: ChallengeCount);

    /// <summary>The challenge ride is a fuel level.</summary>
    public static readonly StoredFlag IsFuelLevel = new("fuelScene");

    /// <summary>A level that was never chosen, or that is not in the list, is the first.</summary>
    public static readonly StoredInt FuelNumber = new("fuelNumber", fallback: 1, min: 1, max: FuelLevelCount);
    public static readonly StoredFlag IsCrushLevel = new("crashScene");
    public static readonly StoredInt CrushNumber = new("crashNumber", fallback: 1, min: 1, max: CrushLevelCount);

    /// <summary>The number of the race to play, from 1.</summary>
    public static readonly StoredInt RaceSelected = new("RaceSelected", fallback: 1, min: 1, max: 99);

    /// <summary>The class of the drag race to play; none for a career race.</summary>
    public static readonly StoredChoice<DragClass> DragClass = new("DragCat");
}
