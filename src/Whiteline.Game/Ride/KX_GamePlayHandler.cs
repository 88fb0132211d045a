namespace Whiteline.Game.Ride;

/// <summary>The spine of a ride: it spawns the bike, hands over control, toggles the pause and leaves the scene.</summary>
public sealed partial class KX_GamePlayHandler : Component
{
    public enum Mode
    {
        OneWay,
        TwoWay,
        TimeAttack,
        Bomb,
    }

    public enum DayOrNight
    {
        Day,
        Night,
        Rainy,
        Snowy,
    }

    public const float RacingSpawnOffset = 3.6f;

    private const int TutorialBike = 2;
    private const float ViewDistance = 400f;
    private const float RollingStart = 20f / 1.75f;

    public static readonly Signal OnPaused = new();
    public static readonly Signal OnResumed = new();
    public static readonly Signal OnPlayerInvitationSend = new();
    public static readonly Signal OnHeliSpawned = new();

    public IReadOnlyList<Template> playerCars = [];
    public Vector3 spawnLocation;
    public DayOrNight dayOrNight;
    public Camera mainCamera = null!;
    public KX_TrafficPooling? trafficPooling;
    public SceneObject gameplayCanvas = null!;
    public SceneObject pauseButton = null!;
    public Image NearMissComboTimer = null!;
    public Button wheeliButton = null!;

    /// <summary>The drag strip holds its own bike; every other ride spawns one.</summary>
    public SceneObject? player;

    /// <summary>Found on first use, so it can be asked for whatever the order in which the scene wakes.</summary>
    public static KX_GamePlayHandler? Instance { get => field = field.Alive() ?? Stage.Find<KX_GamePlayHandler>(); private set; }

    public static bool dragRacing { get; private set; }

    public BKV_CarControllerV3? playerBKV_Controller { get; private set; }
    public Mode mode { get; set; }
    public bool gameStarted { get; set; }
    public bool paused { get; private set; }
    public bool tutorialGameStart { get; set; }
    public bool isWon { get; set; } = true;
    public int adcounter { get; set; }

    /// <summary>Whole seconds of scaled time since the ride began.</summary>
    public int currCountdownValue { get; private set; }

    /// <summary>The bike rides straight enough for a wheelie.</summary>
    public bool isWheelingButton { get; set; }

    /// <summary>Only tells of the pause; <see cref="General.PauseButton"/> stops time.</summary>
    public void Paused()
    {
        paused = !paused;
        Log.Debug($"paused :- {paused}");
        (paused ? OnPaused : OnResumed).Raise();
    }

    /// <summary>A slow motion can begin or run out in the very frame of a pause, and the pause must stand.</summary>
    public void ScaleTimeUnlessPaused(float scale)
    {
        if (!paused) Clock.Scale = scale;
    }

    protected override void OnCreate()
    {
        // The last ride may have been left at any moment, and this one may have no pit gate or boost panel to clear up after it.
        CheckPoint.insideCheckPoint = CheckPoint.pitLaneClosed = false;
        KX_TrafficCar.FireBoostOn = KX_StartPanel.DoubleCoin = false;

        mainCamera.Far = ViewDistance;
        Log.Debug($"Camera Clip:{mainCamera.Far}");

        dragRacing = Saved.GameMode.Value == GameMode.Drag;
        mode = Saved.TrafficFlow.Value == TrafficFlow.TwoWay ? Mode.TwoWay : Mode.OneWay;

        Clock.Step = Saved.PhysicsStep.Value;
        LetTimeRun();
        Saved.OnceAd.Value = false;
    }

    protected override void OnEnabled()
    {
        // Undoes any pause that a panel set while it woke.
        Listen(Stage.SceneChanged, LetTimeRun);
        Listen(KX_PlayerHandler.OnPlayerSpawned, OnPlayerSpawned);
        Listen(KX_OptionsHandler.onPressGameStartButton, () => Run(WaitForGameStart()));
    }

    protected override void OnStart()
    {
        Log.Debug($"{(int)Saved.GameMode.Value}");
        Run(StartCountdown(0));
        gameplayCanvas.Active = true;
        SpawnCar();
        Saved.GameplayCounterCheck.SetIfMissing(true);
        Saved.InterCheckStatic.Value = false;
    }

    protected override void OnFrame()
    {
        wheeliButton.Interactable = isWheelingButton;
        if (isDoubleRewardPopUp) RunDownDoubleCoinsOffer();
    }

    private static void LetTimeRun() => (Clock.Scale, Sound.Paused) = (1f, false);

    private void OnPlayerSpawned(KX_PlayerHandler bike)
    {
        gameStarted = false;
        playerBKV_Controller = bike.carController;
        playerBKV_Controller.canControl = false;
    }

    private void SpawnCar()
    {
        var rules = Saved.GameMode.Value;
        if (!dragRacing)
        {
            if (Saved.TutorialStage.Value == 1) Saved.SelectedBike.Value = TutorialBike;
            var offset = rules == GameMode.Racing ? RacingSpawnOffset : 0f;
            player = playerCars[Saved.SelectedBike.Value].Spawn(spawnLocation + Vector3.Right * offset);
            if (rules != GameMode.OneRival) player.Get<Body>().Velocity = Vector3.Forward * RollingStart;
        }

        if (player is null) throw new InvalidOperationException("The drag strip holds no bike.");
        player.Rotation = Quaternion.Identity;
        if (rules == GameMode.NewRacing) player.Get<Body>().Frozen |= Freeze.MoveZ;
        if (dayOrNight is DayOrNight.Night or DayOrNight.Rainy) player.Get<BKV_CarControllerV3>().lowBeamHeadLightsOn = true;
    }

    /// <summary>The wait lets the bike spawn first, whichever of this and the start signal comes earlier in the frame.</summary>
    private IEnumerable<Wait> WaitForGameStart()
    {
        yield return dragRacing ? Wait.Seconds(0.01f) : Wait.EndOfFrame;
        SmoothFollow.gameStart = gameStarted = true;

        // The tutorial lets the traffic in, and it only follows a lead-in.
        if (!Saved.RideTutorialDone.Value && KX_OptionsHandler.LeadIn(Saved.GameMode.Value) > 0f) trafficPooling?.Enabled = false;
        playerBKV_Controller?.canControl = true;
    }

    private IEnumerable<Wait> StartCountdown(int countdownValue)
    {
        currCountdownValue = countdownValue;
        while (true)
        {
            yield return Wait.Seconds(1f);
            Saved.SecondsRidden.Value = ++currCountdownValue;
        }
    }
}
