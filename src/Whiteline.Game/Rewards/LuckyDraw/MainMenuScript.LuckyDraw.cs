namespace Whiteline.Game.Menu;

// The lucky draw: a video buys a spin, and the spin's prize is paid when it is collected.
public sealed partial class MainMenuScript
{
    private const int ConsolationGold = 250, ConsolationSilver = 1;
    private const float CardFlightSeconds = 0.25f;

    public FortuneWheelManager fortuneWheelManager = null!;
    public Button playAdButton = null!;
    public SceneObject adNotAvailable = null!;

    /// <summary>The card flies while its face turns, so that neither movement stops the other.</summary>
    public SceneObject luckyDrawCard = null!, luckyDrawCardFace = null!;

    public static Vector3 LuckyDrawCardPlace => new(280f, 0f, 0f);

    public void GoToLuckyDraw()
    {
        TurnOnBackBtn();
        luckyDrawCard.Active = adNotAvailable.Active = false;
        Show(MenuPanel.LuckyDraw);
    }

    public void CloseLuckyDrawPanel() => Hide(MenuPanel.LuckyDraw);

    public void GetFreeCoins()
    {
        Analytics.Send("FreeCoinsAd_BtnClick");
        ShowAD(Vorlareward, adNotAvailable);
    }

    public void LuckyDrawCardAnim()
    {
        (luckyDrawCard.Active, luckyDrawCard.LocalPosition) = (true, fortuneWheelManager.referencePosition.LocalPosition);
        luckyDrawCard.TweenLocalPosition(LuckyDrawCardPlace, CardFlightSeconds);
        ShowCardAnim(luckyDrawCardFace, noOfRotations: 2, maxSize: 2f);
    }

    public void CollectLuckyDrawReward()
    {
        if (WheelPrize.Waiting is not { } prize) return;

        Analytics.Send("MainMenu_GetFreeCoins_Rewarded_Completed");
        Saved.WaitingWheelPrize.Value = Saved.NoWheelPrize;
        prize.Token?.Value += 1;
        if (prize.Bike is { } bike) BikeRecords.ElementAt(bike).Stored.Owned.Value = true;
        PayCoins(prize.Gold, prize.Silver);

        luckyDrawCard.Active = false;
        fortuneWheelManager.ResetPanel();
    }

    /// <summary>A bike that is owned already would pay nothing, and the panel promises that every spin wins.</summary>
    public bool Pays(WheelPrize prize) => prize.Bike is not { } bike || !BikeRecords.ElementAt(bike).Stored.Owned.Value;

    /// <summary>Pays for a video with coins in place of a spin.</summary>
    public void RewardEarned()
    {
        Analytics.Send("FreeCoinsAd_Claimed");
        PayCoins(ConsolationGold, ConsolationSilver);
        CloseLuckyDrawPanel();
    }

    private void Vorlareward()
    {
        Analytics.Send("FreeCoinsAd_Complete");
        fortuneWheelManager.StartSpin();
    }
}
