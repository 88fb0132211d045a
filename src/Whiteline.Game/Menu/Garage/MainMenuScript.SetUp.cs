/*
 * Ties four sliders to the suspension and camber of the bike on show. Moving a slider changes only
 * the model, while ApplyCarModifications takes payment and stores all four values. ShowStoredSetUp
 * does the reverse and sets the sliders from storage.
 */
namespace Whiteline.Game.Menu;

// Suspension and camber.
public sealed partial class MainMenuScript
{
    /// <summary>
    /// A suspension slider at 5 stands for 0.5, and a camber slider at 0.4 stands for 6. Reading
    /// and writing must use the same factors, or the sliders would not return to where they were
    /// saved.
    /// </summary>
    private const float SliderPerSuspension = 10f, CamberPerSlider = 15f;

    public Slider carFrontSuspensionSlider = null!, carBackSuspensionSlider = null!;
    public Slider carFrontCamberSlider = null!, carBackCamberSlider = null!;
    public PriceLabel[] modificationPrice = [];

    /// <summary>
    /// The cost is built anew at each use, so it follows the current price and free modifications.
    /// </summary>
    private Cost ModificationCost => new(prices.carModificationPrice, Saved.WheelFreeModifications);

    public void GoToSuspensionPanel() => ToggleWindow(GarageWindow.Suspension);

    public void GoToCamberPanel() => ToggleWindow(GarageWindow.Camber);

    public void OnFrontSuspensionValueChanged() => ShownBike.SetFrontSuspension(carFrontSuspensionSlider.Value / SliderPerSuspension);

    public void OnBackSuspensionValueChanged() => ShownBike.SetBackSuspension(carBackSuspensionSlider.Value / SliderPerSuspension);

    public void OnFrontCamberValueChanged() => ShownBike.SetFrontCamber(carFrontCamberSlider.Value * CamberPerSlider);

    public void OnBackCamberValueChanged() => ShownBike.SetRearCamber(carBackCamberSlider.Value * CamberPerSlider);

    public void ApplyCarModifications()
    {
        // If the cost cannot be met, nothing is stored and the window stays open.
        if (!ModificationCost.CanPay) return;

        Settle(ModificationCost.Pay());
        var bike = ShownBike;
        bike.SaveFrontSuspension(carFrontSuspensionSlider.Value / SliderPerSuspension);
        bike.SaveBackSuspension(carBackSuspensionSlider.Value / SliderPerSuspension);
        bike.SaveFrontCamber(carFrontCamberSlider.Value * CamberPerSlider);
        bike.SaveRearCamber(carBackCamberSlider.Value * CamberPerSlider);
        TurnOffSuspensionAndCamber();
    }

    private void TurnOffSuspensionAndCamber()
    {
        // Any other open window is left alone.
        if (IsSetUpWindow(OpenWindow)) CloseWindow();
    }

    private void ShowStoredSetUp()
    {
        var stored = ShownBike.Stored;
        carFrontSuspensionSlider.Value = stored.FrontSuspension.Value * SliderPerSuspension;
        carBackSuspensionSlider.Value = stored.BackSuspension.Value * SliderPerSuspension;
        carFrontCamberSlider.Value = stored.FrontCamber.Value / CamberPerSlider;
        carBackCamberSlider.Value = stored.RearCamber.Value / CamberPerSlider;
    }
}
