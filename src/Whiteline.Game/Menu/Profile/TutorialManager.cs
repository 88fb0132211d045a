namespace Whiteline.Game.Menu;

/// <summary>Walks a new player to their first ride, dimming everything but the next button and pointing at it.</summary>
public sealed class TutorialManager : Component
{
    /// <summary>
    /// The step at which the player is left to look round the garage, without the top bar, before any pointer comes.
    /// </summary>
    private const int GarageStep = 1;

    public required MainMenuScript menu;
    public required SceneObject overlay;
    public required Step[] buttonsSequence;

    private Routine? highlight;
    private bool isPointing;

    /// <param name="Panel">Where the button is. Only while nothing covers it is the button pointed at.</param>
    /// <param name="Lift">Draws the button above the dimming while it is enabled.</param>
    /// <param name="Patience">How long the button is on the screen before it is pointed at.</param>
    public sealed record Step(Button Button, MenuPanel Panel, Canvas Lift, SceneObject Arrow, float Patience);

    public int curStep { get; private set; }

    private Step Current => buttonsSequence[curStep];
    private SceneObject TopBar => menu.menuPanels[MenuPanel.TopBar];

    public IEnumerable<Wait> HighlightButton()
    {
        var step = Current;
        Log.Debug($"Cur Step{curStep}");
        step.Button.Clicked += OnStepClicked;
        if (curStep > 0) TopBar.Active = curStep != GarageStep;

        yield return Wait.Until(() => step.Button.IsRunning);
        yield return curStep == GarageStep ? Wait.Seconds(step.Patience) : Wait.RealSeconds(step.Patience);
        if (curStep == GarageStep) Log.Debug($"Environment{curStep}");
        isPointing = true;
    }

    public void TutorialNextStep()
    {
        Log.Debug($"In Next Step{curStep}");
        highlight?.Stop();
        Current.Button.Clicked -= OnStepClicked;
        isPointing = false;
        Point(false);

        // The last button starts the ride. Its tutorial is the one that marks the player as taught, or it would never run.
        if (++curStep < buttonsSequence.Length) highlight = Run(HighlightButton());
        else Enabled = false;
    }

    protected override void OnStart()
    {
        Enabled = !Saved.RideTutorialDone.Value;
        if (!Enabled) return;

        RideChoice.Mode = ModeChoice.Endless;
        highlight = Run(HighlightButton());
    }

    protected override void OnAfterFrame()
    {
        // Dimming the screen round a button that is gone would leave nothing to press, and lifting one that another panel
        // covers would let it be pressed through that panel, which would then stay over the next one.
        Point(isPointing && Current.Button is { IsRunning: true, Interactable: true } && menu.IsOnTop(Current.Panel));

        // A workshop window needs the top bar, for its coins and its way back.
        if (curStep == GarageStep && menu.IsOpen(MenuPanel.Garage)) TopBar.Active = menu.OpenWindow != GarageWindow.None;
    }

    private void OnStepClicked()
    {
        Log.Debug("IN ADD LISTENER");
        TutorialNextStep();
    }

    private void Point(bool shown) => overlay.Active = Current.Arrow.Active = Current.Lift.Enabled = shown;
}
