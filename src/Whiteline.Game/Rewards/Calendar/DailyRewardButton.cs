/*
 * Draws one step of the reward calendar and pays for it. A step can be claimed only while its
 * index equals the stored next step and a day has turned since the last claim. The button press
 * and the video both end in Claim, which pays, moves the stored step on and has the calendar
 * redraw its steps.
 */
namespace Whiteline.Game.Rewards;

/// <summary>One step of the reward calendar.</summary>
public sealed class DailyRewardButton : Component
{
    public enum RewardType
    {
        Coins,
        Bike,
    }

    public const string PrizeBike = "Pulsar RS200";

    public required DailyRewardManager calendar;
    public int rewardIndex, rewardAmount;
    public RewardType rewardType;
    public Button button = null!;
    public SceneObject claimed = null!, unclaimed = null!;

    private bool IsClaimable => rewardIndex == PlayerData.RewardIndex && PlayerData.isNextRewardAvailable;

    public static void AddRewardToInventory(RewardType rewardType, int amount)
    {
        if (rewardType == RewardType.Bike) Saved.Bike(PrizeBike).Owned.Value = true;
        else Saved.Gold.Value += amount;
        MainMenuScript.ins?.UpdateBikeLocks();
        MainMenuScript.ins?.ResetUIInfo();
    }

    public void CheckReward()
    {
        button.Interactable = unclaimed.Active = IsClaimable;
        claimed.Active = rewardIndex < PlayerData.RewardIndex;
        if (IsClaimable) Log.Debug($"Current Reward:{rewardIndex}");
    }

    public void GiveReward()
    {
        if (Claim()) calendar.CloseSoon();
    }

    /// <summary>The video pays for this step and for no other offer, and the calendar stays open.</summary>
    public void GiveRewardViaAD()
    {
        if (AdsManager.Instance is not { } ads) return;

        ads.RewardedAdEarned = () => Claim();
        ads.ShowRewardedAD();
    }

    private bool Claim()
    {
        // Tested again because a video's answer comes later, when the step may already have been
        // claimed by the button.
        if (!IsClaimable) return false;

        AddRewardToInventory(rewardType, rewardAmount);
        // Step and date are stored before Celebrate, whose redraw reads them to mark this step as
        // claimed.
        PlayerData.RewardIndex++;
        PlayerData.RewardDate = Clock.Now;
        calendar.Celebrate(this);
        return true;
    }
}
