/*
 * Plays a banner for each goal that DailyGoalsScript announces. DailyGoalAnim queues the goal's
 * number, and ShowAll works through the queue, with Enter sliding the banner in and AnimComplete
 * sending it off. A number leaves the queue only after its banner has ended, which keeps a second
 * run from starting beside the first and lets OnEnabled repeat an interrupted one.
 */
namespace Whiteline.Game.Rewards;

/// <summary>Celebrates the goals that a ride reaches, one after the other.</summary>
public sealed class GoalBanner : Component
{
    public const float RestX = 233.25f;

    private const float EntryX = 1200f;
    private const float SlideSeconds = 0.5f, PunchSeconds = 1f, HoldSeconds = 0.5f, LeaveSeconds = 2f;
    private const float LeaveScale = 5f;

    private static readonly Vector3 Exit = new(2400f, -20f, 0f);

    public SceneObject objectiveShowTxt = null!, backing = null!, tick = null!;
    public Label goalText = null!;

    private readonly Queue<int> waiting = [];

    public void DailyGoalAnim(int objNumber)
    {
        waiting.Enqueue(objNumber);
        // A count of 1 means that the queue was empty and no run is under way; otherwise the
        // current run will reach the new goal itself.
        if (waiting.Count == 1) Run(ShowAll());
    }

    /// <summary>A banner that was cut short, as by a pit stop, is shown again.</summary>
    protected override void OnEnabled()
    {
        Listen(DailyGoalsScript.dailyGoal, DailyGoalAnim);
        // Ends at once if nothing is queued.
        Run(ShowAll());
    }

    private IEnumerable<Wait> ShowAll()
    {
        for (; waiting.TryPeek(out var goal); waiting.Dequeue())
        {
            while (!objectiveShowTxt.Parent!.IsActiveInScene) yield return Wait.NextFrame;
            // One banner takes 0.5 + 1 + 0.5 + 2 = 4 seconds.
            foreach (var wait in Enter(TodaysGoals.All[goal]).Concat(AnimComplete())) yield return wait;
        }
    }

    private IEnumerable<Wait> Enter(Goal goal)
    {
        // An interrupted banner may be left half faded, enlarged and still moving, so tweens,
        // text, place and scale are reset before it enters.
        objectiveShowTxt.StopTweens();
        (goalText.Text, goalText.Alpha) = (goal.objDes, 1f);
        (objectiveShowTxt.LocalPosition, objectiveShowTxt.LocalScale) = (Vector3.Right * EntryX, Vector3.One);
        objectiveShowTxt.Active = backing.Active = true;
        objectiveShowTxt.TweenLocalPosition(Axis.X, RestX, SlideSeconds);
        yield return Wait.Seconds(SlideSeconds);

        tick.Active = true;
        tick.PunchScale(1f, PunchSeconds, swings: 5);
        yield return Wait.Seconds(PunchSeconds);
    }

    private IEnumerable<Wait> AnimComplete()
    {
        yield return Wait.Seconds(HoldSeconds);
        objectiveShowTxt.TweenLocalPosition(Exit, LeaveSeconds);
        objectiveShowTxt.TweenScale(LeaveScale, LeaveSeconds);
        goalText.TweenAlpha(0f, LeaveSeconds / 2f);
        backing.Active = tick.Active = false;
        yield return Wait.Seconds(LeaveSeconds);

        objectiveShowTxt.Active = false;
    }
}
