/*
 * Launches the game against a stub leaderboard service and checks what LeaderboardManager sends it
 * in its first frame. Launch sets up the host, then the saved level and score, then places the
 * manager and runs one frame, so a case differs only in connection and sign-in. SlowService
 * records the calls and holds back the sign-in callback, which lets a test look at the state both
 * before and after the answer.
 */
namespace Whiteline.Tests.Game.Services;

public sealed class LeaderboardTests : WorldTest
{
    private readonly SlowService service = new();

    [Theory]
    [InlineData(true, true, "sign in, level 7, score 1200")]
    [InlineData(true, false, "sign in")]
    [InlineData(false, true, "")]
    public void Scores_go_out_at_launch_only_online_and_signed_in(bool online, bool signedIn, string calls)
    {
        service.IsSignedIn = signedIn;
        Launch(online);
        Assert.Equal(calls, string.Join(", ", service.Calls));
        // Even a player who is already signed in does not count as such until the service answers.
        Assert.False(LeaderboardManager.signIn);

        // Offline, SignIn was not called, so Answer is null and the flag stays false; that is why
        // the expected value equals online.
        service.Answer?.Invoke(true);
        Assert.Equal(online, LeaderboardManager.signIn);
    }

    [Fact]
    public void A_report_that_throws_is_logged_and_the_next_goes_out()
    {
        (service.IsSignedIn, service.BrokenBoard) = (true, "level");
        Launch(online: true);
        Assert.Contains("score 1200", service.Calls);
        Assert.StartsWith("PostScoreLevel exception: ", Assert.Single(Errors));
        // The expected error has to be taken out, since WorldTest.Dispose fails a test that leaves
        // one behind.
        Errors.Clear();
    }

    private void Launch(bool online)
    {
        // A relaunch replaces the world and resets static state, so the manager can only be placed
        // after it.
        Relaunch(new Host { Services = new() { Leaderboards = service, IsNetworkReachable = online } });
        (Saved.PlayerLevel.Value, Saved.TotalScore.Value) = (7, 1200);
        Place(new LeaderboardManager { leaderboardPlayerLevel = "level", leaderboardExperiencepoints = "score" });
        Frames();
    }

    private sealed class SlowService : ILeaderboards
    {
        public List<string> Calls { get; } = [];
        public Action<bool>? Answer { get; private set; }
        public string? BrokenBoard { get; set; }
        public bool IsSignedIn { get; set; }

        public void SignIn(Action<bool> done)
        {
            Calls.Add("sign in");
            Answer = done;
        }

        /// <summary>
        /// The throw happens while the argument is evaluated, so a broken board leaves no entry in
        /// Calls.
        /// </summary>
        public void Report(string board, long score, Action<bool> done) =>
            Calls.Add(board == BrokenBoard ? throw new IOException("No such board.") : $"{board} {score}");

        public long? Best(string board) => null;

        public void ShowAchievements() { }
    }
}
