namespace Whiteline.Game.Menu;

// Opening and closing panels. Which of them are open is all the state that the menu's navigation has.
public sealed partial class MainMenuScript
{
    private const float OpeningDelay = 0.15f;
    private const float OpeningEffectSeconds = 0.25f;

    public readonly Dictionary<MenuPanel, SceneObject> menuPanels = [];
    public SceneObject panelOpeningEffect = null!;

    /// <summary>
    /// The menu's canvases. They let no click through while a panel is on its way, or a click on the panel still
    /// showing could open a second one under it, or take away the way back from it.
    /// </summary>
    public UiGroup[] menuInput = [];

    private readonly Dictionary<MenuPanel, Routine> openings = [];

    public static IEnumerable<Wait> Delay(Action fun, float duration)
    {
        yield return Wait.Seconds(duration);
        fun();
    }

    public bool IsOpen(MenuPanel panel) => menuPanels.GetValueOrDefault(panel) is { IsActiveInScene: true };

    /// <summary>Open, and with nothing open drawn over it: no screen after it, and nothing on a canvas above its own.</summary>
    public bool IsOnTop(MenuPanel panel)
    {
        if (!IsOpen(panel)) return false;

        var own = menuPanels[panel];
        return !menuPanels.Any(other => other.Key != panel && other.Key != MenuPanel.TopBar && IsOpen(other.Key)
            && IsDrawnOver(other.Value, own));
    }

    /// <summary>Opens a panel after a beat, with its sound. Hiding it meanwhile calls the opening off.</summary>
    public void Show(MenuPanel panel)
    {
        openings.GetValueOrDefault(panel)?.Stop();
        openings[panel] = Run(WaitForPanelOpeningAnim(menuPanels[panel]));

        // At once, for a key of the same frame as the click that opens it.
        LetInputThrough(false);
    }

    public void ShowAtOnce(MenuPanel panel) => Activate(menuPanels[panel]);

    public void Hide(params ReadOnlySpan<MenuPanel> panels)
    {
        foreach (var panel in panels)
        {
            openings.GetValueOrDefault(panel)?.Stop();
            menuPanels.GetValueOrDefault(panel)?.Active = false;
        }
    }

    public IEnumerable<Wait> WaitForPanelOpeningAnim(SceneObject obj)
    {
        yield return Wait.Seconds(OpeningDelay);
        PlayBtnSound(MenuSound.PanelOpen);
        Activate(obj);
        Log.Debug($"OBJECT NAME = {obj.Name}");
    }

    /// <param name="funcType">True opens the panel and false closes it.</param>
    public void GenericAnimPlayFunc(SceneObject obj, bool funcType)
    {
        if (funcType) Run(WaitForPanelOpeningAnim(obj));
        else obj.Active = false;
    }

    /// <summary>
    /// The settings come back only once nothing but the main panel is left: a click can open a second panel while the
    /// first is still on its way, and the way back from that one must not be lost.
    /// </summary>
    public void ClosePanel(MenuPanel panelNo)
    {
        Hide(panelNo);
        if (IsOpen(MenuPanel.Main) && !BackOrder.Any(IsOpenOrOpening)) TurnOnSettingsBtn();
    }

    protected override void OnAfterFrame()
    {
        var isOpening = false;
        foreach (var opening in openings.Values) isOpening |= opening.IsRunning;
        LetInputThrough(!isOpening);
    }

    private void LetInputThrough(bool through)
    {
        foreach (var input in menuInput) input.TakesInput = through;
    }

    private static bool IsDrawnOver(SceneObject upper, SceneObject lower) => upper.Parent == lower.Parent
        ? upper.SiblingIndex > lower.SiblingIndex
        : (upper.FindAbove<Canvas>()?.Order ?? 0) > (lower.FindAbove<Canvas>()?.Order ?? 0);

    private bool IsOpenOrOpening(MenuPanel panel) => IsOpen(panel) || openings.GetValueOrDefault(panel)?.IsRunning == true;

    public void ShowPanelOpeningEffect()
    {
        if (panelOpeningEffect.Active) return;

        panelOpeningEffect.Active = true;
        After(OpeningEffectSeconds, () => panelOpeningEffect.Active = false);
    }

    public void SelectDualBtnsPanels(MenuPanel panelNo) => Log.Error("This panel and its code was removed");

    private static void Activate(SceneObject panel)
    {
        panel.Active = true;
        if (panel.Find<Animator>() is { } animator && animator.Has(panel.Name)) animator.Play(panel.Name);
    }
}
