/*
 * Plays a screen of the game's own as the rewarded video and tells the caller through report how
 * it went: Loaded, Opened, then Earned if it ran to its end, and Closed. Each Video can be shown
 * once.
 */
namespace Whiteline.Content.Services;

/// <summary>Rewarded videos that the game plays itself: a short title animation, which pays when it is watched to its end.</summary>
public sealed class LocalVideos : IRewardedVideos
{
    public const float Seconds = 5f;

    public IRewardedVideo Load(string unit, Action<VideoReport> report)
    {
        // Reported before Load returns, so the caller does not hold the video yet when it hears
        // this.
        report(VideoReport.Loaded);
        return new Video(report);
    }

    public void OpenInspector() => Notices.Current.Post("Videos are played by the game itself. No network is used.");

    private sealed class Video(Action<VideoReport> report) : IRewardedVideo
    {
        private SceneObject? screen;

        public bool IsLoaded { get; private set; } = true;

        public void Show()
        {
            if (!IsLoaded)
            {
                report(VideoReport.FailedToShow);
                return;
            }

            IsLoaded = false;
            screen = Stage.Add(AdPanels.Video(Seconds, onEnd: () => Close(watched: true), onClose: () => Close(watched: false)));
            Stage.Persist(screen);
            report(VideoReport.Opened);
        }

        public void Dispose() => IsLoaded = false;

        private void Close(bool watched)
        {
            // Both of the panel's callbacks lead here. The first clears screen, so a later one can
            // neither pay nor close again.
            if (screen is null) return;

            screen.Destroy();
            screen = null;
            if (watched) report(VideoReport.Earned);
            report(VideoReport.Closed);
        }
    }
}
