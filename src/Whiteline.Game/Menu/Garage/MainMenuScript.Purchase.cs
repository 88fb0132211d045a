/*
 * Shows on what terms the current bike can be had, and carries it through sale, video reward and
 * suggestion. ShowOffer sets the lock, buttons and price whenever a bike comes on show;
 * AskToBuyCar opens a confirmation and ConfirmBuyCar pays. A payment and a video reward both end
 * in HandOverBike. The bike in Saved.NewlyUnlockedBike also gets a timed unveiling, whose routine
 * is kept in unlocking so that the next ShowOffer can stop it. CheckNextUnlockCar stores the bike
 * it suggests, and Buy enters the garage at that one.
 */
namespace Whiteline.Game.Menu;

// Buying a bike, winning one by video, and suggesting the next.
public sealed partial class MainMenuScript
{
    /// <summary>The two states of the lock display.</summary>
    public const string LockedState = "Locked", UnlockingState = "CarLockePanel";

    private const float PriceBoxSeconds = 0.3f, PriceBoxSlide = 48f;

    // The beats of a bike's unveiling, in seconds.
    private const float Suspense = 3f, LockOpening = 0.5f, BeforeNotice = 0.2f, BeforePointer = 1f;

    public Button buyCarBtn = null!, selectCarBtn = null!;
    public SceneObject unlockCarRewardedBtn = null!, bikePrice_Container = null!, bikeSilverPrice = null!, enjoy_Txt = null!;
    public Label bikePrice_Txt = null!, bikeSilverPrice_Txt = null!, carLockedReason = null!;
    public Animator carLockedPanel = null!;
    public SceneObject garageParticales = null!, garageInfoPanel = null!;
    public SoundClip bikeBuyClip = null!;

    /// <summary>Both confirmation panels show the gold price.</summary>
    public Label[] objGoldPriceTxt = [];
    public Label objSilverPriceTxt = null!;

    public Label adCarName = null!, adCarTerms = null!;
    public Image adCarImg = null!;

    private Vector3 bikePrice_Container_Pos;
    private Routine? unlocking;

    public void GoToBuyCar()
    {
        if (!IsGarageTutorialOn) ConfirmBuyCar();
    }

    public void ConfirmBuyCar()
    {
        var payment = ShownBike.Offer.Buy();
        // None leaves the confirmation open and changes nothing. Refused leads to the
        // out-of-resources panel, and any other result counts as bought.
        if (payment == Payment.None) return;

        Hide(MenuPanel.BikePurchase, MenuPanel.GoldPurchase);
        if (payment == Payment.Refused)
        {
            GoToOutofResources(garage: true);
            return;
        }

        buttonSounds.PlayOnce(bikeBuyClip);
        Log.Debug($"{ShownBike.carName}-carObj.carName");
        HandOverBike("bike_purchase");
    }

    /// <summary>Spells out the price of the bike on show, and asks before buying it.</summary>
    public void AskToBuyCar()
    {
        var bike = ShownBike;
        if (!bike.Offer.IsOnSale) return;

        // A price of 500 gold and 200 silver opens the panel that shows both, and 500 gold alone
        // opens the gold panel.
        if (bike.carPriceSilver > 0) GoToConfirmPurchasePanel(bike.carPriceGold, bike.carPriceSilver);
        else GoToConfirmPurchaseGPanel(bike.carPriceGold);
    }

    public void GoToConfirmPurchasePanel(int goldPrice, int silverPrice)
    {
        objSilverPriceTxt.Show(silverPrice);
        ShowConfirmation(MenuPanel.BikePurchase, goldPrice);
    }

    public void GoToConfirmPurchaseGPanel(int goldPrice) => ShowConfirmation(MenuPanel.GoldPurchase, goldPrice);

    public void UnlockCarRewardedVideo()
    {
        // The index is kept now because another bike may be on show when the reward arrives.
        var offered = currentCar;
        OfferVideo(() =>
        {
            // Ownership is written through ShownBike, so the offered bike has to be back on show
            // first. If it still is, this does nothing.
            GoToSpecificCar(offered);
            ShownBike.Stored.Owned.Value = true;
            HandOverBike("bike_purchased");
        });
    }

    public void UnlockCarAnim() => unlocking = Run(WaitForCarUnlockAnim());

    public void GoToCarErrorMsg() => Show(MenuPanel.BikeLocked);

    public bool CheckNextUnlockCar()
    {
        CarModifierMainMenu[] bikes = [.. BikeRecords];
        // No index means that there is nothing to suggest. The offers keep the order of
        // playerCars, so the index also serves as a bike number in the garage.
        if (BikeOffer.ToSuggest([.. bikes.Select(bike => bike.Offer)]) is not { } index) return false;

        adCarName.Text = $"Love {bikes[index].title}...";
        // The notice waits for no level, so it says when a bike that is not yet on sale will be.
        var offer = bikes[index].Offer;
        adCarTerms.Text = offer.IsOnSale
            ? "You have the coins for it."
            : $"You have the coins for it. It goes on sale at level {offer.UnlockLevel}.";
        adCarImg.Picture = KX_GlobalControl.Instance?.carImg[index];
        // With the come-back panel open, the texts and picture are filled in, but the notice stays
        // shut and no suggestion is stored. The caller still gets true.
        if (IsOpen(MenuPanel.ComeBack)) return true;

        PlayBtnSound(MenuSound.Reveal);
        ShowPanelOpeningEffect();
        ShowAtOnce(MenuPanel.NextBike);
        Saved.LastSuggestedBike.Value = index;
        return true;
    }

    /// <summary>Takes the player from the suggestion to its bike.</summary>
    public void Buy()
    {
        ShowPanelOpeningEffect();
        // The garage panel is among those hidden here, so it has to be shown afterwards.
        Hide([.. menuPanels.Keys.Where(panel => panel != MenuPanel.TopBar)]);
        ShowAtOnce(MenuPanel.Garage);
        EnterGarage(Saved.LastSuggestedBike.Value);
    }

    public void Cancel()
    {
        ShowPanelOpeningEffect();
        Hide(MenuPanel.NextBike);
    }

    /// <summary>A quick player has left the main panel by now, and is not followed to the next one.</summary>
    private void SuggestNextBike()
    {
        if (IsOpen(MenuPanel.Main)) CheckNextUnlockCar();
    }

    private void ShowConfirmation(MenuPanel panel, int goldPrice)
    {
        foreach (var label in objGoldPriceTxt) label.Show(goldPrice);
        Show(panel);
    }

    private void ShowOffer(CarModifierMainMenu bike)
    {
        var offer = bike.Offer;
        // An unveiling left running would change the buttons and clear the saved mark while
        // another bike is on show.
        unlocking?.Stop();
        garageParticales.Active = garageInfoPanel.Active = false;
        ShowForSale(!offer.IsOwned);
        carLockedPanel.Active = !offer.IsOwned;
        carLockedPanel.Restart(LockedState);
        if (!offer.IsOwned)
        {
            Log.Debug("Car name- 0");
            buyCarBtn.Interactable = offer.IsOnSale;
            carLockedReason.Text = offer.IsOnSale ? "For sale" : $"On sale from level {offer.UnlockLevel}";
            bikeSilverPrice.Active = offer.Cost.Silver > 0;
            bikeSilverPrice_Txt.Show(offer.Cost.Silver);
            // The box starts 48 to the right of its cached place and slides home, so repeated
            // visits do not shift it.
            bikePrice_Container.LocalPosition = bikePrice_Container_Pos + Vector3.Right * PriceBoxSlide;
            bikePrice_Container.TweenLocalPosition(bikePrice_Container_Pos, PriceBoxSeconds).Eased(Ease.InSine);
        }

        if (Saved.NewlyUnlockedBike.Value != currentCar) return;

        // The sale controls show during the suspense even if the bike is owned.
        // WaitForCarUnlockAnim later sets them by ownership.
        ShowForSale(true);
        UnlockCarAnim();
    }

    private void ShowForSale(bool forSale)
    {
        buyCarBtn.Active = unlockCarRewardedBtn.Active = bikePrice_Container.Active = forSale;
        selectCarBtn.Active = enjoy_Txt.Active = !forSale;
    }

    /// <summary>
    /// Call this once ownership is stored, because UpdateBikeLocks reads it to decide which locks
    /// remain.
    /// </summary>
    private void HandOverBike(string eventName)
    {
        ShowForSale(false);
        ShowLockedAnimPanel();
        UpdateBikeLocks();
        ResetUIInfo();
        SendZephraEvent(eventName, currentCar);
    }

    private void ShowLockedAnimPanel()
    {
        carLockedPanel.Active = garageParticales.Active = true;
        carLockedPanel.Restart(UnlockingState);
    }

    private IEnumerable<Wait> WaitForCarUnlockAnim()
    {
        carLockedPanel.Active = true;
        yield return Wait.Seconds(Suspense);

        PlayBtnSound(MenuSound.Unlock);
        ShowLockedAnimPanel();
        yield return Wait.Seconds(LockOpening);

        ShowForSale(!ShownBike.Offer.IsOwned);
        yield return Wait.Seconds(BeforeNotice);

        garageInfoPanel.Active = true;
        ScaleX_PanelAnim(garageInfoPanel, finalScale: 1, initialScale: 0, PopSeconds);
        // No bike has the index -1, so the unveiling does not play again. If it is stopped before
        // this step, the mark stays and it plays on the next visit.
        Saved.NewlyUnlockedBike.Value = -1;
        yield return Wait.Seconds(BeforePointer);

        selectBikeMark.Active = true;
    }
}
