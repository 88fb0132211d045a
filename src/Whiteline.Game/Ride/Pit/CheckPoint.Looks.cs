/*
 * TryOn previews a choice on the bike and shows it in that look's picker. Apply later takes the
 * picker's choice, has the shelf fit it, and passes the payment to Settle, which plays the sound
 * or opens the out-of-resources panel. Toggling a window calls ResetGarageCarSettings, so a look
 * that wasn't bought doesn't outlast its window, rims aside.
 */
namespace Whiteline.Game.Ride;

// Trying looks on the ridden bike, and buying them. Nothing is stored or paid until a choice is applied.
public sealed partial class CheckPoint
{
    private const float RimChangeSeconds = 0.1f;

    public readonly Dictionary<Look, LookPicker> lookPickers = [];

    private bool isRimChanging;

    public void GoToCarPainting(int paintNo) => TryOn(Look.Paint, paintNo);

    public void GoToCarDacels(int dacelNo) => TryOn(Look.Decal, dacelNo);

    public void SetNeonLightsOnCar(int lightType) => TryOn(Look.Neon, lightType);

    public void SetCarWindowsTint(int lightType) => TryOn(Look.Tint, lightType);

    public void GoToCarRimsChange(int rimNo)
    {
        // Drops a press within 0.1 seconds of the last change, or on the rims already picked.
        if (isRimChanging || rimNo == lookPickers[Look.Rims].Picked) return;

        isRimChanging = true;
        PlayBtnSound();
        TryOn(Look.Rims, rimNo);
        After(RimChangeSeconds, () => isRimChanging = false);
    }

    public void ApplyCarPaintModifications() => Apply(Look.Paint);

    public void ApplyCarRimModification() => Apply(Look.Rims);

    public void ApplyCarDecalsModifications() => Apply(Look.Decal);

    public void ApplyNeonLightSetting() => Apply(Look.Neon);

    public void ApplyCarWindowsTint() => Apply(Look.Tint);

    /// <summary>Takes off whatever was only tried on, except the rims, which the crew leaves on for the ride.</summary>
    public void ResetGarageCarSettings()
    {
        ResetUIInfo(false);
        foreach (var shelf in lookPickers.Keys.Where(look => look != Look.Rims).Select(ShelfOf)) shelf.Preview(shelf.Fitted);
    }

    private LookShelf ShelfOf(Look look) => new(look, carmodifier.Looks, prices);

    private void TryOn(Look look, int choice)
    {
        var shelf = ShelfOf(look);
        shelf.WriteLock(choice);
        shelf.Preview(choice);
        lookPickers[look].Show(shelf, choice);
    }

    private void Apply(Look look)
    {
        var (shelf, choice) = (ShelfOf(look), lookPickers[look].Picked);
        // The look already fitted is not paid for again.
        if (choice == shelf.Fitted) return;

        var payment = shelf.Fit(choice);
        Settle(payment);
        // Passing the open window closes it. After a refusal it stays open, with the choice still
        // on the bike.
        if (payment != Payment.Refused) GoToCarExtWindows(OpenWindow);
    }

    private void BuyPicked()
    {
        // Only a picker in view is bought from, so looks under a hidden tab cost nothing.
        foreach (var (look, picker) in lookPickers)
            if (picker.Object.IsActiveInScene) Apply(look);
    }
}
