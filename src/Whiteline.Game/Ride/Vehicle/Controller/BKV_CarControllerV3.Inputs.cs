/*
 * Holds the raw controls and derives from them what the engine, brakes and steering use. The plain
 * properties store what was asked; the underscored ones read it through the present state, such as
 * fuel, speed, gear change and direction, while their setters write the raw value. OverrideInputs
 * corrects the raw values in place, in each frame after the keyboard is read and again at the
 * start of each physics step, so later readers see the corrected ones.
 */
namespace Whiteline.Game.Ride;

// What the rider asks for, and what of it reaches the wheels.
public sealed partial class BKV_CarControllerV3
{
    /// <summary>The multiplier of the engine's torque with the nitro fully open.</summary>
    public const float FullBoost = 2.5f;

    private const float LeastFuel = 0.25f;

    public bool steerAngleSensitivityAdjuster;
    public bool useHelpersForHighway = true;

    /// <summary>The fire boost is on, which rides at full throttle and without nitro.</summary>
    private bool boostcheck;

    private bool permanentGas;

    public float gasInput { get; set; }
    public float brakeInput { get; set; }
    public float handbrakeInput { get; set; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float steerInput { get; set; }

    /// <summary>1 is no nitro.</summary>
    public float boostInput { get; set; } = 1f;

    /// <summary>Brakes whatever the controls say, as during the countdown to a race.</summary>
    public bool HeldBack { get; set; }

    public float _gasInput { get => Throttle.Clamp01(); set => gasInput = value; }

    public float _brakeInput
    {
        get
        {
            // At or below minimumSpeed the brakes do nothing, however hard they are pressed; a
            // drag race sets that speed to 0, so there they work down to a standstill.
            if (speed <= minimumSpeed || (ShiftsItself && cutGas)) return 0f;
            return (ShiftsItself && direction < 0 ? gasInput : brakeInput).Clamp01();
        }
        set => brakeInput = value;
    }

    /// <summary>
    /// With useNOS on and more than the dregs left, an input of 2.5 gives 2.5 at throttle 0.6 but 1
    /// at throttle 0.4.
    /// </summary>
    public float _boostInput { get => useNOS && HasNitro && Throttle >= 0.5f ? boostInput : 1f; set => boostInput = value; }

    /// <summary>
    /// The sum can pass 1 either way, so DriveWheels clamps it. With no steering and a yaw of 15
    /// degrees, verticalAngle is -1, full lock back.
    /// </summary>
    public float _steerInput { get => steerInput + verticalAngle; set => steerInput = value; }

    /// <summary>
    /// A semi-automatic bike still has its forward gears changed by RunGearbox, but does not swap
    /// throttle and brake in reverse.
    /// </summary>
    private bool ShiftsItself => automaticGear && !semiAutomaticGear;

    private float Throttle
    {
        get
        {
            // Comes before the gear change check, so an empty tank or cut gas also closes the
            // throttle that a self-shifting bike would hold open.
            if (fuelInput <= LeastFuel || cutGas) return 0f;
            if (changingGear) return ShiftsItself ? 1f : 0f;
            return ShiftsItself && direction < 0 ? brakeInput : gasInput + minGasInput;
        }
    }

    /// <summary>The road whose edge and braking aids apply, if there is one.</summary>
    private KX_RoadPooling? roadPooling => useHelpersForHighway ? KX_RoadPooling.instance : null;

    public void FireBoostOn(SceneObject pickup) => boostcheck = true;

    public void FireBoostOff() => boostcheck = false;

    /// <summary>Runs before every use of the inputs, because the controls write them afresh after each frame.</summary>
    private void OverrideInputs()
    {
        if (!AIController)
        {
            // The order matters: LetGo clears the inputs first, so that HeldBack can still brake
            // and the fire boost still open the throttle without control.
            if (!canControl) LetGo();
            if (canControl && permanentGas) gasInput = 1f;
            if (HeldBack) brakeInput = speed.Clamp01();
            if (boostcheck) (boostInput, gasInput) = (1f, 1f);

            // Without a road the width is null and the comparison is false, so no edge applies.
            var pastEdge = MathF.Abs(Position.X) > roadPooling?.roadWidth;
            // At X = 6 beyond the edge, steering of 0.5 is dropped but -0.5 stays, so the bike can
            // come back.
            if (pastEdge && steerInput * Position.X > 0f) steerInput = 0f;
        }

        // Acts only where the straightening weakens the steering, and gives back at most 3 / speed
        // of it: 0.05 at 60 km/h. The speed check also prevents division by zero.
        if (steerAngleSensitivityAdjuster && speed > 0f && MathF.Abs(_steerInput) < MathF.Abs(steerInput))
            steerInput = _steerInput.MoveToward(steerInput, 3f / speed);
        steerInput = MathF.Round(steerInput * 10f) / 10f;
    }

    private void LetGo()
    {
        gasInput = brakeInput = steerInput = 0f;
        boostInput = 1f;
    }

    private void ReadKeyboard()
    {
        var keys = BKVSettings;
        gasInput = KeyAxis(keys.verticalInput);
        // The back key gives gas -1 and brake 1. The clamp in _gasInput turns the -1 into 0, and
        // in automatic reverse the brake value becomes the throttle.
        brakeInput = (-gasInput).Clamp01();
        steerInput = KeyAxis(keys.horizontalInput);
        handbrakeInput = Controls.IsHeld(keys.handbrakeKB) ? 1f : 0f;
        boostInput = Controls.IsHeld(keys.boostKB) ? FullBoost : 1f;
        highBeamHeadLightsOn = Controls.IsHeld(keys.highBeamHeadlightsKB);
        NGear = Controls.IsHeld(keys.NGear);

        if (Controls.WasPressed(keys.lowBeamHeadlightsKB)) lowBeamHeadLightsOn = !lowBeamHeadLightsOn;
        if (Controls.WasPressed(keys.startEngineKB)) KillOrStartEngine();
        if (Controls.WasPressed(keys.rightIndicatorKB)) ToggleIndicators(IndicatorsOn.Right);
        if (Controls.WasPressed(keys.leftIndicatorKB)) ToggleIndicators(IndicatorsOn.Left);
        if (Controls.WasPressed(keys.hazardIndicatorKB)) ToggleIndicators(IndicatorsOn.All);
        if (automaticGear) return;

        if (Controls.WasPressed(keys.shiftGearUp) && !InTopGear && !changingGear)
            Run(ChangingGear(direction < 0 ? 0 : currentGear + 1));
        // From first gear this asks for -1, which is ReverseGear.
        if (Controls.WasPressed(keys.shiftGearDown)) Run(ChangingGear(currentGear - 1));
    }

    private static float KeyAxis((Key Positive, Key Negative) axis) =>
        (Controls.IsHeld(axis.Positive) ? 1f : 0f) - (Controls.IsHeld(axis.Negative) ? 1f : 0f);

    private void ToggleIndicators(IndicatorsOn side) => indicatorsOn = indicatorsOn == side ? IndicatorsOn.Off : side;
}
