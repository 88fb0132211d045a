namespace Whiteline.Game.Menu;

// The opened booster box, its double-up, and the streak's end.
public sealed partial class MainMenuScript
{
    private const int DaysThatKeepStreak = 2;
    private const float BoosterTextDelay = 0.75f, BoosterTextSeconds = 0.25f, BoosterTextStartScale = 0.1f;

    /// <summary>The pictures of the open box, from the poorest.</summary>
    public SceneObject[] boosterBoxRewardPanels = [];

    public Label boosterBoxTxt = null!;
    public SceneObject doubleRewardBtn = null!;

    /// <summary>Kept here because the stored streak has already begun again when the seventh box is open.</summary>
    private BoosterPrize openedBox;

    public static void CheckDailyGoalsStatus()
    {
        var sinceLastBox = Clock.Now - Saved.GoalStreakTime.NoLaterThan(Clock.Now);
        if (sinceLastBox is { Days: > DaysThatKeepStreak }) Saved.GoalStreak.Value = 0;
    }

    public void OpenBoosterClaimPanel(BoosterPrize prize)
    {
        (openedBox, doubleRewardBtn.Active) = (prize, true);
        boosterBoxRewardPanels.ShowOnly(prize.Riches);
        ShowAtOnce(MenuPanel.BoosterBoxReward);
        UpdateBoosterBoxTxt(prize);
    }

    public void DoubleUpReward() => OfferVideo(DoubleOpenedBox);

    public void CloseBoosterClaimPanel()
    {
        Hide(MenuPanel.BoosterBoxReward);
        ResetUIInfo();
    }

    private void DoubleOpenedBox()
    {
        if (!doubleRewardBtn.Active) return;

        doubleRewardBtn.Active = false;
        openedBox.AddReward();
        UpdateBoosterBoxTxt(openedBox.Doubled);
    }

    private void UpdateBoosterBoxTxt(BoosterPrize paid)
    {
        (boosterBoxTxt.Text, boosterBoxTxt.Active) = (paid.Text, false);
        After(BoosterTextDelay, () =>
        {
            boosterBoxTxt.Active = true;
            boosterBoxTxt.Object.TweenScale(Axis.X, BoosterTextStartScale, 1f, BoosterTextSeconds);
        });
    }
}
