namespace Whiteline.Game.Menu;

// Making the garage's bikes, one at a time behind a cover.
public sealed partial class MainMenuScript
{
    private const float CreationBeat = 0.1f;

    public Template<CarModifierMainMenu>[] playerCars = [];

    /// <summary>Plays the loading cover's way out, once the cover itself has gone.</summary>
    public SceneObject coverLifting = null!;

    private CarModifierMainMenu?[] garageCars = [];
    private int instantiatedCar;

    public bool garageCarAdded { get; private set; }

    /// <summary>The bike on show, which is not always the one that is ridden.</summary>
    public int currentCar { get; private set; }

    public CarModifierMainMenu ShownBike => garageCars[currentCar] ?? CreateBike(currentCar);

    private IEnumerable<CarModifierMainMenu> BikeRecords =>
        playerCars.Select((template, index) => garageCars[index] ?? template.Sample);

    public IEnumerable<Wait> WaitForCarInstantiation()
    {
        for (var instantiateCarCounter = 0; instantiateCarCounter < playerCars.Length; instantiateCarCounter++)
        {
            yield return Wait.Seconds(CreationBeat);
            Log.Debug($"Instantiated Car Counter : {instantiateCarCounter} :: "
                + $"Instantiated Car : {instantiatedCar} :: Current Car : {currentCar}");
            if (garageCars[instantiateCarCounter] is not null) continue;

            Log.Debug($"Current Car = {currentCar}");
            Log.Debug($"Garage Car = {ShownBike.Object.Name}");
            ShownBike.Active = false;

            // It stays on for a moment, so that it starts and seeds its stored values.
            var bike = CreateBike(instantiateCarCounter);
            yield return Wait.Seconds(CreationBeat);
            bike.Active = false;
        }

        garageCarAdded = true;
        Hide(MenuPanel.Congratulations);
        yield return Wait.Seconds(CreationBeat);
        OpenTheDoor();
    }

    private void CreateGarageBikes()
    {
        if (IsGarageTutorialOn) Saved.SelectedBike.Value = 0;
        garageCars = new CarModifierMainMenu?[playerCars.Length];
        currentCar = instantiatedCar = Saved.SelectedBike.Value;
        garageCarAdded = false;
        ShowAtOnce(MenuPanel.LoadingCover);
        Run(WaitForCarInstantiation());
    }

    private CarModifierMainMenu CreateBike(int index) => garageCars[index] = carInstantiatePoint.Add(playerCars[index].Build());

    private void OpenTheDoor()
    {
        Hide(MenuPanel.LoadingCover);
        coverLifting.Active = true;
        foreach (var bike in BikeRecords) ReportUnlock(bike);

        ShowGarageCar();
        ResetGarageCarSettings();
        ShownBike.SaveColor(ShownBike.rig.looks.Paint);

        // After a ride the main panel opened behind the cover, when there were no bikes to suggest yet.
        if (IsOpen(MenuPanel.Main)) LargeAdInvoke();
        TakeUpUpgradeOffer();
    }

    private static void ReportUnlock(CarModifierMainMenu bike)
    {
        Log.Debug($"{bike.Stored.Owned.Value} {bike.carName}");
        if (!bike.Stored.Owned.Value || bike.Stored.UnlockReported.Value) return;

        var eventName = $"{bike.carName}_unlocked";
        Analytics.Send(eventName);
        bike.Stored.UnlockReported.Value = true;
        Log.Debug($"{eventName}");
    }

    /// <summary>Locks every paint, rim and decal that has no lock yet, but each bike's own.</summary>
    private void LockUnboughtPaints()
    {
        var shelves = BikeRecords.SelectMany(bike => new[] { Look.Paint, Look.Rims, Look.Decal }.Select(look => ShelfOf(bike, look)));
        foreach (var shelf in shelves)
            foreach (var choice in shelf.Choices) shelf.WriteLock(choice);
    }
}
