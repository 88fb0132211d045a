namespace Whiteline.Game.Modes;

/// <summary>Rides a drag bike: handbrake on the line, a throttle that opens by itself, and brakes after the finish.</summary>
public sealed class AutoRace : Component
{
    private const float PlayerLaunchGas = 0.45f, EnemyLaunchGas = 0.4f;
    private const float GasRateUnderNitro = 1.15f, RunOutBrake = 0.3f;
    private const float WheelieSeconds = 4f;

    /// <summary>How quickly the throttle opens in each gear.</summary>
    private static readonly float[] GasRates = [0.375f, 0.105f, 0.125f, 0.175f, 0.275f, 0.375f];

    public required BKV_CarControllerV3 rc;
    public required Burnout burnout;
    public required string riderName;

    /// <summary>On a bike that rears up after a perfect start: it lifts the front while "isUp" is set.</summary>
    public Animator? Wheeliecar;

    /// <summary>A rival's timed nitro is still to be scheduled.</summary>
    private bool isEnemy;
    private bool FirstGearShifted;

    public bool HasFinished { get; set; }

    public void applyBoostEnemy() => rc.boostInput = rc.NoS > 1f ? BKV_CarControllerV3.FullBoost : 1f;

    public void ChangeToWheelieCOM()
    {
        Wheeliecar?.Set("isUp", true);
        After(WheelieSeconds, ChangeToOrgCOM);
    }

    public void ChangeToOrgCOM() => Wheeliecar?.Set("isUp", false);

    protected override void OnStart() =>
        isEnemy = !rc.IsPlayers && DragOpponent.HasTimedNitro(Saved.DragClass.Value, Saved.RaceSelected.Value);

    protected override void OnFrame()
    {
        rc.handbrakeInput = DragRace.RaceStarted == DragRace.Staged ? 1f : 0f;
        if (DragRace.RaceStarted != DragRace.Racing || !isEnemy) return;

        isEnemy = false;
        After(Dice.Rules.Int(5, 9), applyBoostEnemy);
    }

    // In step with the engine, so that the frame rate has no say in who wins.
    protected override void OnPhysicsStep()
    {
        if (DragRace.RaceStarted != DragRace.Racing) return;

        FirstGearShifted |= rc.currentGear > 0;
        (rc.gasInput, rc.brakeInput) = HasFinished ? (0f, RunOutBrake) : (Gas(), 0f);
    }

    private float Gas()
    {
        if (rc.changingGear) return 0f;
        if (rc is { boostInput: > 1f, HasNitro: true }) return rc.gasInput.Blend(1f, GasRateUnderNitro * Clock.Step);
        if (!FirstGearShifted) return rc.IsPlayers ? PlayerLaunchGas : EnemyLaunchGas;

        return rc.gasInput.Blend(1f, GasRates[Math.Min(rc.currentGear, GasRates.Length - 1)] * Clock.Step);
    }
}
