namespace Whiteline.Game.Menu;

// The menu's dealings with videos, links and analytics.
public sealed partial class MainMenuScript
{
    public const int FreeCoins = 200;

    private const float NextBikeOfferDelay = 0.25f;

    /// <summary>The player has come to the menu to buy a bike, or to see the goals, and is not to be interrupted.</summary>
    public static bool buyCarNotify, dailyGoalsNotify;

    public bool rewardIsActive;

    /// <summary>A video pays more than a short ride, so the menu offers one on each visit.</summary>
    public bool AreFreeCoinsOnOffer { get; private set; } = true;

    public bool IsInternetConnection() => OutsideServices.Current.IsNetworkReachable;

    public void OpenURL(string open) => OutsideServices.Current.Links.Open(open);

    public void SendZephraEvent(string eventName) => TelvManager.Instance?.SendEvent(eventName);

    public void SendZephraEvent(string eventName, int index) => TelvManager.Instance?.SendEvent(eventName, index);

    public void OpenAdsInspector() => adInitialize.Instance?.OnButtonClick();

    public void FreeRewardMainMenuPanel() => ShowNoInternet();

    /// <summary>Asks for a video that pays the reward, or says that there is no network.</summary>
    public void OfferVideo(Action reward)
    {
        if (IsInternetConnection()) AdsManager.Instance?.ShowRewardedAD(reward);
        else ShowNoInternet();
    }

    public void ShowFreeCoinsRewarded() => AdsManager.Instance?.ShowRewardedAD(PayFreeCoins);

    public void LargeAdInvoke()
    {
        var isBusy = buyCarNotify || dailyGoalsNotify || rewardIsActive || KX_GlobalControl.Instance is { isUpgradeCar: true };
        if (isBusy || !garageCarAdded || IsTutorialDue || Saved.GarageTutorialStage.Value == 1) return;

        Run(Delay(SuggestNextBike, NextBikeOfferDelay));
    }

    private void PayFreeCoins()
    {
        freeCouns_Btn.Active = AreFreeCoinsOnOffer = false;
        PayCoins(FreeCoins, silver: 0);
    }
}
