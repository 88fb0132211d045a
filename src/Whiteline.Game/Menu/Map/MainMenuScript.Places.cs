/*
 * Lets the player choose a place, stored as a region and an hour, or buy a closed one. ChoosePlace
 * stores and shows an open place, but keeps a closed one in currentEnvioremnet and opens the
 * purchase panel. ConfirmBuyEnviorment pays for that place, opens it and calls ChoosePlace again,
 * which now selects it. Pins and prices share the order of the places, so one index serves them
 * all.
 */
namespace Whiteline.Game.Menu;

// Choosing where to ride, and buying the places that are closed.
public sealed partial class MainMenuScript
{
    public Move mapCamera = null!;
    public MapLighting mapLighting = null!;

    /// <summary>In the order of <see cref="MapPlace.All"/>, as the prices are.</summary>
    public PlacePin[] placePins = [];

    public int[] envGoldPrice = [], envSilverPrice = [];
    public SceneObject citySelected_Img = null!, countryYardSelected_Img = null!;

    public Label envGoldPriceTxt = null!, envSilverPriceTxt = null!, envPurchaseNameTxt = null!;
    public Image envPurchaseImg = null!;

    /// <summary>
    /// The place on offer, kept from ChoosePlace until ConfirmBuyEnviorment reads it.
    /// </summary>
    private MapPlace currentEnvioremnet = MapPlace.All[0];

    public void LoadEnvPanel()
    {
        GoToTrafficIntensityPanel(false);
        Hide(MenuPanel.Modes);
        ShowAtOnce(MenuPanel.Environment);
        mapCamera.GoToEnviormentSelection();
    }

    public void SelectedEnvOnEnable()
    {
        // Writes back the region just read, for the sake of marking its image.
        SelectedEnvBtn(Saved.SelectedPlace.Value);
        foreach (var pin in placePins) pin.Show(chosen: pin.place == RideChoice.Place);
        mapLighting.Show(RideChoice.Place);
    }

    public void SelectedEnvBtn(int envNo)
    {
        SelectEnv(envNo);
        (citySelected_Img.Active, countryYardSelected_Img.Active) = (envNo == MapPlace.City, envNo == MapPlace.Country);
    }

    public void SelectEnv(int EnvNumber) => Saved.SelectedPlace.Value = EnvNumber;

    public void SelectEnvType(int type) => Saved.SelectedHour.Value = type;

    /// <summary>Chooses an open place, and offers a closed one for sale.</summary>
    public void ChoosePlace(MapPlace place)
    {
        if (place.Opened.Value)
        {
            SelectEnv(place.Region);
            SelectEnvType(place.Hour);
            // Must follow both writes, as it reads the region and hour back through
            // RideChoice.Place.
            SelectedEnvOnEnable();
            return;
        }

        currentEnvioremnet = place;
        (envPurchaseNameTxt.Text, envPurchaseImg.Picture) = (placePins[place.Index].title, placePins[place.Index].picture);
        GoToEnviormentPurchasePanel(envGoldPrice[place.Index], envSilverPrice[place.Index]);
    }

    /// <summary>Presses the next pin to one side on the screen that can be ridden to.</summary>
    public void StepPlace(int direction)
    {
        var open = placePins.Where(pin => pin.IsAvailable).OrderBy(pin => pin.point.Position.X).ToList();
        // With open pins at x 10, 40 and 90 and the middle one chosen, a step of 1 gives index 2
        // and clicks the pin at 90. A step past either end finds nothing and does nothing. If the
        // chosen place is not among them, the search gives -1, so a step of 1 clicks the leftmost
        // pin.
        open.ElementAtOrDefault(open.FindIndex(pin => pin.place == RideChoice.Place) + direction)?.button.Click();
    }

    public void GoToEnviormentPurchasePanel(int goldPrice, int silverPrice)
    {
        envGoldPriceTxt.Show($"{goldPrice}");
        envSilverPriceTxt.Show($"{silverPrice}");
        Show(MenuPanel.PlacePurchase);
    }

    public void ConfirmBuyEnviorment()
    {
        var place = currentEnvioremnet;
        // Only a refusal stops the purchase; any other result, Payment.None included, opens the
        // place.
        if (new Cost(envGoldPrice[place.Index]) { Silver = envSilverPrice[place.Index] }.Pay() == Payment.Refused)
        {
            GoToOutofResources(garage: false);
            return;
        }

        // Must come before ChoosePlace, which would otherwise offer the place for sale again.
        place.Opened.Value = true;
        PlayBtnSound(MenuSound.Purchase);
        ChoosePlace(place);
        Hide(MenuPanel.PlacePurchase);
        ResetUIInfo();
    }
}
