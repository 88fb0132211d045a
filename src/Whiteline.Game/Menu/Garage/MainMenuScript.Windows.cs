namespace Whiteline.Game.Menu;

// Switching between the workshop's windows, and the upgrades window itself.
public sealed partial class MainMenuScript
{
    public PriceList prices = null!;
    public GarageCamera garageOrbit = null!;
    public WindowTabs windowTabs = null!;
    public UpgradeCard[] upgradeCards = [];

    /// <summary>Each window, with the places from which the camera can show its part of the bike.</summary>
    public readonly Dictionary<GarageWindow, (SceneObject Panel, ShotPool Shots)> garageWindows = [];

    public GarageWindow OpenWindow { get; private set; }

    private Upgrades ShownUpgrades => new(ShownBike.carName, prices);

    public void GoToCarExtWindows(GarageWindow no)
    {
        // Suspension and camber are paid for together, so what is tried in one is kept in the other.
        var keepsSetUp = IsSetUpWindow(OpenWindow) && IsSetUpWindow(no);
        CloseWindow();
        if (!keepsSetUp) ResetGarageCarSettings();
        if (no == GarageWindow.None) return;

        if (!ShownBike.Offer.IsOwned)
        {
            GoToCarErrorMsg();
            return;
        }

        var (panel, shots) = garageWindows[no];
        (OpenWindow, panel.Active) = (no, true);
        windowTabs.Mark(no);
        SetUpGarageChildPanels(shown: false);
        EnableAnimator();
        ChangingCameraView(shots);
        ShowPrices();
    }

    /// <summary>A tab opens its window, and closes it again.</summary>
    public void ToggleWindow(GarageWindow window) => GoToCarExtWindows(window == OpenWindow ? GarageWindow.None : window);

    public void GoToCarUpgrades(UpgradeOption upgradeOption)
    {
        var upgrades = ShownUpgrades;
        if (!Settle(upgrades.Buy(upgradeOption))) return;

        Saved.BikeRank(ShownBike.carIndex).Value += ShownBike.carRankObj.PointsFor(upgradeOption, upgrades.LevelOf(upgradeOption));
        upgradeCards[(int)upgradeOption].Celebrate();
    }

    public void ResetGarageCarSettings()
    {
        UpdateBikeLocks();
        ShownBike.ShowStored();
        ShowStoredSetUp();
        foreach (var look in lookPickers.Keys) ShowChoice(look, ShelfOf(ShownBike, look).Fitted);
    }

    /// <summary>Shows or hides the garage's bottom panels, and can close the set-up windows as well.</summary>
    public void GoToCarCustomizationPanel(bool shown, bool closesSetUp = false)
    {
        if (closesSetUp) TurnOffSuspensionAndCamber();
        SetUpGarageChildPanels(shown);
    }

    public void SetUpGarageChildPanels(bool shown) => garageChildPanels.SetActive(shown);

    public void ChangingCameraView(ShotPool cameraPosList)
    {
        garageOrbit.GoTo(cameraPosList.Draw());
        PlayBtnSound(MenuSound.CameraMove);
    }

    public void ResettingCameraView() => garageOrbit.GoTo(garageOrbit.home);

    private static bool IsSetUpWindow(GarageWindow window) => window is GarageWindow.Suspension or GarageWindow.Camber;

    private void CloseWindow()
    {
        returnToSelected?.Stop();
        if (OpenWindow != GarageWindow.None) ResettingCameraView();
        foreach (var (panel, _) in garageWindows.Values) panel.Active = false;
        OpenWindow = GarageWindow.None;
        windowTabs.Mark(OpenWindow);
        SetUpGarageChildPanels(shown: true);
        GarageAnimator?.Enabled = true;
    }

    private void ShowPrices()
    {
        foreach (var card in upgradeCards) card.Show(ShownUpgrades);
        foreach (var label in modificationPrice) label.Show(ModificationCost);
    }

    /// <summary>Tells the player how a purchase went, and returns whether anything was bought.</summary>
    private bool Settle(Payment payment)
    {
        if (payment == Payment.Refused) GoToOutofResources(garage: false);
        if (payment is Payment.Refused or Payment.None) return false;

        PlayBtnSound(MenuSound.Purchase);
        ResetUIInfo();
        ShowPrices();
        return true;
    }
}
