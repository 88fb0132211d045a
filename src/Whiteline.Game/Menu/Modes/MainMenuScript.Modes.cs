/*
 * Runs the panel where the player picks a ride mode. GoToModesPanel settles which mode is stored
 * before it opens the panel over the map; SelectedModeOnEnable lays the cards flat and, after a
 * short delay, selects the stored mode again so that its card rises. The choice itself lives in
 * RideChoice.Mode and the saved values, and the cards only mirror it. Presses, steps to a side and
 * the delayed highlight all lead to SelectedModeBtn, which also decides whether the traffic choice
 * shows and whether the racing reveal starts.
 */
namespace Whiteline.Game.Menu;

// The modes panel.
public sealed partial class MainMenuScript
{
    public const string WayButtonsState = "BottomButtons";

    private const float HighlightDelay = 0.26f;

    /// <summary>Room for the chosen card to grow, and for its glow.</summary>
    private const float CardMargin = 14f;

    public ModeCard[] modeButtonsObj = [];
    public ScrollArea modeSelctionScroll = null!;
    public Button modeContinueBtn = null!;

    /// <summary>The endless ride's choice between one-way and two-way traffic.</summary>
    public Animator EndlessBottomPanel = null!;

    public SceneObject TrafficIntensityPanel = null!;
    public Slider TrafficIntensitySlider = null!;

    public SceneObject[] TTLocks = [], FreeModeLocks = [], EndlessModeLocks = [];

    /// <summary>
    /// Throws if no card carries the stored mode, so a mode must have a card before anything
    /// scrolls to it.
    /// </summary>
    private ModeCard ChosenCard => modeButtonsObj.First(card => card.mode == RideChoice.Mode);

    public void GoToModesPanel(MenuPanel activePanelNo)
    {
        // Hides the traffic panel, and also brings its slider back to the saved difficulty.
        GoToTrafficIntensityPanel(false);
        CheckModeLocks();
        garageCamera.Active = false;
        Log.Debug($"MODE{(int)Saved.GameMode.Value}");

        // A goal's shortcut may have left a mode stored whose card is still locked.
        if (!Saved.RideTutorialDone.Value || !RideChoice.IsOpen(RideChoice.Mode)) RideChoice.Mode = ModeChoice.Career;
        // Has to follow the fallback to the career, which could otherwise replace the racing mode
        // that a due reveal chooses.
        PrepareRacingReveal();

        ShowPanelOpeningEffect();
        OpenOverMap(MenuPanel.Modes, leaving: activePanelNo);
        mapCamera.GoToModesSelection();
        mapLighting.Show(MapPlace.All[0]);
    }

    public void SelectedModeOnEnable()
    {
        ShowBttomWayButtons(false);
        // Two-way traffic does not carry over from an earlier visit: the player chooses it again
        // each time.
        SelectedTraffic(TrafficFlow.OneWay);
        foreach (var card in modeButtonsObj) card.Rest(described: card.mode == RideChoice.Mode);
        ModeScrollposition();
        Run(Delay(RestoreHighlight, HighlightDelay));
    }

    public void SelectedModeBtn(ModeChoice modeNo)
    {
        SendZephraEvent("mode_selected", (int)modeNo);
        // A mode without a card still sends its event but leaves the stored choice alone, since
        // ChosenCard could not find it below.
        if (!modeButtonsObj.Any(card => card.mode == modeNo)) return;

        RideChoice.Mode = modeNo;
        foreach (var card in modeButtonsObj) card.Show(chosen: card.mode == modeNo);
        modeSelctionScroll.Reveal(ChosenCard.Object, CardMargin);
        ShowBttomWayButtons(modeNo == ModeChoice.Endless);
        modeContinueBtn.Interactable = true;

        // The two-way button goes out of sight with the endless ride, and its choice must go with it.
        if (modeNo != ModeChoice.Endless) SelectedTraffic(TrafficFlow.OneWay);
        if (modeNo != ModeChoice.Racing) return;

        Analytics.Send("Racing_Select");
        RevealRacingIfDue();
    }

    /// <summary>Presses the next card to one side that is not locked.</summary>
    public void StepMode(int direction)
    {
        var open = Array.FindAll(modeButtonsObj, card => RideChoice.IsOpen(card.mode));
        // Steps do not wrap at the ends. With three open cards and the second chosen, 1 + 1 gives
        // the third; from there 3 is out of range, the result is null and nothing happens. If the
        // chosen mode has no open card, FindIndex gives -1, so a step of 1 lands on the first open
        // card and a step of -1 on none.
        if (open.ElementAtOrDefault(Array.FindIndex(open, card => card.mode == RideChoice.Mode) + direction) is not { } next) return;

        next.button.Click();
        ModeScrollposition();
    }

    public void ShowBttomWayButtons(bool showValue)
    {
        EndlessBottomPanel.Active = showValue;
        if (showValue) EndlessBottomPanel.Play(WayButtonsState);
    }

    public void ModeScrollposition() => modeSelctionScroll.CentreOn(ChosenCard.Object);

    public void DisableFuelMode() => Saved.IsFuelLevel.Value = false;

    public void DisableCrashMode() => Saved.IsCrushLevel.Value = false;

    public void SelectedTraffic(TrafficFlow trafficType) => Saved.TrafficFlow.Value = trafficType;

    public void GoToTrafficIntensityPanel(bool enabled)
    {
        TrafficIntensitySlider.SetQuietly((int)Saved.Difficulty.Value);
        TrafficIntensityPanel.Active = enabled;
    }

    public void SetDifficulty()
    {
        // Only exactly 0 or 1 gives Easy or Medium. Any other value, 2 as well as 0.5, gives Hard,
        // so the slider is expected to move in whole steps.
        Saved.Difficulty.Value =
            TrafficIntensitySlider.Value switch { 0f => Difficulty.Easy, 1f => Difficulty.Medium, _ => Difficulty.Hard };
        Log.Debug($"Difficulty:{(int)Saved.Difficulty.Value}");
    }

    /// <summary>
    /// The locks do not follow the saved flags by themselves, so this is called again after one
    /// changes, as ModePanelUIHandler does when it unlocks a mode.
    /// </summary>
    public void CheckModeLocks()
    {
        TTLocks.SetActive(!Saved.TimeTrialUnlocked.Value);
        FreeModeLocks.SetActive(!Saved.FreeRideUnlocked.Value);
        EndlessModeLocks.SetActive(!Saved.EndlessUnlocked.Value);
    }

    /// <summary>
    /// Swaps one panel for another with the map behind them in place of the garage. The panel left
    /// is the modes panel unless the caller names another.
    /// </summary>
    private void OpenOverMap(MenuPanel panel, MenuPanel leaving = MenuPanel.Modes)
    {
        ShowGarageSet(false);
        TurnOnBackBtn();
        Hide(leaving);
        Show(panel);
    }

    private void RestoreHighlight()
    {
        // A quick player is on the next panel by now, and may have chosen its traffic.
        if (!IsOpen(MenuPanel.Modes)) return;

        Log.Debug($"Game Mode = {(int)Saved.GameMode.Value}");
        // Takes the same path as a press, so it also sends the selection event, and starts the
        // racing reveal if that is due.
        SelectedModeBtn(RideChoice.Mode);
    }
}
