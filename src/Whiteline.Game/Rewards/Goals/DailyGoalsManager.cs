/*
 * Lists the day's goals in the menu and handles their claims and skips. A claim must pass
 * TodaysGoals.Claim; then the reward is shown, with CollectObjectiveReward as the callback that
 * stamps the row and fills the bar.
 */
namespace Whiteline.Game.Rewards;

/// <summary>The day's goals in the menu, and the booster box that claiming all of them opens.</summary>
public sealed class DailyGoalsManager : BoosterBoxPanel
{
    private const float GrowSeconds = 0.5f;

    public GoalRow[] rows = [];
    public Label currentDayTxt = null!;

    protected override int GoalCount => TodaysGoals.Count;
    protected override int ClaimedCount => TodaysGoals.ClaimedCount;

    /// <summary>Whether the panel is worth a visit.</summary>
    public bool HasSomethingToClaim() => TodaysGoals.AnyToClaim || CanClaimBox;

    public void ClaimDailyGoal(int goalNo)
    {
        if (!TodaysGoals.Claim(goalNo)) return;

        // Goes out at once, because the stamp that also hides it waits for the callback.
        rows[goalNo].objectiveClaimBtn.Active = false;
        mainMenuScript.ShowReward(RewardPicture.Gold, Goal.objectiveReward, () => CollectObjectiveReward(goalNo));
    }

    public void CollectObjectiveReward(int completedGoalNo)
    {
        rows[completedGoalNo].Stamp();
        mainMenuScript.PlayBtnSound(MenuSound.Stamp);
        FillBar();
    }

    public void ShowRewardedAd(int objNo) => mainMenuScript.OfferVideo(() => Vorlareward(objNo));

    protected override void Refresh()
    {
        // Must come before the rows are drawn, so that they show any state it changes.
        TodaysGoals.ReachGarageGoals();
        currentDayTxt.Show($"(Day {Saved.GoalDay.Value})");
        // The rows give the count and index the goals as well, so there must not be more rows than
        // goals.
        for (var goalNo = 0; goalNo < rows.Length; goalNo++) ShowRow(goalNo);
    }

    private void ShowRow(int goalNo)
    {
        var (goal, state) = (TodaysGoals.All[goalNo], TodaysGoals.StateOf(goalNo));
        rows[goalNo].Show(goal, state, state == GoalState.Open && goal.isMileStoneAvalible ? goal.StoredProgress : null);
    }

    private void Vorlareward(int goalNo)
    {
        if (!TodaysGoals.Skip(goalNo)) return;

        ShowRow(goalNo);
        var row = rows[goalNo];
        // ShowRow hides this for a goal that is no longer open. It is shown once more so that it
        // can be seen shrinking while the claim button grows.
        row.whileOpen.Active = true;
        mainMenuScript.DeScaleX_UIAnim(row.whileOpen, finalScale: 0, initialScale: 1);
        mainMenuScript.ScaleX_PanelAnim(row.objectiveClaimBtn, finalScale: 1, initialScale: 0, GrowSeconds);
    }
}
