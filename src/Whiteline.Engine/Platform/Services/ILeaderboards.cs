namespace Whiteline.Engine.Platform;

/// <summary>
/// The service that knows the player and keeps their scores. Callbacks come on the game's thread and tell of success.
/// </summary>
public interface ILeaderboards
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> done);

    void Report(string board, long score, Action<bool> done);

    /// <summary>The player's best score on a board, if they have one.</summary>
    long? Best(string board);

    void ShowAchievements();
}
