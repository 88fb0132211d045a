namespace Whiteline.Game.Services;

/// <summary>
/// Shows rewarded videos behind the ad-break overlay. An offer adds its handler to <see cref="RewardedAdEarned"/> and calls
/// <see cref="ShowRewardedAD"/>; the handler runs once if the video is watched, and is dropped either way.
/// </summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    private const float LoadTimeout = 3f;
    private const float LeadIn = 2f;
    private const float Linger = 0.5f;

    public required AdBreakPanelHandler adBreakPanelHandler;

    public Action? RewardedAdEarned;

    /// <summary>The pause panel is up.</summary>
    public bool gamePaused;

    private Routine? disableAdBreakPanelTaskloop;
    private Request request;

    private enum Request
    {
        None,
        WaitingForVideo,
        Showing,
    }

    /// <summary>Null until the first request of the run.</summary>
    public IRewardedVideo? rewardedAD { get; private set; }

    public bool IsAdBreakPanelEnabled => adBreakPanelHandler.Object.IsActiveInScene;

    public bool IsInternetConnection() => OutsideServices.Current.IsNetworkReachable;

    /// <summary>Adds the offer's handler and asks for a video.</summary>
    public void ShowRewardedAD(Action reward)
    {
        RewardedAdEarned += reward;
        ShowRewardedAD();
    }

    public void ShowRewardedAD()
    {
        if (request != Request.None) return;

        request = Request.WaitingForVideo;
        EnableAdBreakPanel(FullScreenAdTypes.RewardedVideo);
        CloseAfter(LoadTimeout);

        if (rewardedAD is { IsLoaded: true })
        {
            Log.Debug("[AD] Showing rewarded Ad on ShowRewardedAD");
            Run(ShowRewardedADAfterWait());
        }
        else
        {
            // A load that failed is never reported, so one that has not finished by the next request is begun again.
            if (rewardedAD is null) Log.Debug("[AD] Rewarded Ad is null, initializing now....");
            InitRewardedAD(adInitialize.RewardedIdSample);
        }
    }

    private void EnableAdBreakPanel(FullScreenAdTypes kind)
    {
        Log.Debug("[AD] Enabling adBreakPanel");
        adBreakPanelHandler.Show(kind);
    }

    private IEnumerable<Wait> ShowRewardedADAfterWait()
    {
        request = Request.Showing;
        disableAdBreakPanelTaskloop?.Stop();
        yield return Wait.RealSeconds(LeadIn);

        adBreakPanelHandler.HideText();
        rewardedAD?.Show();
        TelvManager.Instance?.SendEvent("Rewarded_Impression");
    }

    private void CloseAfter(float waitTime)
    {
        disableAdBreakPanelTaskloop?.Stop();
        disableAdBreakPanelTaskloop = Run(DisableAdBreakPanelAfterWait(waitTime, Linger));
    }

    private IEnumerable<Wait> DisableAdBreakPanelAfterWait(float waitTime, float extraMiniWaitTime)
    {
        yield return Wait.RealSeconds(waitTime);

        if (RewardedAdEarned is not null)
            Log.Debug("[AD] Unsubscribing all methods from RewardedAdEarned on DisableAdBreakPanelAfterWait");
        (RewardedAdEarned, request) = (null, Request.None);
        yield return Wait.RealSeconds(extraMiniWaitTime);

        Log.Debug("[AD] Disabling adBreakPanel on DisableAdBreakPanelAfterWait");
        adBreakPanelHandler.Active = false;
        Log.Debug($"[AD] Adbreak Panel  ins:{adBreakPanelHandler.Object}");
    }
}
