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

    public static readonly Signal OnPaused = new();
    public static readonly Signal OnResumed = new();
    public static readonly Signal OnPlayerInvitationSend = new();
    public static readonly Signal OnHeliSpawned = new();

    public DayOrNight dayOrNight;

    /// <summary>Found on first use, so it can be asked for whatever the order in which the scene wakes.</summary>
    public static KX_GamePlayHandler? Instance { get => field = field.Alive() ?? Stage.Find<KX_GamePlayHandler>(); private set; }

    public static bool dragRacing { get; private set; }
    public static bool Endless { get; private set; }

    public SceneObject? player { get; set; }
    public Camera mainCamera { get; private set; } = null!;
    public Mode mode { get; set; }
    public bool gameStarted { get; set; }
    public bool paused { get; private set; }
    public bool tutorialGameStart { get; set; }
    public bool isWon { get; set; } = true;
    public int adcounter { get; set; }

    /// <summary>The bike rides straight enough for a wheelie.</summary>
    public bool isWheelingButton { get; set; }

    protected override void OnCreate() => mainCamera = Stage.Find<Camera>()!;
}
