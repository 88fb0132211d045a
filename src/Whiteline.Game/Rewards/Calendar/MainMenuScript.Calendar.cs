namespace Whiteline.Game.Menu;

// The way to the reward calendar, and its countdown on the main panel.
public sealed partial class MainMenuScript
{
    public SceneObject DailyRewardPanel = null!;
    public Label DailyRewardTimer = null!;

    /// <summary>The time since a stored date, or null for text that is not one.</summary>
    public static TimeSpan? CalcuateDifference(string date) => Clock.Now - StoredDate.Parse(date);

    public void GoToDailyReward() => DailyRewardPanel.Active = true;

    /// <summary>It shows only while there is a step to wait for.</summary>
    public void CheckRewardTimer()
    {
        DailyRewardTimer.Object.Parent?.Active = PlayerData.IsWaiting;
        var left = PlayerData.TimeToNextStep;
        DailyRewardTimer.Show($"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }

    /// <summary>Unasked, the calendar opens only with something to give, and never over the tutorial.</summary>
    private void OfferDailyReward()
    {
        if (Saved.RideTutorialDone.Value && PlayerData.isNextRewardAvailable) GoToDailyReward();
    }
}
