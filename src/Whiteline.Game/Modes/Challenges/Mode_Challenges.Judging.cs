namespace Whiteline.Game.Modes;

// Measures the ride against the level, frame by frame.
public sealed partial class Mode_Challenges
{
    private const float StarInterval = 10f, StarLifetime = 50f;
    private const float WarningShare = 2f / 3f;

    public required float[] lanes;
    public required Template starModel;

    // Each belongs to its own kind of level.
    public FuelStats? fuel;
    public CrashStats? crush;

    /// <summary>The bike's distance when it was last on the right half of the road.</summary>
    private float tempDistance;

    private Verdict Judge(KX_PlayerHandler bike)
    {
        if (bike.gameOver) return bike.livesCount > 0 ? Verdict.Open : Verdict.Lost;

        // A rider who lies on the road neither wins nor runs out of time before the revive has been offered.
        if (KX_PlayerHandler.isRevive) return Verdict.Open;

        if (fuel is not null) return JudgeFuel(fuel);
        return crush is not null ? JudgeCrush(crush) : JudgeCareer(bike, ChallengeRule.Of(level.Number));
    }

    private Verdict JudgeCareer(KX_PlayerHandler bike, ChallengeRule rule)
    {
        var isOnLeft = bike.Position.X < 0f;
        if (rule.ForbidsBraking && brakes) (bike.distance, brakes) = (0f, false);
        if (rule.Goal == ChallengeRule.Measure.DistanceOnLeft && !isOnLeft) tempDistance = bike.distance;
        if (rule.TimeCounts(currentObjective, GameStarted(), bike.speed, isOnLeft)) timer += Clock.FrameTime;
        if (rule.Limit == ChallengeRule.Measure.Time && timer > currentObjective.totalTime * WarningShare) WarnOfTime();

        var verdict = rule.Judge(currentObjective, Tally(bike));
        if (verdict == Verdict.Won && !level.Won.Value)
        {
            Saved.ChallengesCompleted.Value++;
            CardPanel.NoteFirstWin(level);
        }

        if (verdict == Verdict.Lost) Reason = rule.ReasonFor(currentObjective);
        return verdict;
    }

    private Verdict JudgeFuel(FuelStats tank)
    {
        if (GameStarted() && AdsManager.Instance?.gamePaused != true)
        {
            timer += Clock.FrameTime;
            tank.Burn(currentObjective, Clock.FrameTime);
        }

        if (tank.fuelValue > 0f) return timer >= currentObjective.totalTime ? Verdict.Won : Verdict.Open;

        // An earlier crash, survived by a revive, is not why the level was lost.
        Reason = "";
        return Verdict.Lost;
    }

    private static Verdict JudgeCrush(CrashStats tally)
    {
        tally.gameCompleted = tally.GameOver;
        return tally.gameCompleted ? Verdict.Won : Verdict.Open;
    }

    private ChallengeTally Tally(KX_PlayerHandler bike) =>
        new(bike.distance - tempDistance, timer, starsCollected, bike.score, bike.nearMisses);

    private IEnumerable<Wait> SpawnGreenCards(float distance)
    {
        while (true)
        {
            yield return Wait.Seconds(StarInterval);
            if (KX_PlayerHandler.instance is { } bike)
                starModel.Spawn(new(Dice.Rules.Pick(lanes), 0f, bike.Position.Z + distance)).Destroy(StarLifetime);
        }
    }
}
