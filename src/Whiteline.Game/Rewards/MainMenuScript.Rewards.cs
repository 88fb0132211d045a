namespace Whiteline.Game.Menu;

// Handing over what has been won or offered.
public sealed partial class MainMenuScript
{
    /// <summary>How the panel that last asked for a video says that there is none.</summary>
    private SceneObject? noVideoNotice;

    public void VorlaFailed() => noVideoNotice?.Active = true;

    private void ShowAD(Action reward, SceneObject? failureNotice)
    {
        noVideoNotice = failureNotice;
        noVideoNotice?.Active = false;
        if (AdsManager.Instance is { } ads) ads.ShowRewardedAD(reward);
        else VorlaFailed();
    }

    private void PayCoins(int gold, int silver)
    {
        Saved.Gold.Value += gold;
        Saved.Silver.Value += silver;
        ResetUIInfo();
        if (gold > 0) Run(ShowCoinsUpdateEffect());
    }

    /// <summary>A rider who left the results for an upgrade lands in the garage with the upgrades open.</summary>
    private void TakeUpUpgradeOffer()
    {
        if (KX_GlobalControl.Instance is not { isUpgradeCar: true } tables) return;

        tables.isUpgradeCar = false;
        if (IsGarageTutorialOn) return;

        GoToGaragePanel();
        GoToCarExtWindows(GarageWindow.Upgrades);
    }
}
