/*
 * Tries looks on the bike on show and fits them. The methods that take a number go through Choose,
 * which previews by TryOn and, if the choice needs no coins, goes straight on to Apply. Apply fits
 * what the look's picker holds as Picked, so the picker must be up to date before it is called.
 */
namespace Whiteline.Game.Menu;

// Trying on and buying paint, rims, decals, neon and tint.
public sealed partial class MainMenuScript
{
    private const float RimChangeSeconds = 0.5f;

    public readonly Dictionary<Look, LookPicker> lookPickers = [];

    private bool isRimChanging;

    public void GoToCarPainting(int paintNo) => Choose(Look.Paint, paintNo);

    public void GoToCarRimsChange(int rimNo)
    {
        // A choice made during a wheel change is dropped, not kept for later.
        if (!isRimChanging) Choose(Look.Rims, rimNo);
    }

    /// <summary>Holds off further rim choices for as long as a wheel change takes.</summary>
    public IEnumerable<Wait> WaitForRimChanging()
    {
        isRimChanging = true;
        yield return Wait.Seconds(RimChangeSeconds);
        isRimChanging = false;
        PlayBtnSound(MenuSound.RimChange);
    }

    public void GoToCarDacels(int dacelNo) => Choose(Look.Decal, dacelNo);

    public void SetNeonLightsOnCar(int lightType) => Choose(Look.Neon, lightType);

    public void SetCarWindowsTint(int lightType) => Choose(Look.Tint, lightType);

    public void ApplyCarPaintModifications() => Apply(Look.Paint);

    public void ApplyCarRimModification() => Apply(Look.Rims);

    public void ApplyCarDecalsModifications() => Apply(Look.Decal);

    public void ApplyNeonLightSetting() => Apply(Look.Neon);

    public void ApplyCarWindowsTint() => Apply(Look.Tint);

    /// <summary>Shows a choice on the bike without fitting it, so that stepping along a row spends no token.</summary>
    public void TryOn(Look look, int choice)
    {
        var shelf = ShelfOf(ShownBike, look);
        shelf.WriteLock(choice);
        // Paint goes through the bike's own timed fade, while the other looks are previewed by the
        // shelf.
        if (look == Look.Paint) ShownBike.SetColor(ShownBike.carBodyPaints[choice]);
        else shelf.Preview(choice);
        ShowChoice(look, choice);
    }

    private void Choose(Look look, int choice)
    {
        TryOn(look, choice);
        // A choice that needs coins is only tried on until its public Apply method is called.
        if (!ShelfOf(ShownBike, look).NeedsCoins(choice)) Apply(look);
        PlayBtnSound(look is Look.Paint or Look.Decal ? MenuSound.Spray : MenuSound.PanelOpen);
    }

    private void Apply(Look look)
    {
        var choice = lookPickers[look].Picked;
        Settle(ShelfOf(ShownBike, look).Fit(choice));
        ShowChoice(look, choice);
    }

    private void ShowChoice(Look look, int choice) => lookPickers[look].Show(ShelfOf(ShownBike, look), choice);

    /// <summary>
    /// Neon and tint prices belong to the bike, so they are laid over a copy of the shared prices,
    /// which stay unchanged.
    /// </summary>
    private LookShelf ShelfOf(CarModifierMainMenu bike, Look look) =>
        new(look, bike.rig.looks, prices with { neonLightsPrice = bike.neonLightsPrice, windowTintPrice = bike.windowTintPrice });
}
