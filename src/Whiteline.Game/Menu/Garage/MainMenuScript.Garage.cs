/*
 * Enters the garage, moves between its bikes and records which one is ridden. The moves go through
 * Browse, which changes currentCar, closes the open window and then redraws the bike and its
 * buttons. Browsing leaves Saved.SelectedBike as it is; KeepShownBike writes it, and only for a
 * bike that is owned. CacheBtnsPositions has to run before the first bike is shown, because
 * MarkBikeButtons indexes the places it stores.
 */
namespace Whiteline.Game.Menu;

// Entering the garage, browsing its bikes and selecting one.
public sealed partial class MainMenuScript
{
    public const string FadeState = "Fade";

    private const float GarageCameraDelay = 0.5f, ReturnToSelectedDelay = 2.7f;
    private const float BikeButtonLift = 30f, BikeButtonSeconds = 0.25f;

    public Animator fadeAnim = null!;
    public Button nextCarBtn = null!, prevCarBtn = null!;
    public Button[] bike_Btns = [];
    public SceneObject[] bikeSelectedPointer = [], bikeLocks = [];

    /// <summary>The bottom of the garage panel, which gives way to an open window.</summary>
    public SceneObject[] garageChildPanels = [];

    private Vector3[] bike_Btns_pos = [];
    private Routine? returnToSelected;

    public void GoToGaragePanel()
    {
        topCoinsPanel.Active = true;
        Log.Debug("Close Garage Panel");
        // While this is false, SelectCurrentCar goes on to the modes panel.
        isEnviormentGarage = false;
        Hide(MenuPanel.Main, MenuPanel.Modes, MenuPanel.CareerLevels, MenuPanel.DragRaces, MenuPanel.FuelLevels,
            MenuPanel.CrushLevels);
        EnterGarage(Saved.SelectedBike.Value);
    }

    public void OpenGarage()
    {
        ShowGarageSet(true);
        // While the bikes are still being made the reset is left out, and OpenTheDoor does it once
        // they are all there.
        if (garageCarAdded) ResetGarageCarSettings();
    }

    public void CloseGarage() => ShowGarageSet(false);

    public void NextCar() => GoToSpecificCar(currentCar + 1);

    public void PreviousCar() => GoToSpecificCar(currentCar - 1);

    public void GoToSpecificCar(int carIndex)
    {
        // An index past either end, or that of the bike already on show, is ignored, so NextCar on
        // the last bike does nothing.
        if (carIndex >= 0 && carIndex < playerCars.Length && carIndex != currentCar) Browse(carIndex);
    }

    public void ShowBike(int currentBike)
    {
        SendZephraEvent("bike_selected", currentBike);
        Browse(currentBike);
        KeepShownBike();
    }

    /// <summary>Comes back to the selected bike after a while, unless the player has begun to look round by then.</summary>
    public void ShowBikeFromMenu() => returnToSelected = Run(Delay(() => ShowBike(Saved.SelectedBike.Value), ReturnToSelectedDelay));

    public void SelectCurrentCar()
    {
        topCoinsPanel.Active = true;
        KeepShownBike();
        if (IsGarageTutorialOn) Analytics.Send("garagenext_");
        if (!isEnviormentGarage) GoToModesPanel(MenuPanel.Garage);
    }

    public void UpdateBikeLocks()
    {
        // The first bike shows no lock whatever its stored ownership. A bike that is not made yet
        // is read through its template's Sample.
        foreach (var (index, bike) in BikeRecords.Index()) bikeLocks[index].Active = index > 0 && !bike.Offer.IsOwned;
    }

    public void CacheBtnsPositions()
    {
        // These are resting places, so they must be read before a button is lifted or the price
        // box slides.
        bike_Btns_pos = [.. bike_Btns.Select(button => button.LocalPosition)];
        bikePrice_Container_Pos = bikePrice_Container.LocalPosition;
    }

    private void EnterGarage(int bike)
    {
        fadeAnim.Restart(FadeState);
        // The panel is tested when the delay ends, so a player who leaves within the half second
        // does not switch the camera on.
        Run(Delay(() => garageCamera.Active |= IsOpen(MenuPanel.Garage), GarageCameraDelay));
        OpenGarage();
        TurnOnBackBtn();
        Show(MenuPanel.Garage);
        Browse(bike);
    }

    private void Browse(int bike)
    {
        // This comes first because ShowGarageCar finds its bike through currentCar.
        currentCar = bike;
        CloseWindow();
        ShowGarageCar();
    }

    private void ShowSelectedBike() => Browse(Saved.SelectedBike.Value);

    /// <summary>Makes the bike on show the one that is ridden, if it is the player's.</summary>
    private void KeepShownBike()
    {
        if (ShownBike.Offer.IsOwned) Saved.SelectedBike.Value = currentCar;
    }

    private void MarkBikeButtons()
    {
        prevCarBtn.Interactable = !IsGarageTutorialOn && currentCar > 0;
        nextCarBtn.Interactable = !IsGarageTutorialOn && currentCar < playerCars.Length - 1;
        bikeSelectedPointer.ShowOnly(currentCar);
        foreach (var (index, button) in bike_Btns.Index())
        {
            // The lift is added to the cached place and not to the present one, so a tween cut
            // short cannot make the buttons creep upward.
            var place = bike_Btns_pos[index] + Vector3.Up * (index == currentCar ? BikeButtonLift : 0f);
            button.Object.StopTweens();
            button.Object.TweenLocalPosition(place, BikeButtonSeconds).Eased(Ease.InSine);
        }
    }
}
