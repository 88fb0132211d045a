/*
 * Puts the current bike on the turntable and fills in its sheet. ShowGarageCar switches the other
 * bikes off, restores the stored look, starts the price, text and bar tweens, and ends with
 * ShowOffer for the lock and buttons. It runs again at each change of bike, so the texts, stat
 * bars and price stop their earlier tweens first.
 */
namespace Whiteline.Game.Menu;

// Putting a bike on the turntable, with its name, figures and price.
public sealed partial class MainMenuScript
{
    private const float TypingDelay = 0.1f, TypingSeconds = 0.3f, SpecBarSeconds = 0.5f, PriceScrambleSeconds = 1f;
    private const float CircleFillSeconds = 2f, BarFillSeconds = 1f, HorizontalFillSeconds = 0.1f;

    public Label bikeName_Txt = null!, bikeCCMain_Txt = null!, bikePower_Txt = null!;
    public Label bikeDisplacement_Txt = null!, bikeEngine_Txt = null!, bikeTorque_Txt = null!;
    public Image circleFill = null!, barFill = null!, horizontalBarFill = null!;
    public Image accelerationFill = null!, topSpeedFill = null!, handlingFill = null!, brakingFill = null!;
    public Slider specsSpeedSlider = null!, specsHandlingSlider = null!, specsBreaksSlider = null!, specsPowerSlider = null!;

    private void ShowGarageCar()
    {
        // Reading ShownBike makes the bike if it does not exist yet, so this comes before the loop
        // over garageCars, where bikes still to be made are null.
        var bike = ShownBike;
        if (Saved.SelectedBike.Value == 0) Log.Debug("In new check");
        foreach (var other in garageCars) other?.Active = other == bike;
        bike.ShowStored();
        MarkBikeButtons();

        ScramblePrice(bike.carPriceGold);
        // The three fills follow one another, taking 2, 1 and 0.1 seconds.
        circleFill.TweenFill(1f, CircleFillSeconds).Eased(Ease.Linear)
            .Then(() => barFill.TweenFill(1f, BarFillSeconds).Then(() => horizontalBarFill.TweenFill(1f, HorizontalFillSeconds)));
        ShowFigures(bike);
        ShowOffer(bike);
    }

    private void ShowFigures(CarModifierMainMenu bike)
    {
        (Label, string)[] texts =
        [
            (bikeName_Txt, bike.title), (bikeDisplacement_Txt, bike.displacement), (bikeEngine_Txt, bike.engine),
            (bikeTorque_Txt, bike.torque), (bikePower_Txt, bike.power), (bikeCCMain_Txt, bike.power),
        ];
        foreach (var (label, text) in texts)
        {
            // Typing left over from the last bike would otherwise go on writing into this label.
            label.Object.StopTweens();
            label.Text = "";
            label.TweenText(text, TypingSeconds).Delayed(TypingDelay).Eased(Ease.Linear);
        }

        (Image, float)[] bars =
        [
            (accelerationFill, bike.acceleration), (topSpeedFill, bike.topSpeed),
            (handlingFill, bike.handling), (brakingFill, bike.braking),
        ];
        foreach (var (bar, fill) in bars)
        {
            bar.Object.StopTweens();
            bar.TweenFill(fill, SpecBarSeconds).Eased(Ease.Linear);
        }

        specsSpeedSlider.Value = bike.maxspeed;
        specsHandlingSlider.Value = bike.highspeedsteerAngle;
        specsBreaksSlider.Value = bike.brakeTorque;
        specsPowerSlider.Value = bike.engineTorque;
    }

    /// <summary>The digits settle from the left, while the rest still spin.</summary>
    private void ScramblePrice(int price)
    {
        var digits = $"{price}".Length;
        bikePrice_Txt.Object.StopTweens();
        Tween.Over(bikePrice_Txt, PriceScrambleSeconds, progress =>
        {
            // For a price of 4725 at progress 0.3, the ceiling of 1.2 is 2, so two digits have
            // settled and spinning is 100: the label shows 4700 plus a random part. At progress 1
            // spinning is 1, and nothing is taken off the price.
            var spinning = (int)MathF.Pow(10f, digits - MathF.Ceiling(digits * progress));
            bikePrice_Txt.Show(price - price % spinning + Dice.Cosmetic.Int(0, spinning));
        });
    }
}
