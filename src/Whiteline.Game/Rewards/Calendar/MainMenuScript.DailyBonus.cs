/*
 * Pays a daily bonus in return for a video. WatchAdForDailyReward starts the video, or shows the
 * offline panel without a connection. VideoAdComplete, handed to ShowAD as its callback, hides the
 * invitation and turns on the claim button, and it is ClaimButton that moves the day on and pays.
 */
namespace Whiteline.Game.Menu;

// The daily bonus that is earned by a video. The calendar has taken its place, so the menu holds its panels only on request.
public sealed partial class MainMenuScript
{
    private const float BonusInvitationDelay = 4.5f, BonusClaimDelay = 0.5f;

    public SceneObject? claimRewardBtn, rewardedVideoAdFailed;
    public Label[] dailyRewardsGoldTxt = [];
    public Image[] dailyRewardImgs = [];

    public IEnumerable<Wait> WaitForAdWindow() => Delay(GoToDailyRewardVideoAd, BonusInvitationDelay);

    public void GoToDailyRewardVideoAd() => Show(MenuPanel.DailyRewardVideo);

    public void WatchAdForDailyReward()
    {
        if (IsInternetConnection()) ShowVideoAD();
        else ShowNoInternetPanel();
    }

    public void ShowAdForClaimingReward() => WatchAdForDailyReward();

    public void WatchAdForDailyRewardLater()
    {
        Hide(MenuPanel.DailyRewardVideo);
        GoToMainMenu(MenuPanel.ComeBack);
    }

    public void ShowNoInternetPanel() => Show(MenuPanel.DailyRewardOffline);

    public void HideNoInternetPanel() => Hide(MenuPanel.DailyRewardOffline);

    public void ClaimButton()
    {
        // The lit button is the permission to pay; it goes out first, so a second press ends here.
        if (claimRewardBtn is not { Active: true }) return;

        claimRewardBtn.Active = false;
        Saved.DailyBonusTime.Value = Clock.Now;
        var day = ++Saved.BonusDay.Value;
        Saved.BonusDaysClaimed.Value++;

        // The day serves as place and as total. Day 8 gives place 8 % 7 = 1 in week 8 / 7 = 1, so
        // 250 * 1 + 250 = 500 gold.
        var bonus = DailyBonus.For(day, day);
        bonus.Stock.Value += bonus.Amount;
        ShowReward(bonus.Picture, bonus.Amount);
    }

    /// <param name="index">The box, from 1.</param>
    public void FillingDailyRewardBoxes(int index, int day)
    {
        var bonus = DailyBonus.For(index, day);
        dailyRewardsGoldTxt[index - 1].Show(bonus.Amount);
        // The sprites must stand in the order of RewardPicture, whose number is the index.
        dailyRewardImgs[index - 1].Picture = rewardsSprites[(int)bonus.Picture];
    }

    private void ShowVideoAD() => ShowAD(() => Run(VideoAdComplete()), rewardedVideoAdFailed);

    private IEnumerable<Wait> VideoAdComplete()
    {
        yield return Wait.Seconds(BonusClaimDelay);
        Hide(MenuPanel.DailyRewardVideo);
        claimRewardBtn?.Active = true;
    }
}
