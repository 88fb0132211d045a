namespace Whiteline.Game.Foundation;

// Levels won, and the modes and places that are open.
public static partial class Saved
{
    /// <summary>The loading screen's last target, until a won challenge puts its own number here.</summary>
    public static readonly StoredInt CurrentLevel = new("CurrentLevel", max: ChallengeCount);

    public static readonly StoredInt LastWonChallenge = new("LevelCount", max: ChallengeCount);
    public static readonly StoredInt LastWonFuelLevel = new("TimeLevelsCount", max: FuelLevelCount);

    /// <summary>How many different career challenges have been won.</summary>
    public static readonly StoredInt ChallengesCompleted = new("AWARDSCOMPLETED", max: 99);

    public static readonly StoredFlag FirstChallengeDone = new("1stChallengeLevel");
    public static readonly StoredFlag FirstFuelLevelDone = new("1stFuelLevel");
    public static readonly StoredFlag WheelieUnlocked = new("wheeliUnlocked");

    public static readonly StoredInt RacesCompleted = new("RACESCOMPLETED", max: 99);

    /// <summary>The ride was left after a won race.</summary>
    public static readonly StoredFlag RacingNext = new("RacingNext");

    /// <summary>The highest drag class that is open.</summary>
    public static readonly StoredChoice<DragClass> OpenDragClass = new("RegulationUnlock");

    public static readonly StoredDate BeginnerWinTime = new("beginerunlocktime");
    public static readonly StoredDate ExpertWinTime = new("ExpertUnlockTime");
    public static readonly StoredInt BeginnerRacesStarted = new("dumy");
    public static readonly StoredInt BeginnerWins = new("beginer");
    public static readonly StoredInt ExpertWins = new("expert");
    public static readonly StoredInt ProWins = new("pro");

    public static readonly StoredFlag EndlessUnlocked = new("EL");
    public static readonly StoredFlag TimeTrialUnlocked = new("TT");
    public static readonly StoredFlag FreeRideUnlocked = new("FR");
    public static readonly StoredFlag ChallengesUnlocked = new("IsChallengesModeUnlocked");
    public static readonly StoredFlag FuelModeUnlocked = new("IsSaveTheFuelModeUnlocked");
    public static readonly StoredFlag DragModeUnlocked = new("IsDragModeUnlocked");
    public static readonly StoredFlag RacingModeUnlocked = new("IsRacingModeUnlocked");
    public static readonly StoredFlag CrushModeUnlocked = new("IsCrushModeUnlocked");
    public static readonly StoredFlag TwoWayUnlocked = new("TwoWayTraffic");
    public static readonly StoredFlag NightUnlocked = new("NightMode");

    // Whether the menu has introduced a mode, which is not the same as its lock above.
    public static readonly StoredInt RacingRevealStage = new("ChallengeModeUnlock", max: 2);
    public static readonly StoredFlag RacingModeRevealed = new("RacingModeUnlock");
    public static readonly StoredFlag PoliceChaseRevealed = new("PoliceChaseModeUnlock");
    public static readonly StoredFlag TimeTrialRevealed = new("TimeTrailModeUnlock");

    /// <summary>The place whose unlocking has yet to be shown, or -1.</summary>
    public static readonly StoredInt NewlyUnlockedPlace = new("NewUnlockedEnviorment", fallback: -1, min: -1, max: 5);

    /// <summary>The bike whose unlocking has yet to be shown, or -1.</summary>
    public static readonly StoredInt NewlyUnlockedBike = new("NewUnlockedGarageCar", fallback: -1, min: -1, max: BikeCount - 1);

    /// <summary>The last bike that the menu suggested buying.</summary>
    public static readonly StoredInt LastSuggestedBike = new("NotificationCounter", max: BikeCount);

    public static StoredFlag ChallengeWon(int number) => new($"Challenge{number}");

    public static StoredFlag FuelLevelWon(int number) => new($"fuellevel{number}");

    public static StoredFlag CrushLevelWon(int number) => new($"crashlevel{number}");

    public static StoredInt ChallengeDeaths(int number) => new($"playerdeaths{number}");

    public static StoredInt RacePlays(int number) => new($"Race{number}Total");

    public static StoredInt RaceWins(int number) => new($"Race{number}Win");

    /// <summary>How many different races have been won. <see cref="RacesCompleted"/> names a race, not how many.</summary>
    public static int RacesWon => Enumerable.Range(1, DragRaceCount).Count(race => RaceWins(race).Value > 0);

    public static StoredInt RaceLosses(int number) => new($"racelost{number}");

    /// <summary>Numbered from 1: the place's index on the map plus one.</summary>
    public static StoredFlag PlaceOpen(int number) => new($"ENV{number}");
}
