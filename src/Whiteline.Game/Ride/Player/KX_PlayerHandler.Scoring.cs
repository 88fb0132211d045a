/*
 * Measures the ride in two passes over a frame. OnFrame calls CountRiding and CountDownCombo while
 * the ride is live, and OnAfterFrame then casts rays to both sides to find cars that were passed
 * closely. Both passes add to the same score, and the combo they share is also zeroed when a
 * contact begins.
 */
namespace Whiteline.Game.Ride;

// Turns the bike's motion into distance, score, bonus times and near misses.
public sealed partial class KX_PlayerHandler
{
    /// <summary>
    /// One second at 100 km/h earns 100 * 1 * 0.1 = 10 points.
    /// </summary>
    private const float PointsPerSpeedSecond = 0.1f;
    private const float RayRaise = 0.5f, HighBeamReach = 40f;

    public float nearMissRadius = 2f;

    /// <summary>
    /// Fed with car names from two places: CheckNearMiss reports what the ray sees, and
    /// CollisionHandle reports a scrape, which spoils the miss.
    /// </summary>
    private readonly NearMiss leftSide = new(), rightSide = new();

    /// <summary>Whoever moves the bike by hand sets this too, or the jump counts as distance.</summary>
    public Vector3 previousPosition { get; set; }

    public bool gameStarted => ride.gameStarted;

    private static int minimumSpeedForGainScore => Tuning._minimumSpeedForGainScore;
    private static int minimumSpeedForHighSpeed => Tuning._minimumSpeedForHighSpeed;
    private static KX_VantrelProperties Tuning => KX_VantrelProperties.Instance;

    protected override void OnAfterFrame()
    {
        // A ghost or shield also stops the high beam from moving cars aside, since that happens in
        // the same method.
        if (gameStarted && !ghostOn && !shieldOn && !gameOver) CheckNearMiss();
    }

    private void CountRiding(float seconds)
    {
        var metres = Vector3.Distance(Position, previousPosition);
        previousPosition = Position;
        distance += metres / 1000f;
        GoalDistance += metres;

        if (speed >= minimumSpeedForGainScore) score += speed * seconds * PointsPerSpeedSecond;

        var fast = speed >= minimumSpeedForHighSpeed;
        // The current run falls to zero once the bike slows, while the total keeps what was
        // gathered.
        highSpeedCurrent = fast ? highSpeedCurrent + seconds : 0f;
        if (fast) highSpeedTotal += seconds;

        // The oncoming half is X at or below 0, and half the high speed is enough there. Dividing
        // by 2f keeps the fraction of an odd threshold.
        var wrongWay = ride.mode == KX_GamePlayHandler.Mode.TwoWay && Position.X <= 0f && speed >= minimumSpeedForHighSpeed / 2f;
        opposideDirectionCurrent = wrongWay ? opposideDirectionCurrent + seconds : 0f;
        if (wrongWay) opposideDirectionTotal += seconds;
    }

    private void CountDownCombo(float seconds)
    {
        comboTime += seconds;
        ride.NearMissComboTimer.Fill = 1f - comboTime / NearMiss.ComboSeconds;
        // After the time is up, comboTime goes on growing until the next near miss resets it.
        if (comboTime < NearMiss.ComboSeconds) return;

        ride.NearMissComboTimer.Active = false;
        combo = 0;
    }

    private void CheckNearMiss()
    {
        var origin = carController.COM.Position + Vector3.Up * RayRaise;
        var fastEnough = speed > minimumSpeedForGainScore;

        // Passed stands before the speed test so that it is told what the ray sees in slow frames
        // too, including null for no car.
        if (leftSide.Passed(SolidCar(origin, -Object.Right, nearMissRadius)?.Name) && fastEnough)
            ScoreNearMiss(KX_DynamicScoreDisplayer.Side.Left);
        if (rightSide.Passed(SolidCar(origin, Object.Right, nearMissRadius)?.Name) && fastEnough)
            ScoreNearMiss(KX_DynamicScoreDisplayer.Side.Right);

        if (carController.highBeamHeadLightsOn)
            SolidCar(origin, Object.Forward, HighBeamReach)?.Find<KX_TrafficCar>()?.ChangeLines();
    }

    private static SceneObject? SolidCar(Vector3 origin, Vector3 direction, float reach) =>
        Space.CastRay(origin, direction, reach, Tuning.trafficCarsLayer) is { Collider.IsTrigger: false } hit
            ? hit.Collider.Owner
            : null;

    private void ScoreNearMiss(KX_DynamicScoreDisplayer.Side side)
    {
        // Either side brings up the bar, or a combo begun on the right would run with nothing to show it.
        ride.NearMissComboTimer.Active = true;
        // Raised before the points are worked out, so the first miss of a combo is scored as 1.
        combo++;
        nearMisses++;
        comboTime = 0f;

        var points = NearMiss.Points(combo);
        score += points;
        if (!Checkpoint) OnNearMiss.Raise(this, points, side);
    }
}
