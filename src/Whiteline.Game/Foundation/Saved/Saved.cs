namespace Whiteline.Game.Foundation;

/// <summary>
/// Everything the game remembers between runs. Each key's text is written here once, with the values that make sense for it.
/// A member that takes an argument builds its key, so keep the result instead of asking for it every frame.
/// </summary>
public static partial class Saved
{
    public static readonly StoredInt Gold = new("Currency");
    public static readonly StoredInt Silver = new("AWARDPOINTS");
    public static readonly StoredInt Experience = new("XP");
    public static readonly StoredInt PlayerLevel = new("PLAYERLEVEL", fallback: 1, min: 1, max: 1_000_000);
    public static readonly StoredText PlayerName = new("PLAYERNAME");
    public static readonly StoredInt PlayerAvatar = new("PLAYERAVATAR", max: 99);

    /// <summary>The sum of all ride scores.</summary>
    public static readonly StoredInt TotalScore = new("TotalScore");

    /// <summary>The first-run profile has been granted.</summary>
    public static readonly StoredFlag HasProfile = new("FirstTime");

    /// <summary>Set from launch until the first menu has greeted the player.</summary>
    public static readonly StoredFlag JustLaunched = new("GameStart");

    public static readonly StoredInt SessionCount = new("SessionCount");
    public static readonly StoredInt MenuVisits = new("OpenGameTimes");
    public static readonly StoredInt LoadingCounter = new("LoadingCounter");
    public static readonly StoredFlag AnalysisMode = new("analysismode");
    public static readonly StoredFlag DontAskForRating = new("DontAskAgain");
    public static readonly StoredFlag DoneRating = new("DoneRating");

    public static readonly StoredFlag OnceAd = new("OnceAd");
    public static readonly StoredFlag GameplayCounterCheck = new("GameplayCounterCheck");
    public static readonly StoredFlag InterCheckStatic = new("InterCheckStatic");

    public static StoredInt LeaderboardBest(string board) => new($"Leaderboard/{board}");
}
