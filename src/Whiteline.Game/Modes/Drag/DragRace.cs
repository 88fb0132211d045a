namespace Whiteline.Game.Modes;

/// <summary>Runs a drag race: it picks the rival, rolls both bikes to the line, counts them down and lets them go.</summary>
public sealed partial class DragRace : Component
{
    /// <summary>The phases in <see cref="RaceStarted"/>.</summary>
    public const int Rolling = 0, Staged = 1, Racing = 2;

    public const float StartLine = 130f;

    /// <summary>How much farther the finish is for experts and pros, in the units of its parent.</summary>
    public const float LongRaceExtra = 25_000f;

    private const float CoastFrom = 127f, BlackOutFrom = 128.75f, RollingGas = 0.2f;

    public required AutoRace player;
    public required IReadOnlyList<Template<AutoRace>> enemyCars;

    /// <summary>The top speed that the player's bike is geared for on the strip, in km/h.</summary>
    public required float playerGearing;

    /// <summary>Also where the distance bars begin.</summary>
    public required SceneObject enemySpawnPosition;
    public required SceneObject FinishLine, FinishLineAssets;

    /// <summary>What is watched while the bikes roll in, and then while they wait for the countdown.</summary>
    public required SceneObject opening, stagingShots;
    public SceneObject bill = null!, blackOutScreen = null!;
    public Label rivalName = null!;
    public DragTutor tutor = null!;
    public needleCollider NC = null!;

    private DragOpponent opponent;
    private bool bikesReady;

    public static int RaceStarted { get; private set; }

    /// <summary>The countdown has begun.</summary>
    public static bool r2 { get; private set; }

    /// <summary>The long opening has been watched since the game was started, and need not be sat through again.</summary>
    public static bool HasOpened { get; private set; }

    public AutoRace OpponentCar { get; private set; } = null!;
    public BKV_CarControllerV3 PlayerCar => player.rc;
    public BKV_CarControllerV3 enemCar => OpponentCar.rc;

    private KX_PlayerHandler thisPlayer => field ??= player.Object.Get<KX_PlayerHandler>();

    public static void SerRaceStart(int i) => RaceStarted = i;

    protected override void OnCreate()
    {
        (RaceStarted, r2) = (Rolling, false);
        opponent = DragOpponent.For(Saved.DragClass.Value, Saved.RaceSelected.Value, enemyCars.Count, Dice.Rules);
        if (DragProgress.GearTutorialDue) opponent = opponent.AsTutor();
        DragProgress.RecordEntry();

        if (Saved.DragClass.Value >= DragClass.Expert)
        {
            FinishLine.LocalPosition += Vector3.Forward * LongRaceExtra;
            FinishLineAssets.LocalPosition += Vector3.Forward * LongRaceExtra;
        }

        TakeStagingView();
    }

    protected override void OnStart()
    {
        OpponentCar = enemyCars[opponent.Template].Spawn(enemySpawnPosition.Position);
        (rivalName.Text, duelView.other) = (OpponentCar.riderName, OpponentCar.Object);

        After(0.1f, StartEnemyEngine);
        After(0.5f, st2);
        After(5f, startBrw);
    }

    protected override void OnPhysicsStep()
    {
        if (bikesReady && RaceStarted == Rolling) RollIn();
        else if (RaceStarted == Staged) RevOnTheLine();
    }

    protected override void OnAfterFrame()
    {
        ShowWheelspin();
        ShowBlur();
        ShowDistances();
    }

    /// <summary>The bikes of later rides must not take themselves for racers.</summary>
    protected override void OnDestroyed() => RaceStarted = Rolling;

    private void StartEnemyEngine() => (enemCar.engineRunning, enemCar.fuelInput) = (true, 1f);

    /// <summary>Comes after the bikes have started, and so after they have given themselves their road tuning.</summary>
    private void st2()
    {
        PlayerCar.rigid.Frozen = enemCar.rigid.Frozen = Freeze.MoveX | Freeze.TurnY;
        (PlayerCar.automaticGear, enemCar.automaticGear) = (false, true);
        PlayerCar.maxspeed = playerGearing;
        (enemCar.engineTorque, enemCar.maxspeed) = (opponent.EngineTorque, opponent.Maxspeed);
        shake.shake_intensity = StagedShake;
        bikesReady = true;
    }

    private void RollIn()
    {
        var z = PlayerCar.Position.Z;
        PlayerCar.gasInput = enemCar.gasInput = z < CoastFrom ? RollingGas : 0f;
        if (z > BlackOutFrom) blackOutScreen.Active = true;
        if (z < StartLine) return;

        RaceStarted = Staged;
        HasOpened = true;
        StandOnTheLine(PlayerCar);
        StandOnTheLine(enemCar);
        Run(carThrottles());
    }

    private static void StandOnTheLine(BKV_CarControllerV3 bike) =>
        (bike.Position, bike.rigid.Velocity) = (bike.Position with { Z = StartLine }, Vector3.Zero);
}
