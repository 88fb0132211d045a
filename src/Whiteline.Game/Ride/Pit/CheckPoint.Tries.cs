namespace Whiteline.Game.Ride;

// Trying the other bikes of the garage. The bike keeps its brakes and steering, and takes only the body and the top speed.
public sealed partial class CheckPoint
{
    public const string TrialOffer = "Free test ride to the next pit";

    /// <summary>What the pit garage knows of each bike, in the order of the bike list.</summary>
    public required IReadOnlyList<(string Title, float TopSpeed)> bikes;

    public Label bikeTitle = null!, topSpeedText = null!, noOfTriesText = null!;
    public SceneObject nextCarBtn = null!, prevCarBtn = null!, modifcationBottomPanel = null!;

    /// <summary>The rider's own bike, and the top speed that its upgrades gave it for this ride.</summary>
    private int currentCar;
    private float ownTopSpeed;

    /// <summary>The index of the bike shown in the pit garage.</summary>
    public static int tryCurrentCar { get; set; }

    private bool IsOwnBikeShown => tryCurrentCar == currentCar;

    private bool IsShownBikeOwned => Saved.Bike(carmodifier.carName).Owned.Value;

    public void NextCar() => Try(tryCurrentCar + 1);

    public void PreviousCar() => Try(tryCurrentCar - 1);

    private void Try(int index)
    {
        tryCurrentCar = Math.Clamp(index, 0, bikes.Count - 1);
        carmodifier.Wear(carmodifier.playerCarsTemp[tryCurrentCar]!);
        rider!.carController.maxspeed = IsOwnBikeShown ? ownTopSpeed : bikes[tryCurrentCar].TopSpeed;
        ShowBrowsing();
    }

    /// <summary>A bike that was only lent goes back at the next gate.</summary>
    private void EndTry()
    {
        if (IsOwnBikeShown) ownTopSpeed = rider!.carController.maxspeed;
        else if (!IsShownBikeOwned) Try(currentCar);
    }

    private void ShowBrowsing()
    {
        (prevCarBtn.Active, nextCarBtn.Active) = (tryCurrentCar > 0, tryCurrentCar < bikes.Count - 1);
        bikeTitle.Text = bikes[tryCurrentCar].Title;
        topSpeedText.Text = $"{rider!.carController.maxspeed:F0} km/h";
        noOfTriesText.Text = IsOwnBikeShown || IsShownBikeOwned ? "" : TrialOffer;
        modifcationBottomPanel.Active = IsOwnBikeShown;
        ShowWindow(GarageWindow.None);
    }
}
