/*
 * Fills the goal panel once, from OnCreate, then refreshes the figures on each frame until the
 * level is decided. ShowGoal picks the counters to show by the objective's totals, and
 * ShowCounters writes into them. The judging calls WarnOfTime, and the star and near miss events
 * make their labels pop.
 */
namespace Whiteline.Game.Modes;

// The goal panel, and the counters of whatever the level sets a figure for.
public sealed partial class Mode_Challenges
{
    public const string WarningState = "TimePingPong";

    private static readonly Color WarningColor = new(1f, 0f, 0f);

    public SceneObject challengeDescriptionContainer = null!;
    public Label challengeDesText = null!, desc = null!, desc02 = null!;

    public Label starsCollectedLabel = null!, starsCollectedTotal = null!;
    public Label closeCallLabel = null!, closeCallTotal = null!;
    public Label distanceLabel = null!, distanceTotal = null!;
    public Label timerLabel = null!, scoreLabel = null!;
    public SceneObject starCounter = null!, closeCallCounter = null!, distanceCounter = null!;
    public SceneObject timeCounter = null!, scoreCounter = null!;
    public SoundSource timerSound = null!;

    /// <summary>The backdrop of the counters, with the bar under them.</summary>
    public SceneObject bg = null!;
    public Image progress = null!;

    /// <summary>The time warning has been given.</summary>
    private bool once1;

    private void ShowGoal()
    {
        var goal = currentObjective;
        challengeDescriptionContainer.Active = true;
        challengeDesText.Text = goal.challengeObjective;
        desc.Text = goal.des;
        desc02.Text = goal.des02;
        starsCollectedTotal.Text = $"/{goal.totalStars}";
        closeCallTotal.Text = $"/{goal.totalCloseCalls}";
        distanceTotal.Text = $"/{goal.totalDistance} km";

        // Cleared first because ShowCounter can only switch it on; with every total at zero it
        // stays hidden.
        bg.Active = false;
        ShowCounter(starCounter, goal.totalStars);
        ShowCounter(timeCounter, goal.totalTime);
        ShowCounter(scoreCounter, goal.totalScores);
        ShowCounter(closeCallCounter, goal.totalCloseCalls);
        ShowCounter(distanceCounter, goal.totalDistance);
    }

    private void ShowCounter(SceneObject counter, float total)
    {
        counter.Active = total > 0f;
        bg.Active |= counter.Active;
    }

    private void ShowCounters(KX_PlayerHandler bike)
    {
        // OnFrame calls this before Judge, so the time shown does not yet include the current
        // frame.
        var tally = Tally(bike);
        // Counts down: a total of 60 with 45 seconds counted leaves 15.
        timerLabel.ShowTime(currentObjective.totalTime - timer);
        starsCollectedLabel.Show(tally.Stars);
        closeCallLabel.Show(tally.CloseCalls);
        scoreLabel.Show($"{tally.Score:F0}/{currentObjective.totalScores}");
        distanceLabel.Show($"{tally.Kilometres:F2}");
        // A level without a rule fills the bar by time instead, so 30 of 120 seconds gives a
        // quarter.
        if (bg.Active) progress.Fill = level.Rule?.Progress(currentObjective, tally) ?? timer / currentObjective.totalTime;
    }

    private void WarnOfTime()
    {
        // JudgeCareer calls on every frame past two thirds of a time limit, such as after 40 of 60
        // seconds; the flag keeps the sound and animation from starting over each time.
        if (once1) return;
        once1 = true;
        timerLabel.Color = WarningColor;
        timerLabel.Object.Get<Animator>().Play(WarningState);
        timerSound.Play();
    }

    private void StarCollected() => Pop(starsCollectedLabel);

    /// <summary>
    /// Only animates the label; its number comes from the bike's nearMisses, through Tally.
    /// </summary>
    private void Challenges_OnNearMiss(KX_PlayerHandler bike, int score, KX_DynamicScoreDisplayer.Side side) => Pop(closeCallLabel);

    private static void Pop(Label figure) => figure.Object.Get<Animator>().Restart(BKV_UIDashboardDisplay.PopState);
}
