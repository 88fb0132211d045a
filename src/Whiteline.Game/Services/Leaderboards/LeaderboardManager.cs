namespace Whiteline.Game.Services;

/// <summary>Signs the player in, and reports their level and their total score.</summary>
public sealed class LeaderboardManager : Singleton<LeaderboardManager>
{
    public required string leaderboardPlayerLevel, leaderboardExperiencepoints;

    public static bool signIn { get; private set; }

    private static ILeaderboards Service => OutsideServices.Current.Leaderboards;

    public void LeaderBoardSigningIn()
    {
        if (!OutsideServices.Current.IsNetworkReachable) return;

        if (!signIn) SignIn();
        PostScoreLevel();
        PostScoreXp();
    }

    public void SignIn() => Guarded(nameof(SignIn), () => Service.SignIn(success => signIn |= success));

    public void PostScoreLevel() => Post(nameof(PostScoreLevel), leaderboardPlayerLevel, Saved.PlayerLevel.Value);

    public void PostScoreXp() => Post(nameof(PostScoreXp), leaderboardExperiencepoints, Saved.TotalScore.Value);

    public void showAchievement() => Service.ShowAchievements();

    /// <summary>The player's own row, if the service holds a score of theirs. It tells of nobody else.</summary>
    public CustomLeaderBoardData? RowOn(Board board) =>
        Service.Best(board == Board.Level ? leaderboardPlayerLevel : leaderboardExperiencepoints) is { } best
            ? new(Rank: 1, Saved.PlayerName.Value, best)
            : null;

    protected override void OnStart()
    {
        if (!signIn) LeaderBoardSigningIn();
    }

    private static void Post(string operation, string board, long score) => Guarded(operation, () =>
    {
        if (Service.IsSignedIn)
            Service.Report(board, score, success => Log.Debug(success ? "Score post Success" : "Score post Failed"));
    });

    /// <summary>Whatever goes wrong in the service, the game goes on without it.</summary>
    private static void Guarded(string operation, Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Log.Error($"{operation} exception: {error}");
        }
    }
}
