namespace Whiteline.Game.Ride;

// Another rider's invitation to an outrun race, the answer, and the count that starts the race.
public sealed partial class KX_OptionsHandler
{
    public const string CountDownState = "CountDown";

    /// <summary>In scaled time, and mostly spent in slow motion.</summary>
    public const float CountDownSeconds = 0.9f;

    private const float ThinkingSeconds = 2f * SlowMotion;

    /// <summary>Only the racing ride has one.</summary>
    public OutrunPanels? outrun;

    public SceneObject? playerInvitationPanel;

    private bool isInviteClick;

    /// <summary>The rider of the open invitation or of the running race.</summary>
    public SceneObject? ai { get => field.Alive(); private set; }

    public bool raceAccept { get; private set; }
    public bool raceStart { get; private set; }

    public void OnAiInvitationAccept() => Accept(aiInvitationPanel);

    public void PlayerInviteRacers() => Accept(playerInvitationPanel);

    public void OnAiInvitationDecline()
    {
        if (ai is not { } rider) return;

        (Sound.Paused, Clock.Scale) = (false, SlowMotion);
        raceAccept = false;
        OnRaceDecline.Raise(rider);
        ai = null;

        if (playerInvitationPanel is { Active: true }) Clock.Scale = 1f;
        else Run(EaseBackIn());
        CloseInvitations();
    }

    public void InviteClick(SceneObject obj)
    {
        isInviteClick = !isInviteClick;
        obj.Active = isInviteClick;
    }

    /// <summary>Races the first rider on the road without any invitation or count, and without his nitro.</summary>
    public void StartRaceAtStart()
    {
        if (Stage.Find<KX_AIHandler>() is not { } rider) return;

        (ai, raceAccept) = (rider.Object, true);
        outrun?.Introduce(rider);
        OnRaceAccept.Raise(rider.Object);
        StartRace();
        rider.CarController.NoS = 0f;
    }

    private void OnAiInvitation(SceneObject rider, string aiName)
    {
        if (outrun is null || aiInvitationPanel is null) return;

        ai = rider;
        ride.ScaleTimeUnlessPaused(SlowMotion);
        outrun.Introduce(rider.Get<KX_AIHandler>());
        outrun.aiInvitationText.Text = $"Invitation From {aiName} For Endless Race";
        aiInvitationPanel.Active = true;
        Run(SetTimeScale(0f, ThinkingSeconds, aiInvitationPanel));
    }

    /// <summary>After the wait, time takes that scale if the panel is still unanswered, and otherwise runs normally.</summary>
    private IEnumerable<Wait> SetTimeScale(float timeScale, float wait, SceneObject panel)
    {
        yield return Wait.Seconds(wait);
        if (panel.Active) (Clock.Scale, Sound.Paused) = (timeScale, timeScale == 0f);
        else RestoreTime();
    }

    private void Accept(SceneObject? panel)
    {
        if (ai is not { } rider) return;

        panel?.Active = false;
        OnRaceAccept.Raise(rider);
        raceAccept = true;
        Run(TimerTaskloop(StartRace));
    }

    private IEnumerable<Wait> TimerTaskloop(Action? onGo = null)
    {
        outrun?.countDownAnimator.Active = true;
        outrun?.countDownAnimator.Restart(CountDownState);
        (Sound.Paused, Clock.Scale) = (false, SlowMotion);
        yield return Wait.Seconds(CountDownSeconds);

        onGo?.Invoke();
        RestoreTime();
    }

    private void CloseInvitations()
    {
        aiInvitationPanel?.Active = false;
        playerInvitationPanel?.Active = false;
    }
}
