/*
 * Loads one rewarded video at a time and carries it from loading to reward and close. The
 * service's callback only enqueues; OnFrame drains the queue and runs the matching handler, so
 * game state is touched in a frame alone. A closed or failed video leads through EndVideo to the
 * loading of the next.
 */
using System.Collections.Concurrent;

namespace Whiteline.Game.Services;

// What the video service reports. It may do so on any thread, so reports are queued and handled in a frame.
public sealed partial class AdsManager
{
    private readonly ConcurrentQueue<VideoReport> reports = new();

    protected override void OnFrame()
    {
        // Drains in order of arrival, including reports that come in while earlier ones are
        // handled.
        while (reports.TryDequeue(out var report))
        {
            switch (report)
            {
                case VideoReport.Loaded: HandleLoaded(); break;
                case VideoReport.Opened: Log.Debug("[AD] RewardedAdOpened"); break;
                case VideoReport.Earned: HandleEarned(); break;
                case VideoReport.Closed: HandleClosed(); break;
                case VideoReport.FailedToShow: HandleFailedToShow(); break;
            }
        }
    }

    protected override void OnDestroyed() => rewardedAD?.Dispose();

    private void InitRewardedAD(string unit)
    {
        Log.Debug("[AD] Rewarded AD initialized");
        // The previous video is released before its field is overwritten, which would lose the
        // only reference held here.
        rewardedAD?.Dispose();
        rewardedAD = OutsideServices.Current.Videos.Load(unit, reports.Enqueue);
    }

    private void HandleLoaded()
    {
        Log.Debug("[AD] RewardedAdLoaded");
        // With no request waiting, the loaded video simply stays in rewardedAD. IsLoaded is asked
        // again because the report is handled later than it was queued.
        if (request != Request.WaitingForVideo || rewardedAD is not { IsLoaded: true }) return;

        Log.Debug("[AD] Showing rewarded Ad on RewardedAdLoaded");
        Run(ShowRewardedADAfterWait());
    }

    private void HandleEarned()
    {
        Log.Debug("[AD] RewardedAdEarnedReward");

        // An offer that was pressed twice has added its handler twice, and still pays once.
        var handlers = RewardedAdEarned?.GetInvocationList().Distinct() ?? [];
        // Cleared before the calls, so a handler that subscribes again while running is kept for
        // the next video. The list was already taken: A, A, B pays A and B once each.
        RewardedAdEarned = null;
        foreach (var handler in handlers) ((Action)handler)();
    }

    private void HandleClosed()
    {
        Log.Debug("[AD] RewardedAdClosed");
        Log.Debug("[AD] Disabling adBreakPanel on HandleRewardedAdClosed");
        EndVideo();
    }

    private void HandleFailedToShow()
    {
        Log.Debug("[AD] RewardedAdFailedToShow");
        EndVideo();
    }

    /// <summary>
    /// Shared by both endings, so a video that fails to show also closes the panel and gets a
    /// successor.
    /// </summary>
    private void EndVideo()
    {
        CloseAfter(0f);
        InitRewardedAD(adInitialize.RewardedIdSample);
    }
}
