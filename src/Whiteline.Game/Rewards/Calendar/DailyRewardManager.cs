/*
 * Drives the calendar panel from the state that PlayerData stores. updateRewardUI picks one of the
 * claim, waiting and finished shows and has the steps check themselves; it runs on enabling, after
 * a claim, and when the day turns under an open panel. A claim made through ClaimNext goes to the
 * step's button, which calls back to Celebrate and then CloseSoon.
 */
namespace Whiteline.Game.Rewards;

/// <summary>The panel of the reward calendar.</summary>
public sealed class DailyRewardManager : Component
{
    private const float ClosingSeconds = 2f;

    public List<DailyRewardButton> rewardButtons = [];
    public Label DaysLeftText = null!, countdown = null!;

    /// <summary>One of the three shows under the steps.</summary>
    public SceneObject claimButton = null!, waiting = null!, finished = null!;

    public SceneObject celebration = null!;

    public static DailyRewardManager? Instance { get => field.Alive(); private set; }

    private static int bikeRewardSpanLeft => PlayerData.Steps - PlayerData.RewardIndex;

    /// <summary>
    /// The list must be in step order, since the stored index picks the button; past its end
    /// nothing happens.
    /// </summary>
    public void ClaimNext() => rewardButtons.ElementAtOrDefault(PlayerData.RewardIndex)?.GiveReward();

    public void Close() => Active = false;

    public void CloseSoon() => Run(CloseAfterAMoment());

    public void Celebrate(DailyRewardButton step)
    {
        updateRewardUI();
        (celebration.Position, celebration.Active) = (step.Position, true);
        step.Object.PunchScale(0.15f, 0.5f).InRealTime();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnabled()
    {
        celebration.Active = false;
        updateRewardUI();
    }

    protected override void OnDisabled() => Log.Debug("Disable Call Daily Reward");

    protected override void OnFrame()
    {
        var left = PlayerData.TimeToNextStep;
        // TimeToNextStep takes off one second more, so the longest wait is 23:59:59 and Hours
        // never loses a whole day.
        countdown.Show($"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");

        // Midnight can come while the panel is open.
        if (claimButton.Active != PlayerData.isNextRewardAvailable) updateRewardUI();
    }

    private void updateRewardUI()
    {
        // With 2 of the 7 steps claimed this reads "05-DAYS".
        DaysLeftText.Show($"0{bikeRewardSpanLeft}-DAYS");
        claimButton.Active = PlayerData.isNextRewardAvailable;
        finished.Active = PlayerData.IsFinished;
        waiting.Active = PlayerData.IsWaiting;
        foreach (var step in rewardButtons) step.CheckReward();
    }

    private IEnumerable<Wait> CloseAfterAMoment()
    {
        yield return Wait.RealSeconds(ClosingSeconds);
        Close();
    }
}
