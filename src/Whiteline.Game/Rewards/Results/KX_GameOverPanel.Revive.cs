namespace Whiteline.Game.Rewards;

// The few seconds after a crash in which the rider may go on: for nothing, for silver, or for watching a video.
public sealed partial class KX_GameOverPanel
{
    public const int RevivePrice = 5;

    private const float WindowSeconds = 3.15f, ReportedAfter = 2f;
    private const int LastPaidOffer = 3;

    public SceneObject revivePanel = null!;
    public SceneObject ReviveCoin = null!, CancelButton = null!, freeReviveBtn = null!;
    public Button playAdButton = null!;
    public Label revivePanelReasonTxt = null!;
    public Image timeLeftRing = null!;
    public SoundClip? reviveSound;

    private bool reviveOffered;
    private float windowAge;

    /// <summary>In each launch the first offer is free, the next three cost silver, and later ones are free again.</summary>
    public void reviveButtonsSettings()
    {
        var offers = Saved.ReviveCount.Value;
        ReviveCoin.Active = offers is >= 1 and <= LastPaidOffer;
        freeReviveBtn.Active = !ReviveCoin.Active;
        Saved.ReviveCount.Value = Math.Min(offers, LastPaidOffer) + 1;
    }

    public void FreeReviveBtnFunction()
    {
        OnReviveComplete();
        Analytics.Send("Revive_Free_Complete");
    }

    public void DetectCoinOnRevive()
    {
        Analytics.Send("Revive_Coin_Pressed");
        if (Saved.Silver.Value < RevivePrice)
        {
            revivePanelReasonTxt.Text = "Coins Not Available";
            revivePanel.Active = false;
            return;
        }

        Saved.Silver.Value -= RevivePrice;
        OnReviveComplete();
        Analytics.Send("Revive_Coin_Complete");
    }

    public void WatchVideoAD()
    {
        Analytics.Send("Revive_Rewarded_ButtonPressed");
        if (AdsManager.Instance is not { } ads) return;

        ads.ShowRewardedAD(Vorlareward);
        Analytics.Send("Revive_Rewarded_Start");
        if (ads.rewardedAD is { IsLoaded: true }) KX_GamePlayHandler.Instance?.adcounter += 1;
    }

    public void VorlaFailed()
    {
        revivePanelReasonTxt.Text = "SORRY! AD not available at this time";
        playAdButton.Interactable = false;
    }

    public void OnReviveComplete()
    {
        CloseWindow();
        SmoothFollow.instance?.confettiParticles?.Active = false;
        Sound.Play(reviveSound);
        OnRevive.Raise();
        Analytics.Send("Revive_Total_Complete");
    }

    /// <summary>The results come once the death has been dealt with, which may first bring up the card.</summary>
    public void OnCancelReviveEndless()
    {
        CloseWindow();
        OnCancelRevive.Raise();
    }

    private void Vorlareward()
    {
        OnReviveComplete();
        Analytics.Send("Revive_Rewarded_Complete");
    }

    private IEnumerable<Wait> ReviveWindow()
    {
        if (!reviveOffered)
        {
            reviveOffered = true;
            reviveButtonsSettings();
            revivePanel.Active = playAdButton.Active = CancelButton.Active = true;
        }

        windowAge = 0f;
        while (RunWindowUntil(ReportedAfter)) yield return Wait.NextFrame;
        Analytics.Send("Revive_DialogShown");
        while (RunWindowUntil(WindowSeconds)) yield return Wait.NextFrame;
        OnCancelReviveEndless();
    }

    /// <summary>The window's clock stands while a video is up, or the results would open over the revive it earns.</summary>
    private bool RunWindowUntil(float age)
    {
        if (windowAge >= age && !IsVideoUp) return false;
        if (!IsVideoUp) windowAge += Clock.FrameTime;
        timeLeftRing.Fill = 1f - windowAge / WindowSeconds;
        return true;
    }

    private void CloseWindow()
    {
        crashSequence?.Stop();
        Clock.Scale = 1f;
        revivePanelReasonTxt.Text = "";
        Entity[] shown = [ReviveCoin, playAdButton, CancelButton, freeReviveBtn, revivePanel, crashCaption, collisionImage];
        shown.SetActive(false);
    }
}
