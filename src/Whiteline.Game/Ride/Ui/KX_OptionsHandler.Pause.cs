namespace Whiteline.Game.Ride;

// The pause panel, and the gentle return from it.
public sealed partial class KX_OptionsHandler
{
    public const string PauseState = "Pause Menu";

    private const float ButtonsDelay = 0.75f;
    private const float ResumeSlowSeconds = 0.15f;

    public Animator pausedMenu = null!;
    public SceneObject pausedButtons = null!, optionsMenu = null!, quitMenu = null!;

    /// <summary>The pause panel's way to the menu, which is closed during the first ride.</summary>
    public Button leaveButton = null!;

    public SceneObject crashImage = null!;
    public SceneObject? aiInvitationPanel;
    public PickupPopups? pickupPopups;

    /// <summary>A crash, an invitation or a cut scene is playing out on the clock, so the pause must leave time alone.</summary>
    public bool IsTimeSpokenFor =>
        crashImage.Active || aiInvitationPanel is { Active: true } || pickupPopups is { FireWheelPanel.Active: true };

    public void ResumeGame()
    {
        AdsManager.Instance?.gamePaused = false;

        // With time stopped, a crash that came in the very frame of the pause would never end.
        if (!IsTimeSpokenFor || Clock.Scale == 0f) ride.Paused();
        TarvikEngineSound.instance?.Active = true;
    }

    public void OptionsMenu(bool open) => (optionsMenu.Active, pausedButtons.Active) = (open, !open);

    public void QuitMenu(bool open) => (quitMenu.Active, pausedButtons.Active) = (open, !open);

    public void OnQuitNo() => (Sound.Paused, Clock.Scale) = (false, 1f);

    public void OnQuitYes() => Device.Quit();

    private IEnumerable<Wait> OpenPausePanel()
    {
        Log.Debug("[AD] Panel waiting for adbreakpanel to close");
        while (AdsManager.Instance?.IsAdBreakPanelEnabled == true) yield return Wait.NextFrame;
        Log.Debug("[AD] Panel completed waiting for adbreakpanel to close");

        pausedMenu.Active = true;
        pausedMenu.Play(PauseState);
        optionsMenu.Active = quitMenu.Active = pausedButtons.Active = false;
        Sound.Paused = true;
        Run(PauseButtonShow());
        Analytics.Send("GamePause");
    }

    private IEnumerable<Wait> PauseButtonShow()
    {
        yield return Wait.RealSeconds(ButtonsDelay);
        pausedButtons.Active = true;
    }

    private void OnResumed()
    {
        pausedMenu.Active = pausedButtons.Active = false;
        Sound.Paused = false;
        Clock.Scale = SlowMotion;
        Run(EaseBackIn());
    }

    private IEnumerable<Wait> EaseBackIn()
    {
        yield return Wait.Seconds(ResumeSlowSeconds);
        RestoreTime();
    }

    /// <summary>An invitation that came during a slow motion keeps its own pace.</summary>
    private void RestoreTime()
    {
        if (aiInvitationPanel is not { Active: true }) ride.ScaleTimeUnlessPaused(1f);
    }
}
