namespace Whiteline.Game.Menu;

// The way to the reward calendar, and its countdown on the main panel.
public sealed partial class MainMenuScript
{
    public SceneObject DailyRewardPanel = null!;
    public Label DailyRewardTimer = null!;

    public static TimeSpan CalcuateDifference(string date) => Clock.Now - DateTime.Parse(date);

    public static void ShowRewardCountdown(Label label)
    {
        var left = PlayerData.TimeToNextStep;
        label.Show($"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }

    public void GoToDailyReward() => DailyRewardPanel.Active = true;

    /// <summary>With the last step claimed there is nothing left to count down to.</summary>
    public void CheckRewardTimer()
    {
        DailyRewardTimer.Object.Parent?.Active = !PlayerData.IsFinished;
        ShowRewardCountdown(DailyRewardTimer);
    }

    /// <summary>Unasked, the calendar opens only with something to give, and never over the tutorial.</summary>
    private void OfferDailyReward()
    {
        if (Saved.RideTutorialDone.Value && PlayerData.isNextRewardAvailable) GoToDailyReward();
    }
}
