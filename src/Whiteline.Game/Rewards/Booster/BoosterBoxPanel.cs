namespace Whiteline.Game.Rewards;

/// <summary>
/// What the menu's goal panels share: a bar that fills as goals are claimed, and the box that a full bar opens.
/// </summary>
public abstract class BoosterBoxPanel : Component
{
    private const float SecondsPerGoal = 2f, AfterglowSeconds = 2.5f;

    public required MainMenuScript mainMenuScript;
    public Image boosterBoxScroll = null!;
    public SceneObject boosterBoxClaimBtn = null!;
    public PaperBurst lerpingParticales = null!;

    /// <summary>In the claim button's place while there is nothing to claim.</summary>
    public Label status = null!;

    /// <summary>A mark for each box of the streak, lit once it is claimed.</summary>
    public SceneObject[] streakMarks = [];

    public Label goldTxt = null!, silverTxt = null!;

    private Tween? filling;
    private Routine? afterglow;

    protected abstract int GoalCount { get; }
    protected abstract int ClaimedCount { get; }

    protected bool CanClaimBox => ClaimedCount == GoalCount && !Saved.BoosterBoxClaimed.Value;

    private static int NextBox => Saved.GoalStreak.Value % BoosterPrize.LongestStreak + 1;

    /// <summary>Everything is stored before the box is shown, so leaving the game with it open cannot earn it again.</summary>
    public void ClaimBoosterBox()
    {
        if (!CanClaimBox) return;

        var box = NextBox;
        Saved.GoalStreak.Value = box % BoosterPrize.LongestStreak;
        (Saved.BoosterBoxClaimed.Value, Saved.GoalStreakTime.Value) = (true, Clock.Now);
        BoosterPrize.For(box).AddReward();
        mainMenuScript.OpenBoosterClaimPanel(BoosterPrize.For(box));
        ResetRewardsAnimsSetings();
    }

    /// <summary>Shows the bar and the box as they stand, without animation.</summary>
    public void ResetRewardsAnimsSetings()
    {
        filling?.Stop();
        lerpingParticales.Active = false;
        boosterBoxScroll.Fill = (float)ClaimedCount / GoalCount;
        ShowBox();
    }

    protected abstract void Refresh();

    protected override void OnEnabled()
    {
        Refresh();
        ResetRewardsAnimsSetings();
    }

    protected void FillBar()
    {
        filling?.Stop();
        afterglow?.Stop();
        lerpingParticales.Active = true;
        lerpingParticales.Play();
        filling = boosterBoxScroll.TweenFill((float)ClaimedCount / GoalCount, SecondsPerGoal).Then(ShowBox);
        afterglow = After(SecondsPerGoal + AfterglowSeconds, ResetRewardsAnimsSetings);
        if (!CanClaimBox) ShowBox();
    }

    private void ShowBox()
    {
        boosterBoxClaimBtn.Active = CanClaimBox;
        status.Active = !CanClaimBox;
        status.Text = Saved.BoosterBoxClaimed.Value ? "Next box tomorrow" : $"{ClaimedCount} of {GoalCount} goals claimed";

        var prize = BoosterPrize.For(NextBox);
        goldTxt.Show(prize.Gold);
        silverTxt.Show(prize.Silver);
        silverTxt.Object.Parent?.Active = prize.Silver > 0;
        streakMarks.ShowFirst(Saved.GoalStreak.Value);
    }
}
