/*
 * Checks rewarded videos from request to payment, with a scripted service in place of a real one.
 * Each test asks the manager for a video, decides when loading finishes and what the service
 * reports, and counts videos shown, loads begun and rewards paid. The service must be in the host
 * before the manager is built.
 */
namespace Whiteline.Tests.Game.Services;

public sealed class AdsManagerTests : WorldTest
{
    private readonly ScriptedVideos videos = new();
    private readonly AdsManager ads;
    private int rewards;

    public AdsManagerTests()
    {
        Relaunch(new Host { Services = new() { Videos = videos } });
        ads = Stage.Add(AdPanels.Manager()).Get<AdsManager>();
        // The game clock stands still, so the manager's waits have to run on real time.
        Clock.Scale = 0f;
    }

    [Fact]
    public void A_video_asked_for_twice_outlasts_the_timeout_and_pays_once()
    {
        ads.ShowRewardedAD(Reward);
        Play(0.5f);
        ads.ShowRewardedAD(Reward);
        videos.FinishLoading();
        Play(1.9f);
        Assert.Equal(0, videos.Shown);
        Play(20f);
        Assert.Equal((1, true), (videos.Shown, ads.IsAdBreakPanelEnabled));

        // Closed comes before Earned and Earned comes twice, yet one reward is paid. The second
        // load is the video fetched for the next offer.
        videos.Report(VideoReport.Closed, VideoReport.Earned, VideoReport.Earned);
        Play(0.6f);
        Assert.Equal((1, false, 2), (rewards, ads.IsAdBreakPanelEnabled, videos.Loads));
    }

    [Theory, InlineData(VideoReport.Closed), InlineData(VideoReport.FailedToShow)]
    public void An_offer_whose_video_was_not_watched_is_not_paid_by_the_next_one(VideoReport ending)
    {
        // The abandoned offer would add 100, so a total of 1 proves that only the second was paid.
        ads.ShowRewardedAD(() => rewards += 100);
        videos.FinishLoading();
        Play(2.1f);
        videos.Report(ending);
        Play(0.2f);

        // Asked for while the overlay is still on its way down.
        videos.FinishLoading();
        ads.ShowRewardedAD(Reward);
        Play(2.1f);
        Assert.Equal((2, true), (videos.Shown, ads.IsAdBreakPanelEnabled));
        videos.Report(VideoReport.Earned);
        Frames();
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void A_video_that_loads_too_late_waits_for_the_next_request()
    {
        ads.ShowRewardedAD(Reward);
        Play(3.2f);
        videos.FinishLoading();
        Play(3f);
        Assert.Equal((0, false), (videos.Shown, ads.IsAdBreakPanelEnabled));

        // The late video was kept: it is shown now without a second load.
        ads.ShowRewardedAD(Reward);
        Play(2.1f);
        Assert.Equal((1, 1), (videos.Shown, videos.Loads));
    }

    [Fact]
    public void A_load_that_never_finished_is_tried_again()
    {
        ads.ShowRewardedAD(Reward);
        Play(4f);
        ads.ShowRewardedAD(Reward);
        Assert.Equal(2, videos.Loads);
    }

    private void Reward() => rewards++;

    private sealed class ScriptedVideos : IRewardedVideos, IRewardedVideo
    {
        private Action<VideoReport>? listener;

        public int Loads { get; private set; }
        public int Shown { get; private set; }
        public bool IsLoaded { get; private set; }

        public IRewardedVideo Load(string unit, Action<VideoReport> report)
        {
            (listener, IsLoaded) = (report, false);
            Loads++;
            return this;
        }

        public void FinishLoading()
        {
            // Set before the report, so a listener that asks at once finds the video loaded.
            IsLoaded = true;
            Report(VideoReport.Loaded);
        }

        /// <summary>
        /// The listener is read once per call, so all reports reach the same one even if the first
        /// starts a new load. Load must have come before.
        /// </summary>
        public void Report(params VideoReport[] reports) => Array.ForEach(reports, listener!);

        public void Show() => Shown++;

        public void OpenInspector() { }

        public void Dispose() { }
    }
}
