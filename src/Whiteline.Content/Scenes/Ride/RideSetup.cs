namespace Whiteline.Content.Scenes;

/// <summary>
/// A ride under construction. It begins with what every ride has (controller, camera, HUD, controls, pause, crash and
/// results panels) and gives each further feature typed access to them. Nothing in it is awake yet.
/// </summary>
public sealed class RideSetup
{
    private const int ShortestCount = 2;

    private readonly List<Entity> objects = [];
    private readonly SceneObject panels = Sheet("Panels");

    public RideSetup(Place place, Hour hour)
    {
        (Place, Hour) = (place, hour);
        Chase = RideCameras.Chase();
        Handler = new KX_GamePlayHandler
        {
            playerCars = PlayerBikes.All, spawnLocation = Vector3.Up * RiddenBike.RideHeight,
            mainCamera = Camera, dayOrNight = Lighting(hour),
        };
        Options = new KX_OptionsHandler { ride = Handler, KXcamera = Camera };
        General = new General { options = Options, smoothFollow = Chase, maxPoliceChaseSpeed = 100 };
        Results = new GUI_GameOver { gamePlayHandler = Handler };
        Crash = new KX_GameOverPanel { gameOverPanel = Results, reviveSound = Sfx.Revive };

        Hud = HudPanel.Build(Handler);
        Options.KXstats = Hud.stats;
        Options.countdown = Countdown();
        Controls = RideControls.Build(out Handler.wheeliButton);
        (Options.Mobilebuttons, Options.wheeliButton) = (Controls.Object, Handler.wheeliButton.Object);
        CameraButton = IconButton("Camera", Icons.Camera, () => CockpitView.ChangeView(General))
            .Also(Options.ChangeCamera).WithKeyCap(Key.C);
        ResultsPanel = new ResultsPanel(Results);

        Handler.gameplayCanvas = Canvas.Create("Ride canvas", CanvasOrder.Scene,
            Hud, Controls, CornerButtons().Keep(out var corner), Options.countdown, panels, CrashPanel.Build(Crash),
            PausePanel.Build(Options, General), ResultsPanel.Root, NextLevelBanner.Build(Handler),
            Options, General, new StartTimer());
        Corner = corner;
        Options.crashImage = Crash.collisionImage;
        Crash.offUI = [Hud.Object, Controls.Object, corner];
        VeilDuringCrash(Hud.Object, corner);

        objects.AddRange(new SceneObject("Ride").With(Handler), Chase, Handler.gameplayCanvas);
    }

    /// <summary>The count is over, in a ride whose controls wait for the scene to show them.</summary>
    public event Action? CountedIn;

    public Place Place { get; }
    public Hour Hour { get; }
    public GameMode Mode { get; } = Saved.GameMode.Value;
    public int CountSeconds => Math.Max(ShortestCount, (int)KX_OptionsHandler.LeadIn(Mode));
    public bool IsTwoWay { get; } = Saved.TrafficFlow.Value == TrafficFlow.TwoWay;

    public KX_GamePlayHandler Handler { get; }
    public KX_OptionsHandler Options { get; }
    public General General { get; }
    public SmoothFollow Chase { get; }
    public Camera Camera => Chase.Object.Get<Camera>();
    public BKV_UIDashboardDisplay Hud { get; }
    public BKV_MobileButtons Controls { get; }
    public Button CameraButton { get; }
    public KX_GameOverPanel Crash { get; }
    public GUI_GameOver Results { get; }
    public ResultsPanel ResultsPanel { get; }

    /// <summary>The camera and pause buttons.</summary>
    public SceneObject Corner { get; }

    /// <summary>A race has none.</summary>
    public PickupSpawner? Pickups { get; set; }

    public IReadOnlyList<Entity> Objects => objects;

    /// <summary>Puts something at the top of the scene.</summary>
    public T Add<T>(T entity) where T : Entity
    {
        objects.Add(entity);
        return entity;
    }

    /// <summary>What is on the screen for as long as the ride is on: the HUD, unless a mode brings its own.</summary>
    public SceneObject Readouts { get => field ?? Hud.stats; set; }

    /// <summary>Adds a read-out, which comes and goes with the rest of the HUD.</summary>
    public T AddToHud<T>(T entity) where T : Entity => Readouts.Add(entity);

    /// <summary>Adds a panel over the HUD and the controls, and under the crash, pause and results panels.</summary>
    public T AddPanel<T>(T entity) where T : Entity => panels.Add(entity);

    /// <summary>Ends a count: the controls come in, and whatever waited for them begins.</summary>
    public void Go()
    {
        Options.Show();
        CountedIn?.Invoke();
    }

    private static KX_GamePlayHandler.DayOrNight Lighting(Hour hour) => hour switch
    {
        Hour.Night => KX_GamePlayHandler.DayOrNight.Night,
        Hour.Rain => KX_GamePlayHandler.DayOrNight.Rainy,
        _ => KX_GamePlayHandler.DayOrNight.Day,
    };

    /// <summary>Unseen but still switched on, because the HUD must hear of the revive.</summary>
    private void VeilDuringCrash(params SceneObject[] parts)
    {
        foreach (var group in parts.Select(part => part.Add(new UiGroup())))
            Crash.collisionImage.With(
                new EventListener { OnEnableListener = () => group.Alpha = 0f, OnDisableListener = () => group.Alpha = 1f });
    }

    /// <summary>The two races with a start line of their own count themselves in.</summary>
    private SceneObject Countdown() => Mode is GameMode.Drag or GameMode.NewRacing
        ? Sheet("Countdown")
        : CountdownPanel.Build(CountSeconds, KX_OptionsHandler.LeadIn(Mode) > 0f ? null : Go);

    private SceneObject CornerButtons() => Row(
        CameraButton,
        Handler.pauseButton = IconButton("Pause", Icons.Pause, General.PauseButton).Also(Handler.Paused)
            .WithKeyCap(Key.Escape).Object)
        .Spaced(12f).Pinned(Anchor.TopRight, -Theme.Margin, -Theme.Margin);
}
