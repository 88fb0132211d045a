namespace Whiteline.Game.Ride;

/// <summary>What the rider sees around the ride: the start signal, the controls' comings and goings, and the pause panel.</summary>
public sealed partial class KX_OptionsHandler : Component
{
    private const float SlowMotion = 0.2f;

    public static readonly Signal onPressGameStartButton = new();

    /// <summary>With the invited rider.</summary>
    public static readonly Signal<SceneObject> OnRaceAccept = new();
    public static readonly Signal<SceneObject> OnRaceDecline = new();

    /// <summary>With the rival, if he is still there.</summary>
    public static readonly Signal<SceneObject?> OnRaceStart = new();

    /// <summary>With the winner: "Player" or "AI".</summary>
    public static readonly Signal<string> OnRaceEnd = new();

    public static readonly Signal OnGetGoldCoin = new();
    public static readonly Signal OnHeliBack = new();

    public KX_GamePlayHandler ride = null!;
    public SceneObject Mobilebuttons = null!;
    public SceneObject KXstats = null!;
    public SceneObject wheeliButton = null!;
    public SceneObject countdown = null!;
    public Camera KXcamera = null!;

    // Pieces that only some rides have.
    public SceneObject? TutorialObject, tutorialPanel;
    public SceneObject? StartPanelForEndlessOnly;
    public Button? nextStart;

    /// <summary>The control tutorial has not been started in this ride.</summary>
    private bool temp = true;

    public static KX_OptionsHandler? instance { get => field.Alive(); private set; }

    private static bool IsFirstRide => Saved.TutorialStage.Value == 1;

    /// <summary>Seconds until the controls appear. Where there are none, the scene shows the controls.</summary>
    public static float LeadIn(GameMode mode) => mode switch
    {
        GameMode.Endless => 2f,
        GameMode.Challenges or GameMode.FreeRide => 3f,
        _ => 0f,
    };

    public void OnPressStartButton()
    {
        Analytics.Send("DailyGoals_StartBtn");
        StartRide();
    }

    /// <summary>Brings in the controls, unless the ride has ended meanwhile.</summary>
    public void Show() => Mobilebuttons.Active = !SmoothFollow.gameOver;

    public void RestartGame() => ride.RestartGame();

    public void MainMenu() => ride.MainMenu();

    public void ResetTimeScale() => Clock.Scale = 1f;

    public void GamesLink(string Link) => OutsideServices.Current.Links.Open(Link);

    public void ChangeCamera() => Stage.Find<KX_CarCamera>()?.ChangeCamera();

    /// <summary>Holds the ride behind the start panel, once that has come in.</summary>
    public IEnumerable<Wait> GameStartTaskloop()
    {
        yield return Wait.Seconds(1.75f);
        Clock.Scale = 0f;
        nextStart?.Interactable = true;
    }

    protected override void OnEnabled()
    {
        Mobilebuttons.Active = false;
        Listen(KX_GamePlayHandler.OnPaused, () => Run(OpenPausePanel()));
        Listen(KX_GamePlayHandler.OnResumed, OnResumed);
        Listen(KX_GameOverPanel.OnCrashed, OnCrashed);
        Listen(KX_GameOverPanel.OnRevive, OnRevive);
        Listen(KX_AIHandler.OnAiInvitationSend, OnAiInvitation);
        Listen(CheckPoint.checkpointstart, Hide);
        Listen(CheckPoint.checkpointend, Show);
        Listen(SmoothFollow.ShowDangerMessage, ShowPitMessage);
    }

    protected override void OnStart()
    {
        instance = this;
        pausedMenu.Active = false;
        if (Saved.GameMode.Value == GameMode.NewRacing && !IsFirstRide) countdown.Active = false;
        else StartPanelForEndlessOnly?.Active = false;

        StartRide();
        ride.tutorialGameStart = IsFirstRide;
        leaveButton.Interactable = !IsFirstRide;
    }

    protected override void OnFrame()
    {
        if (temp && ride.tutorialGameStart && Mobilebuttons.IsActiveInScene) Run(TutorialSettings());
        RunHeliTimer();
        if (KX_PlayerHandler.isRevive) Mobilebuttons.Active = false;
        WatchRival();
    }

    private void StartRide()
    {
        onPressGameStartButton.Raise();
        Run(WaitForGameStart());
    }

    private IEnumerable<Wait> WaitForGameStart()
    {
        Clock.Scale = 1f;
        var mode = Saved.GameMode.Value;
        if (LeadIn(mode) > 0f)
        {
            yield return Wait.Seconds(LeadIn(mode));
            Show();
            if (mode != GameMode.Endless)
            {
                StartTimer.st = true;
                Log.Debug("IN TUTORIAL");
                Log.Debug($"Tutorial value = {(Saved.RideTutorialDone.Value ? 1 : 0)}");
            }

            if (!Saved.RideTutorialDone.Value) TutorialObject?.Active = true;
        }

        // Only a fuel level that has been chosen holds the wheelie back; the number of one never chosen reads as the first.
        var onFirstFuelLevel = Saved.FuelNumber is { Exists: true, Value: 1 } && !Saved.FirstFuelLevelDone.Value;
        var isEarned = Saved.WheelieUnlocked.Value && !onFirstFuelLevel;
        wheeliButton.Active = isEarned || mode is not (GameMode.Endless or GameMode.Challenges);
    }

    private IEnumerable<Wait> TutorialSettings()
    {
        temp = false;
        yield return Wait.Seconds(1f);
        if (tutorialPanel is null) yield break;
        ride.ScaleTimeUnlessPaused(SlowMotion);
        tutorialPanel.Active = true;
    }

    private void Hide()
    {
        Mobilebuttons.Active = false;
        if (KX_PlayerHandler.instance is { } bike) bike.HeliStayBool = bike.HeliAttackBool = false;
    }

    private void OnRevive()
    {
        Mobilebuttons.Active = true;
        SmoothFollow.challengeCamStop = true;
        ClearRace();
    }
}
