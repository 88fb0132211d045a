namespace Whiteline.Content.Services;

/// <summary>The player is always signed in, and their best scores are kept in the profile.</summary>
public sealed class LocalLeaderboards : ILeaderboards
{
    public bool IsSignedIn => true;

    public void SignIn(Action<bool> done) => done(true);

    public void Report(string board, long score, Action<bool> done)
    {
        var best = Saved.LeaderboardBest(board);
        best.Value = Math.Max(best.Value, int.CreateSaturating(score));
        done(true);
    }

    public long? Best(string board) => Saved.LeaderboardBest(board) is { Exists: true } best ? best.Value : null;

    public void ShowAchievements() => Notices.Current.Post(
        $"Challenges won: {Saved.ChallengesCompleted.Value} of {Saved.ChallengeCount}. Races won: {Saved.RacesWon}.");
}
