/*
 * Works out engine revs and clutch position, each of which feeds the other. RunClutch derives
 * idleInput and clutchInput from the current revs, and RunEngine mixes them with wheel speed and
 * throttle into new revs. LimitRevs sets cutGas from those revs, which in turn throws the clutch
 * out. A clutchInput of 1 means disengaged, 0 fully engaged.
 */
namespace Whiteline.Game.Ride;

// Revs and clutch.
public sealed partial class BKV_CarControllerV3
{
    private const float RevOverrun = 1.1f;
    private const float RevLimit = 1.05f;
    private const float RevsGainedPerSecond = 5_000f;
    private const float RevsLostPerSecondInShift = 12_500f;
    private const float HandbrakeThreshold = 0.1f;

    public float minEngineRPM = 1000f, maxEngineRPM = 7000f;
    public float engineInertia = 1f, clutchInertia = 0.25f;
    public bool useRevLimiter = true, useClutchMarginAtFirstGear = true;

    private float rawEngineRPM, idleInput, minGasInput;

    /// <summary>Grows from 0 to 1 while the throttle is open; the clutch stays out for the first quarter.</summary>
    private float launched;

    public bool engineRunning { get; set; }
    public float fuelInput { get; set; }
    public float engineRPM { get; private set; }
    public float clutchInput { get; private set; }
    public bool cutGas { get; private set; }

    private float RearWheelSpeed => (RearLeftWheelCollider.wheelRPMToSpeed + RearRightWheelCollider.wheelRPMToSpeed) / 2f;

    /// <summary>It catches a second later, even on a rival that its pool has switched off by then.</summary>
    public void StartEngine()
    {
        engineRunning = false;
        After(1f, StartEngineDelayed);
    }

    /// <summary>
    /// Without fuel, idle and throttle drop out of the load, but the wheels can still turn the
    /// engine through the clutch.
    /// </summary>
    public void KillEngine() => (fuelInput, engineRunning) = (0f, false);

    public void KillOrStartEngine()
    {
        if (engineRunning) KillEngine();
        else StartEngine();
    }

    private void StartEngineDelayed() => (engineRunning, fuelInput) = (true, 1f);

    private void RunEngine()
    {
        const float Stillness = 0.01f;
        sleepingRigid = rigid.Velocity.Length() < Stillness && rigid.AngularVelocity.Length() < Stillness
            && MathF.Abs(steerInput) < Stillness && MathF.Abs(Throttle) < Stillness;

        // With the clutch engaged, half the gear's top speed gives 0.5, hence a target of 1.1 *
        // 0.5 * 7000 = 3850 revs when idleInput is 0. The throttle counts only as far as the
        // clutch is out.
        var drivenByWheels = ((1f - clutchInput) * RearWheelSpeed * direction / gears.MaxSpeedForGear(currentGear)).Clamp01();
        var load = (drivenByWheels + fuelInput * (idleInput + _gasInput * clutchInput)).Clamp01();
        var (share, rate) = (changingGear, dragrace) switch
        {
            (false, _) => (RevOverrun * load, engineInertia * RevsGainedPerSecond),
            (true, true) => (currentGear == 0 ? 0.1f * load : 0f, engineInertia * RevsGainedPerSecond),
            (true, false) => (0f, RevsLostPerSecondInShift),
        };

        rawEngineRPM = rawEngineRPM.MoveToward(share * maxEngineRPM, rate * Clock.Step);
        engineRPM = engineRPM.Blend(rawEngineRPM, 5f.Blend(10f, rawEngineRPM / maxEngineRPM) * Clock.Step);
    }

    private void LimitRevs()
    {
        // The gap between the two marks stops the limiter from flickering: with a maximum of 7000
        // it cuts in at 7350 and lets go only below 7000.
        if (useRevLimiter && engineRPM >= RevLimit * maxEngineRPM) cutGas = true;
        else if (engineRPM < maxEngineRPM) cutGas = false;
    }

    private void RunClutch()
    {
        idleInput = engineRunning ? 1f - (engineRPM / minEngineRPM).Clamp01() : 0f;
        // The bounds are reversed, so this is 0 at minimumSpeed and reaches 1 at two thirds of it.
        minGasInput = engineRunning ? speed.Between(minimumSpeed, minimumSpeed * 2f / 3f) : 0f;

        var disengaged = cutGas || handbrakeInput >= HandbrakeThreshold || NGear;
        clutchInput = disengaged ? 1f : clutchInput.Blend(WantedClutch(), 5f * Clock.Step);
    }

    private float WantedClutch()
    {
        if (currentGear != 0) return changingGear ? 1f : 0f;
        if (useClutchMarginAtFirstGear && launched < 0.25f) return 1f;
        // No throttle leaves the clutch out. Half throttle at a standstill wants 0.625, midway
        // between 1 and the clutchInertia of 0.25, which itself fades to 0 as the wheels near
        // first gear's target speed.
        return 1f.Blend(clutchInertia.Blend(0f, RearWheelSpeed / gears.TargetSpeedForGear(0)), _gasInput);
    }
}
