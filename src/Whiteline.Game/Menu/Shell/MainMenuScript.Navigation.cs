/*
 * Decides where the player goes from each panel. GoBack picks the first open panel in BackOrder,
 * and Leave turns it into a destination: the modes, the garage, the main panel, or simply what
 * lies beneath once it is closed. GoToMainMenu sets up the main panel with its camera, garage and
 * top bar, and is the end of several of those ways. Where the garage leads depends on shared
 * state: an open workshop window, a launch under way, or a running garage tutorial.
 */
namespace Whiteline.Game.Menu;

// The way to the main panel, the way back from every other, and the way out.
public sealed partial class MainMenuScript
{
    /// <summary>The back button leaves the first of these that is open.</summary>
    private static readonly MenuPanel[] BackOrder =
    [
        MenuPanel.OutOfCoins, MenuPanel.PlacePurchase, MenuPanel.Environment,
        MenuPanel.CareerLevels, MenuPanel.DragRaces, MenuPanel.FuelLevels, MenuPanel.NewRacing, MenuPanel.CrushLevels,
        MenuPanel.BikePurchase, MenuPanel.GoldPurchase, MenuPanel.Modes, MenuPanel.BikeLocked, MenuPanel.NotEnoughCoinsToast,
        MenuPanel.LuckyDraw, MenuPanel.Garage, MenuPanel.ComeBack, MenuPanel.Settings, MenuPanel.LevelLeaderboard,
        MenuPanel.Leaderboard, MenuPanel.Quit, MenuPanel.NextBike, MenuPanel.Goals, MenuPanel.Awards,
    ];

    /// <summary>The rig behind the main panel, and the garage's own.</summary>
    public SceneObject menuCamera = null!, garageCamera = null!;

    /// <summary>The two sets behind the panels. One of them shows at a time.</summary>
    public SceneObject garage = null!, map = null!;

    public SceneObject carInstantiatePoint = null!;
    public Animator? GarageAnimator;

    /// <summary>
    /// True until GoToMainMenu has run once. That first time the main panel appears at once and no
    /// panel is hidden; later calls hide the one they are given.
    /// </summary>
    private bool isComingFromStart = true;

    /// <summary>A launch is under way, so leaving the garage leads back to the modes.</summary>
    public bool isEnviormentGarage { get; private set; }

    public void GoToMainMenu(MenuPanel activePanelNo)
    {
        (menuCamera.Active, garageCamera.Active) = (true, false);
        Log.Debug($"{Saved.SessionCount.Value}");
        // The reward is offered here only up to the first counted session, and not when the player
        // returns from another panel.
        if (activePanelNo == MenuPanel.Main && Saved.SessionCount.Value <= 1) OfferDailyReward();

        OpenGarage();
        TurnOnSettingsBtn();
        if (IsTutorialDue) mainMenuTutorialObj.SetActive(true);
        if (isComingFromStart)
        {
            Log.Debug("FROM START TO MAIN MENU");
            ShowAtOnce(MenuPanel.Main);
            isComingFromStart = false;
        }
        else
        {
            Hide(activePanelNo);
            Show(MenuPanel.Main);
        }

        menuPanels[MenuPanel.TopBar].Active = true;
        ShowSelectedBike();
        ResumeGarageTutorial();
    }

    public void GoBack()
    {
        // Congratulations is not in BackOrder, so it is handled first. With the main panel or the
        // garage also open, the press goes to the list instead.
        if (IsOpen(MenuPanel.Congratulations) && !IsOpen(MenuPanel.Main) && !IsOpen(MenuPanel.Garage))
            GoToModesPanel(MenuPanel.Congratulations);
        else Leave(BackOrder.FirstOrDefault(IsOpen, MenuPanel.None));
    }

    /// <summary>Puts the garage behind the panels, or the map.</summary>
    public void ShowGarageSet(bool shown)
    {
        // The bike's spawn point goes with the garage, so no bike placed under it stands in front
        // of the map.
        carInstantiatePoint.Active = garage.Active = shown;
        map.Active = !shown;
    }

    /// <summary>
    /// Stops the garage's animator, if there is one. Leave starts it again when the player goes
    /// back.
    /// </summary>
    public void EnableAnimator() => GarageAnimator?.Enabled = false;

    public void SHowQuitPanel()
    {
        topCoinsPanel.Active = true;
        ShowAtOnce(MenuPanel.Quit);
    }

    public void CloseQuitPanel() => Hide(MenuPanel.Quit);

    public void CloseQuitGame() => Device.Quit();

    private void Leave(MenuPanel panel)
    {
        // The order of the garage's cases matters, as the first match wins. A press closes an open
        // workshop window before anything else; without one, a launch under way leads to the
        // modes, a running tutorial is skipped, and only then does the garage lead plainly to the
        // main panel.
        switch (panel)
        {
            case MenuPanel.None:
                if (IsOpen(MenuPanel.Main)) Log.Debug("Showing Quit");
                break;
            case MenuPanel.Garage when OpenWindow != GarageWindow.None:
                GoToCarExtWindows(GarageWindow.None);
                break;
            case MenuPanel.NewRacing:
                Log.Debug("here new racing");
                GoToModesPanel(panel);
                break;
            case MenuPanel.Environment:
            case MenuPanel.CareerLevels or MenuPanel.DragRaces or MenuPanel.FuelLevels or MenuPanel.CrushLevels:
            case MenuPanel.Garage when isEnviormentGarage:
                GoToModesPanel(panel);
                break;
            case MenuPanel.Garage when IsGarageTutorialOn:
                // Skipped before the move, because GoToMainMenu ends by resuming the garage
                // tutorial and could pick it up again.
                SkipGarageTutorial();
                GoToMainMenu(panel);
                break;
            case MenuPanel.Modes:
                Log.Debug("Mode to Garage");
                GoToGaragePanel();
                ShowBikeFromMenu();
                break;
            case MenuPanel.Garage or MenuPanel.Goals or MenuPanel.Awards or MenuPanel.ComeBack or MenuPanel.NextBike:
                GoToMainMenu(panel);
                break;
            case MenuPanel.LuckyDraw:
                ClosePanel(panel);
                playAdButton.Interactable = false;
                break;
            default:
                ClosePanel(panel);
                break;
        }

        // Reached after every case, even when no panel was open. Only leaving the environment
        // panel keeps the animator as it was.
        if (panel != MenuPanel.Environment) GarageAnimator?.Enabled = true;
    }
}
