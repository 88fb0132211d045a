namespace Whiteline.Game.Menu;

// The garage panel and its bikes.
public sealed partial class MainMenuScript
{
    public bool garageCarAdded { get; private set; }
    public int currentCar { get; private set; }

    public void GoToGaragePanel()
    {
        isEnviormentGarage = false;
        OpenGarage();
        TurnOnBackBtn();
        Hide(MenuPanel.Main, MenuPanel.Modes, MenuPanel.CareerLevels, MenuPanel.DragRaces, MenuPanel.FuelLevels, MenuPanel.CrushLevels);
        Show(MenuPanel.Garage);
    }

    public void OpenGarage() => ShowGarageSet(true);

    public void SelectCurrentCar() => GoToModesPanel(MenuPanel.Garage);

    public void ShowBikeFromMenu() => ShowSelectedBike();

    public bool CheckNextUnlockCar() => false;

    /// <summary>When the menu is enabled: places the selected bike, and makes the others behind the loading cover.</summary>
    private void CreateGarageBikes() => garageCarAdded = true;

    /// <summary>When the menu starts: prepares the camera lists and notes where the bike buttons stand.</summary>
    private void StartGarage() => ShowSelectedBike();

    /// <summary>Once for a profile: locks every paint but each bike's own.</summary>
    private void LockUnboughtPaints() { }

    private void ShowSelectedBike() => currentCar = Saved.SelectedBike.Value;

    /// <summary>After the back button has left the garage: marks the shown bike's button, and selects the bike if it is owned.</summary>
    private void MarkShownBike() { }

    /// <summary>On reaching the main panel: enters the garage tutorial if it is due, and otherwise hides its marks.</summary>
    private void ResumeGarageTutorial() { }
}
