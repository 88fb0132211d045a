namespace Whiteline.Content.Services;

/// <summary>Stands in for every outside service, so that nothing leaves the machine unless the player opens a link.</summary>
public static class LocalServices
{
    /// <param name="openLink">Given the link as a single argument, never to be passed through a shell.</param>
    /// <param name="copyText">Puts a text on the clipboard. Both tell whether they succeeded.</param>
    public static OutsideServices Build(Func<string, bool> openLink, Func<string, bool> copyText) => new()
    {
        Analytics = new LoggedAnalytics(),
        Videos = new LocalVideos(),
        Leaderboards = new LocalLeaderboards(),
        Links = new SafeLinkOpener(openLink),
        Sharing = new ClipboardSharing(copyText),
        IsNetworkReachable = true,
    };

    private sealed class LoggedAnalytics : IAnalytics
    {
        public void Start() => Log.Debug("Analytics started");

        public void Record(AnalyticsEvent happening) => Log.Debug($"Analytics: {happening}");
    }

    private sealed class ClipboardSharing(Func<string, bool> copyText) : ISharing
    {
        public void Share(string text) => Notices.Current.Post(
            copyText(text) ? "Copied to the clipboard. Paste it anywhere to share." : "The clipboard could not be reached.");
    }
}
