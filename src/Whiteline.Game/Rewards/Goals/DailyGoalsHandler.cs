/*
 * Shows one of two goal sets and pays for the goals that are reached. Refresh first lets
 * BeginSetIfDue change the set on a new day, and then fills the rows from Shown. Claims and skips
 * name a goal by the key of its claimed flag, and a key that the shown set does not hold is
 * ignored.
 */
namespace Whiteline.Game.Rewards;

/// <summary>A simpler goal panel, which can stand in for the seven days: it alternates between two sets of six goals.</summary>
public sealed class DailyGoalsHandler : BoosterBoxPanel
{
    public const int GoalsInSet = 6;

    public required SetGoal[] day01Goals, day02Goals;
    public GoalRow[] rows = [];

    public SetGoal[] Shown => Saved.FirstGoalSet.Value ? day01Goals : day02Goals;

    protected override int GoalCount => GoalsInSet;
    protected override int ClaimedCount => Shown.Count(goal => goal.State == GoalState.Claimed);

    public void ClaimDailyGoal(string goalPref)
    {
        var index = IndexOf(goalPref);
        if (index < 0 || Shown[index].State != GoalState.Reached) return;

        Shown[index].Claimed.Value = true;
        rows[index].Stamp();
        mainMenuScript.PlayBtnSound(MenuSound.Stamp);
        CallingSiblingFunctions();
    }

    /// <summary>Pays what a goal pays.</summary>
    public void CallingSiblingFunctions()
    {
        Saved.Gold.Value += Goal.objectiveReward;
        mainMenuScript.ShowReward(RewardPicture.Gold, Goal.objectiveReward, FillBar);
        Analytics.Send("DailyGoalClaim_v1292");
    }

    public void ShowRewardedAd(string prefKey) => mainMenuScript.OfferVideo(() => Vorlareward(prefKey));

    protected override void Refresh()
    {
        BeginSetIfDue(Clock.Now.DayOfYear);
        Log.Debug(Saved.FirstGoalSet.Value ? "day01" : "day02.");
        // Rows and goals pair up by position, and the shorter of the two ends the loop.
        foreach (var (row, goal) in rows.Zip(Shown)) row.Show(goal.Goal, goal.State, goal.Progress);
    }

    /// <summary>
    /// Writes both flags together so that they stay opposite; Shown reads the first alone.
    /// </summary>
    private static void Choose(bool firstSet) => (Saved.FirstGoalSet.Value, Saved.SecondGoalSet.Value) = (firstSet, !firstSet);

    /// <summary>
    /// Gives -1 if no goal has the key, and the last match if several do.
    /// </summary>
    private int IndexOf(string goalPref) => Array.FindLastIndex(Shown, goal => goal.Claimed.Key == goalPref);

    /// <summary>A missing day, at a first start or in a damaged save, is taken for today; a missing set is the first.</summary>
    private void BeginSetIfDue(int today)
    {
        if (!Saved.FirstGoalSet.Exists) Choose(firstSet: true);
        // Any other day counts, not just a later one, so the step from day 365 to day 1 begins a
        // set too.
        if (Saved.GoalSetDayOfYear.Exists && Saved.GoalSetDayOfYear.Value != today) BeginSet();

        Saved.GoalSetDayOfYear.Value = today;
    }

    private void BeginSet()
    {
        Log.Debug($"Daily Goal Continuity = {Saved.GoalStreak.Value}");
        // The streak of boxes picks the set: an even count, 0 included, gives the first and an odd
        // one the second. An unchanged streak therefore brings the same set again.
        Choose(firstSet: Saved.GoalStreak.Value % 2 == 0);

        StoredInt[] counters =
        [
            Saved.PerfectShifts, Saved.SecondsRidden, Saved.GoldCoinsPicked, Saved.EndlessRides, Saved.UpgradesBought,
            Saved.CarsWrecked, Saved.MenuVisits, Saved.SilverCoinsPicked,
        ];
        foreach (var counter in counters) counter.Value = 0;
        Saved.KilometresRidden.Value = 0f;
        // Both sets are cleared, so whichever is chosen starts unclaimed.
        foreach (var goal in day01Goals.Concat(day02Goals)) goal.Claimed.Value = false;
        Saved.BoosterBoxClaimed.Value = false;
    }

    private void Vorlareward(string rewardedPref)
    {
        // Looked up only when the video has paid, so the key is matched against the set shown at
        // that moment.
        var index = IndexOf(rewardedPref);
        if (index < 0) return;

        // A skip lifts the progress to the target but pays nothing; the gold still comes from
        // ClaimDailyGoal.
        Shown[index].Progress = Shown[index].Goal.milestone;
        Refresh();
    }
}
