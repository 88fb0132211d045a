/*
 * Holds one bike's figures and carries its look and set-up between the stored values and the rig.
 * The Save methods write only to storage and the suspension and camber setters change only the
 * model, so a caller that wants both must call both. OnStart fills in missing ownership, levels
 * and suspension, so a new bike has to stay active long enough to start. SetColor begins a fade
 * that OnAfterFrame advances by counter, and ChangeColorImediatly or ShowStored ends it.
 */
namespace Whiteline.Game.Menu;

/// <summary>The garage's record of one bike. It seeds the bike's stored values, and shows paint and set-up on its model.</summary>
public sealed class CarModifierMainMenu : Component
{
    private const float PaintPreviewSeconds = 3f;

    /// <summary>Most of a new colour is on within the preview's first tenth.</summary>
    private const float PaintEagerness = 20f;

    /// <summary>
    /// A suspension of 0.5 lifts its end of the bike by 0.2, and a camber of 6 turns the wheel by 3
    /// about z.
    /// </summary>
    private const float LiftPerSuspension = 0.4f, TiltPerCamber = 0.5f;

    public required BikeRig rig;
    public required string carName, title;
    public required int carIndex, defaultCarColor;
    public required bool carLockStatus;
    public required int carPriceGold, carPriceSilver, carUnlockLevel;

    /// <summary>How far the stat bars fill, 0 to 1.</summary>
    public required float acceleration, topSpeed, handling, braking;

    public required string power, engine, displacement, torque;

    /// <summary>Where the stat sliders stand.</summary>
    public required float maxspeed, highspeedsteerAngle, brakeTorque, engineTorque;

    public required int[] neonLightsPrice, windowTintPrice;
    public required CarRankHandler carRankObj;
    public float defaultFrontSuspension, defaultBackSuspension;

    private Color initialColor, finalColor;
    private float counter;
    private bool isColorChanging;

    public Color[] carBodyPaints => rig.looks.paints;
    public SavedBike Stored => Saved.Bike(carName);
    public BikeOffer Offer => new(carName, new Cost(carPriceGold) { Silver = carPriceSilver }, carUnlockLevel);

    public void SaveColor(Color color) => Stored.SaveColor(color);

    public void SaveFrontSuspension(float value) => Stored.FrontSuspension.Value = value;

    public void SaveBackSuspension(float value) => Stored.BackSuspension.Value = value;

    public void SaveFrontCamber(float camberValue) => Stored.FrontCamber.Value = camberValue;

    public void SaveRearCamber(float camberValue) => Stored.RearCamber.Value = camberValue;

    public void SetFrontSuspension(float value) => rig.FrontLift = value * LiftPerSuspension;

    public void SetBackSuspension(float value) => rig.RearLift = value * LiftPerSuspension;

    public void SetFrontCamber(float value) => rig.frontWheel.LocalEuler = new(0f, 0f, value * TiltPerCamber);

    public void SetRearCamber(float value) => rig.rearWheel.LocalEuler = new(0f, 0f, value * TiltPerCamber);

    /// <summary>Fades the paintwork to a colour, and stores nothing.</summary>
    public void SetColor(Color color)
    {
        (initialColor, finalColor) = (rig.looks.Paint, color);
        // The fade runs from the paint on show at this moment, so a new pick in mid-fade carries
        // on without a jump.
        counter = 0f;
        isColorChanging = true;
    }

    public void ChangeColorImediatly(Color color)
    {
        isColorChanging = false;
        rig.looks.ShowPaint(color);
    }

    /// <summary>Takes off whatever was only being tried on.</summary>
    public void ShowStored()
    {
        // A fade still running would otherwise paint over the stored look on the next frame.
        isColorChanging = false;
        rig.looks.ShowStored();
        SetFrontSuspension(Stored.FrontSuspension.Value);
        SetBackSuspension(Stored.BackSuspension.Value);
        SetFrontCamber(Stored.FrontCamber.Value);
        SetRearCamber(Stored.RearCamber.Value);
    }

    protected override void OnStart()
    {
        var stored = Stored;
        // Despite its name, a true carLockStatus makes the bike owned from the outset. A value
        // that is already stored is kept.
        stored.Owned.SetIfMissing(carLockStatus);
        foreach (var level in (StoredInt[])[stored.BrakesLevel, stored.HandlingLevel, stored.EngineLevel, stored.SpeedLevel])
            level.SetIfMissing(1);
        stored.FrontSuspension.SetIfMissing(defaultFrontSuspension);
        stored.BackSuspension.SetIfMissing(defaultBackSuspension);
        SaveColor(carBodyPaints[defaultCarColor]);
    }

    protected override void OnAfterFrame()
    {
        if (!isColorChanging) return;

        counter += Clock.FrameTime;
        // At 0.3 of the 3 seconds, 0.9 to the power of 20 is about 0.12, so some 88 per cent of
        // the new colour shows. The end sets the exact colour and clears the flag.
        if (counter >= PaintPreviewSeconds) ChangeColorImediatly(finalColor);
        else rig.looks.ShowPaint(finalColor.Blend(initialColor, MathF.Pow(1f - counter / PaintPreviewSeconds, PaintEagerness)));
    }
}
