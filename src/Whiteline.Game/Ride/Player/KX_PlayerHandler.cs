/*
 * Runs the bike's part of a ride from creation to the end of each frame's bookkeeping. OnCreate
 * finds the ride and the bike's parts, OnEnabled subscribes to the panels, race and checkpoint,
 * and OnStart sets the lives. OnFrame then reads the speed and, unless the ride is paused by a
 * crash, an ending or the pit, counts progress and checks for a stuck bike or an arrest. Hold and
 * Release freeze and free the body, and SetDriving goes with them wherever control is taken or
 * given back.
 */
namespace Whiteline.Game.Ride;

/// <summary>The rider's side of a ride: lives, score, near misses, crashes, and the signals that tell of them.</summary>
public sealed partial class KX_PlayerHandler : Component
{
    public const float RaceNitro = 100f;

    private const float PoliceHeadStart = 4f;

    public SceneObject? hoodCamera;

    /// <summary>
    /// Set only when the stage has a dashboard; otherwise the component is disabled.
    /// </summary>
    private KX_GamePlayHandler ride = null!;

    public BKV_CarControllerV3 carController { get; private set; } = null!;
    public Body rigid { get; private set; } = null!;

    /// <summary>Lives that the ride starts with beyond those of its mode.</summary>
    public int FreeLives { get; set; }

    public static int StartingLives(GameMode mode) => mode switch
    {
        GameMode.Endless => 1,
        GameMode.FreeRide => 4,
        _ => 3,
    };

    protected override void OnCreate()
    {
        instance = this;
        // These are static and would otherwise carry over from the ride before.
        isRevive = collisionOccured = GoldenNOS = false;
        dragrace = Saved.GameMode.Value == GameMode.Drag;
        (carController, rigid) = (Object.Get<BKV_CarControllerV3>(), Object.Get<Body>());

        // Outside a ride, as in the garage, the bike is only something to look at.
        if (Stage.Find<BKV_UIDashboardDisplay>() is null) Enabled = false;
        else ride = KX_GamePlayHandler.Instance!;
    }

    protected override void OnEnabled()
    {
        // A bike driven by the computer is not announced as the player's.
        if (!carController.AIController) OnPlayerSpawned.Raise(this);

        Listen(KX_GameOverPanel.OnCrashed, OnCrashed);
        Listen(KX_GameOverPanel.OnRevive, OnRevive);
        Listen(KX_GameOverPanel.OnCancelRevive, OnCancelRevive);
        Listen(KX_OptionsHandler.OnRaceAccept, OnRaceAccept);
        Listen(KX_OptionsHandler.OnRaceStart, OnRaceStart);
        Listen(KX_OptionsHandler.OnRaceDecline, OnRaceDecline);
        Listen(KX_OptionsHandler.OnRaceEnd, OnRaceEnd);
        Listen(CheckPoint.checkpointstart, chkpointEntered);
        Listen(CheckPoint.checkpointend, chkpointExt);

        if (!carController.engineRunning) carController.StartEngine();
    }

    protected override void OnStart()
    {
        var mode = Saved.GameMode.Value;
        Saved.DoublePopUp.Value = false;
        // FreeLives has to be set before this runs. Two of them in a free ride give 4 + 2 = 6.
        livesCount = StartingLives(mode) + FreeLives;
        Log.Debug($"Player Handler::{livesCount}");

        previousPosition = Position;
        ride.NearMissComboTimer.Active = false;
        // CheckPolice does nothing until this flag is set, so no arrest can come in the first 4
        // seconds.
        if (mode == GameMode.PoliceChase) After(PoliceHeadStart, () => startCheck = true);
    }

    protected override void OnFrame()
    {
        // Read before the early returns, so that it stays current during a crash and in the pit
        // too.
        speed = carController.speed;
        if (Checkpoint) SetVelocity(Vector3.Zero);
        // previousPosition is left alone here, because OnRevive sets it when it moves the bike.
        if (isRevive) return;
        if (gameOver || Checkpoint || !gameStarted)
        {
            // Follows the bike while nothing is counted, so that the first counted frame does not
            // add the ground covered meanwhile.
            previousPosition = Position;
            return;
        }

        // Holds the bike between accepting a race and its start.
        carController.HeldBack = raceAccept && !raceStart;
        if (isBlink) Blink();
        CountRiding(Clock.FrameTime);
        CountDownCombo(Clock.FrameTime);
        CheckStatus();
        CheckPolice();
        if (!dragrace) smokeParticle?.Active = livesCount < SmokeBelowLives;
    }

    private void OnRaceAccept(SceneObject rider) => raceAccept = true;

    private void OnRaceEnd(string winner) => raceStart = raceAccept = false;

    private void OnRaceStart(SceneObject? rider)
    {
        // Without a rider the race does not start, and the bike gets no nitro.
        if (rider is null) return;
        (ai, raceStart) = (rider, true);
        carController.NoS = RaceNitro;
    }

    private void OnRaceDecline(SceneObject rider)
    {
        if (rider == ai) (ai, raceAccept) = (null, false);
    }

    private void chkpointEntered()
    {
        // Fire boost alone is ended here; the timers of ghost, shield and magnet are left as they
        // are.
        if (FireBoostOn) AutoFireBoostOff();
        SetDriving(false);
        carController.Enabled = false;
        Checkpoint = true;
        Hold();
    }

    private void chkpointExt()
    {
        carController.Enabled = true;
        SetDriving(true);
        Checkpoint = false;
        // Any move made in the pit is left out of the distance.
        previousPosition = Position;
        Release();
    }

    private void SetDriving(bool driving) => carController.canControl = carController.engineRunning = driving;

    /// <summary>
    /// Stays in force until Release is called, even if driving is switched back on.
    /// </summary>
    private void Hold() => rigid.Frozen = Freeze.All;

    /// <summary>The bike never turns: it changes lane by sliding sideways.</summary>
    private void Release() => rigid.Frozen = Freeze.TurnY;

    /// <summary>
    /// Clears the spin as well, so a push after a knock sends the bike off without turning.
    /// </summary>
    private void SetVelocity(Vector3 velocity) => (rigid.Velocity, rigid.AngularVelocity) = (velocity, Vector3.Zero);
}
