/*
 * Shows the day's goals during a ride and lets the player claim them, or skip them by a video.
 * Each enabling redraws the rows from TodaysGoals, with progress from the tracker so that what the
 * ride has not stored yet is included. A copy with GameOver set also removes itself once nothing
 * is left to claim, which is checked on enabling and after each claim.
 */
namespace Whiteline.Game.Rewards;

/// <summary>The day's goals inside a ride: on the pause panel, and under the results.</summary>
public sealed class DailyGoalGamePlay : Component
{
    private const float LingerSeconds = 2f, LeaveSeconds = 1f, LeaveX = 1040f;
    private const float MessageSeconds = 2.3f;

    public required DailyGoalsScript tracker;
    public GoalRow[] rows = [];
    public SoundSource claimSound = null!;

    /// <summary>One for each row.</summary>
    public SceneObject[] GoldCoinParticle = [];

    /// <summary>The results that this copy sits on. It leaves them once there is nothing to claim.</summary>
    public GUI_GameOver? GameOver;

    // Only the pause panel has these.
    public Label? currency, ReasonText;

    public void ClaimDailyGoal(int goalNo)
    {
        if (!TodaysGoals.Claim(goalNo)) return;

        Log.Debug($"completedGoalNo  {goalNo}");
        rows[goalNo].Stamp();
        claimSound.Play();
        GoldCoinParticle[goalNo].Active = true;
        LeaveIfDone();
    }

    public void ShowRewardedAd(int objNumber)
    {
        if (AdsManager.Instance is { } ads) ads.ShowRewardedAD(() => Vorlareward(objNumber));
        else VorlaFailed();
    }

    public void VorlaFailed()
    {
        if (ReasonText?.Object.Parent is not { } message) return;

        (ReasonText.Text, message.Active) = ("SORRY! AD not available at this time", true);
        // Waits in real time, so the message also goes away while the game's clock stands still.
        After(Wait.RealSeconds(MessageSeconds), () => message.Active = false);
    }

    protected override void OnEnabled()
    {
        if (GameOver is not null) Analytics.Send("DailyGoalGameOver");
        GoldCoinParticle.SetActive(false);
        Refresh();
        LeaveIfDone();
    }

    protected override void OnFrame() => currency?.Show(Saved.Gold.Value);

    private void Refresh()
    {
        foreach (var (index, goal) in TodaysGoals.All.Index())
        {
            var state = TodaysGoals.StateOf(index);
            var hasFigure = goal.isMileStoneAvalible || goal.Tally != RideTally.None;
            // An open goal gets a figure if it is marked as having one or if the ride measures it.
            // The cast drops the fraction, so 2.9 shows as 2.
            rows[index].Show(goal, state, state == GoalState.Open && hasFigure ? (int)tracker.ProgressOf(goal) : null);
        }
    }

    private void Vorlareward(int goalNo)
    {
        if (TodaysGoals.Skip(goalNo)) Refresh();
    }

    private void LeaveIfDone()
    {
        if (GameOver is null || TodaysGoals.AnyToClaim) return;

        Object.Get<UiGroup>().TweenAlpha(0f, LeaveSeconds).Delayed(LingerSeconds);
        // Fade and slide both wait 2 seconds and last 1, so the panel switches itself off about 3
        // seconds after this call.
        Object.TweenLocalPosition(Axis.X, LeaveX, LeaveSeconds).Eased(Ease.InQuad).Delayed(LingerSeconds)
            .Then(() => Active = false);
    }
}
