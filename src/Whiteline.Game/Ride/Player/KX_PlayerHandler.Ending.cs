namespace Whiteline.Game.Ride;

// How a ride ends for the bike, by a crash or by a mode's rules, and how it is put back on the road.
public sealed partial class KX_PlayerHandler
{
    private const float ReviveHeight = 0.62f;
    private const float GameOverDelay = 2f;
    private const float StuckSpeed = 5f, OffRoadDistance = 10f;

    private static readonly Vector3 PushOff = new(0f, 0f, 10f);

    /// <summary>The bike and rider as they are seen, which the crash scene stands in for.</summary>
    public required SceneObject looks;
    public required Template<CrashCutScene> CutSceneCar;

    private CrashCutScene? ChildCar;

    /// <summary>Ends the ride without a crash. The bike rolls on for a moment before the results are due.</summary>
    public void OnGameOver()
    {
        livesCount++;
        SmoothFollow.gameOver = true;
        SetDriving(false);
        ReturnToChaseView();
        KX_OptionsHandler.instance?.Mobilebuttons.Active = false;
        KX_OptionsHandler.instance?.KXstats.Active = false;
        After(GameOverDelay, delayfail);
    }

    /// <summary>Stops the bike dead where it crashed.</summary>
    public void OnGameOverEndless()
    {
        Halt();
        SmoothFollow.gameOver = true;
    }

    /// <summary>The bike rides on with nobody steering, so it goes through the traffic.</summary>
    public void BeginVictoryLap()
    {
        ReturnToChaseView();
        boxCollider.Object.Layer = Layers.AlreadyHit;
    }

    /// <summary>Holds the bike where it is until <see cref="RideOn"/>.</summary>
    public void Halt()
    {
        Hold();
        SetDriving(false);
    }

    /// <summary>It may have been halted inside a car, so it blinks at first.</summary>
    public void RideOn()
    {
        Release();
        SetDriving(true);
        StartBlink();
    }

    public void CheckPoliceChild() => ChildCar.Alive()?.police?.Active = HeliJammerCrash;

    private void CrashIntoTraffic()
    {
        var mode = Saved.GameMode.Value;
        if (mode == GameMode.Challenges) Mode_Challenges.Reason = Mode_Challenges.CrashedReason;
        Crash();
        if (mode == GameMode.Endless) Analytics.Send("Endless_Complete_hit_v1292");
    }

    private void Crash()
    {
        isRevive = collisionOccured = true;
        OnGameOverEndless();
        Run(TimeReset());
    }

    /// <summary>A crash may come in the slow motion of a wreck.</summary>
    private IEnumerable<Wait> TimeReset()
    {
        yield return Wait.Seconds(1f);
        ride.ScaleTimeUnlessPaused(1f);
    }

    private void OnCrashed()
    {
        ReturnToChaseView();
        carController.highBeamHeadLightsOn = false;
        looks.Active = false;
        ChildCar = CutSceneCar.Spawn(Position);
        CheckPoliceChild();
    }

    private void OnRevive()
    {
        (Position, Rotation) = (new(0f, ReviveHeight, ride.mainCamera.Position.Z), Quaternion.Identity);
        previousPosition = Position;
        Release();
        SetVelocity(PushOff);
        SetDriving(true);
        SmoothFollow.gameOver = isRevive = collisionOccured = false;
        HeliAttackBool = HeliJammerCrash = HeliStayBool = false;

        looks.Active = true;
        ChildCar?.Object.Destroy();
        StartBlink();
    }

    private void OnCancelRevive()
    {
        gameOver = true;
        OnPlayerDied.Raise(this);
        isRevive = false;
        ChildCar?.Object.Destroy();
    }

    private void delayfail()
    {
        Hold();
        gameOver = true;
        OnPlayerDied.Raise(this);
    }

    internal void ReturnToChaseView()
    {
        hoodCamera?.Active = false;
        KX_OptionsHandler.instance?.KXcamera.Enabled = true;
    }

    /// <summary>A bike that has stopped or left the road is pushed on.</summary>
    private void CheckStatus()
    {
        if (KX_RoadPooling.instance is null || rigid.IsKinematic || dragrace) return;
        var lost = speed < StuckSpeed || MathF.Abs(Position.X) > OffRoadDistance || MathF.Abs(Position.Y) > OffRoadDistance;
        if (lost && Saved.GameMode.Value != GameMode.OneRival) SetVelocity(PushOff);
    }

    private void CheckPolice()
    {
        if (!startCheck || BKV_UIDashboardDisplay.fillAmount < 1f || rigid.IsKinematic) return;
        rigid.IsKinematic = true;
        OnGameOver();
    }
}
