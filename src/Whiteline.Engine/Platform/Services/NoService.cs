/*
 * Implements the service interfaces with one shared object that does nothing, so callers of
 * OutsideServices need no null checks.
 */
namespace Whiteline.Engine.Platform;

/// <summary>Stands where a host has no service.</summary>
internal sealed class NoService : IAnalytics, IRewardedVideos, IRewardedVideo, ILeaderboards, ILinkOpener, ISharing
{
    public static readonly NoService Instance = new();

    public bool IsLoaded => false;
    public bool IsSignedIn => false;

    public void Start() { }

    public void Record(AnalyticsEvent happening) { }

    /// <summary>
    /// The returned video stays unloaded and report is never called, so a caller must not depend on
    /// a report arriving.
    /// </summary>
    public IRewardedVideo Load(string unit, Action<VideoReport> report) => this;

    public void OpenInspector() { }

    public void Show() { }

    public void Dispose() { }

    /// <summary>
    /// Answers before returning, inside the caller's own call.
    /// </summary>
    public void SignIn(Action<bool> done) => done(false);

    public void Report(string board, long score, Action<bool> done) => done(false);

    public long? Best(string board) => null;

    public void ShowAchievements() { }

    public void Open(string link) { }

    public void Share(string text) { }
}
