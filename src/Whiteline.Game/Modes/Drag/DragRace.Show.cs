namespace Whiteline.Game.Modes;

// What is only seen: the camera's moves, the shakes, the blur and the distance bars.
public sealed partial class DragRace
{
    public const string LaunchState = "a";

    private const float StagedShake = 0.0225f, RacingShake = 0.01f;
    private const float FullBlurSpeed = 50f, FullDistortion = 0.85f;
    private const float WheelspinRate = 2f, WheelspinFadeRate = 1.3f;

    private static readonly Vector3 StagingPosition = new(6.675f, 0.598f, 124.089f), StagingAngles = new(0.28f, -33.3f, -6.4f);

    public required SmoothFollow sm;
    public required lookat duelView;

    /// <summary>Moves the point that the chase camera follows.</summary>
    public required Animator cameraPoint;
    public required ObjectShake1 obs;
    public required ObjectShake shake;

    /// <summary>The drift of the staging view, and that of the bike at speed.</summary>
    public required NoiseMotion brw_start, brw;
    public Image ScreachingWheel = null!, PlayerDistance = null!, EnemyDistance = null!;

    private void TakeStagingView()
    {
        (sm.dragrace, sm.testtt) = (true, false);
        (sm.Position, sm.Object.Euler) = (StagingPosition, StagingAngles);
        var lens = sm.Object.Get<Camera>();
        (lens.FieldOfView, lens.Near) = (60f, 0.05f);
    }

    private void startBrw() => brw_start.Enabled = true;

    /// <summary>The camera watches the bikes leave, swings out after them, and then keeps up.</summary>
    private void ReleaseCamera()
    {
        cameraPoint.Restart(LaunchState);
        shake.shake_intensity = RacingShake;
        obs.Enabled = brw_start.Enabled = false;
        sm.testtt = true;
        After(1.25f, smoothEnab);
        After(2.5f, BrowninanEnab);
    }

    private void smoothEnab()
    {
        sm.testtt2 = true;
        ScreachingWheel.Active = false;
        After(1f, newvar);
    }

    private void newvar() => sm.testtt3 = true;

    private void BrowninanEnab()
    {
        brw.Recapture();
        brw.MovesPosition = true;
    }

    private void ShowWheelspin()
    {
        var spins = RaceStarted != Racing && player.burnout.throttle;
        var rate = RaceStarted == Racing ? WheelspinFadeRate : WheelspinRate;
        ScreachingWheel.Alpha = ScreachingWheel.Alpha.Blend(spins ? 1f : 0f, rate * Clock.FrameTime);
    }

    private void ShowBlur()
    {
        if (RaceStarted == Racing) controls.motionBlur.Distortion = PlayerCar.speed.Between(0f, FullBlurSpeed) * FullDistortion;
    }

    private void ShowDistances()
    {
        var (from, to) = (enemySpawnPosition.Position.Z, FinishLine.Position.Z);
        PlayerDistance.Fill = PlayerCar.Position.Z.Between(from, to);
        EnemyDistance.Fill = enemCar.Position.Z.Between(from, to);
    }
}
