/*
 * Chooses, times and carries out gear changes, and keeps the gear table in step with the number of
 * gears and the top speed. Each physics step calls FitGears first; then, while the bike may be
 * controlled, RunGearbox asks WantedGear for a gear and runs ChangingGear, which spreads the
 * change over time. The results, currentGear, direction and changingGear, decide how the throttle,
 * brakes, wheels and animations behave.
 */
namespace Whiteline.Game.Ride;

public sealed partial class BKV_CarControllerV3
{
    public const int ReverseGear = -1;

    /// <summary>Where a drag racer should leave each gear: a share of the greatest revs, and some more.</summary>
    private static readonly (float Share, float Extra)[] ShiftPoints =
        [(0.75f, 0f), (0.875f, 0f), (0.9f, 300f), (0.9f, 350f), (0.9f, 375f)];

    public int totalGears = 6;
    public float gearShiftingDelay = 0.35f;
    public bool semiAutomaticGear;
    public bool autoGenerateTargetSpeedsForChangingGear = true, autoGenerateGearCurves = true;

    // Tables made by hand, for a bike that does not generate its own.
    public float[]? targetSpeedForGear;
    public Curve[]? engineTorqueCurve;

    private GearTable gears = null!;
    private bool canGoReverseNow;

    public bool automaticGear { get; set; }

    /// <summary>0 is first gear.</summary>
    public int currentGear { get; private set; }

    /// <summary>
    /// True from the start of a change until the gear is in; meanwhile Throttle takes no notice of
    /// gasInput.
    /// </summary>
    public bool changingGear { get; private set; }

    /// <summary>Neutral is being held.</summary>
    public bool NGear { get; set; }

    /// <summary>1 forward, -1 in reverse.</summary>
    public int direction { get; set; } = 1;

    /// <summary>The revs at which a drag race wants the next shift.</summary>
    public float reqRpm { get; private set; }

    public IEnumerable<Wait> ChangingGear(int gear)
    {
        changingGear = true;
        var isUpshift = currentGear < gear;
        if (isUpshift) gearShiftingSound.PlayOnce(PickClip(BKVSettings.gearShiftingClips));
        // Going from reverse to first is 0 to 0, which is no upshift, so it waits 0.01 s and makes
        // no sound.
        yield return Wait.Seconds(isUpshift ? gearShiftingDelay : 0.01f);

        if (isUpshift) HandANimClutch?.Set("isClutch", true);
        (currentGear, direction) = gear == ReverseGear ? (0, -1) : (gear, 1);
        // Gears past the table leave reqRpm at its last value.
        if (currentGear < ShiftPoints.Length) reqRpm = RequiredRpm(currentGear);
        changingGear = false;
        // changingGear is already false, so another change may begin while the clutch animation
        // still runs.
        yield return Wait.Seconds(0.5f);

        HandANimClutch?.Set("isClutch", false);
    }

    /// <summary>
    /// With 8000 as the greatest revs, third gear (2) gives 0.9 * 8000 + 300 = 7500.
    /// </summary>
    private float RequiredRpm(int gear) => ShiftPoints[gear].Share * maxEngineRPM + ShiftPoints[gear].Extra;

    /// <summary>Upgrades and the pit garage change the top speed at any time.</summary>
    private void FitGears()
    {
        if (totalGears < 1)
        {
            Log.Error("You are trying to set your vehicle gear to 0 or below! Why you trying to do this???");
            totalGears = 1;
        }

        var holdsGears = dragrace && WantsNitro && HasNitro;
        // The first call has to build a table. In a drag race an open nitro keeps the old one,
        // even if the top speed changes meanwhile.
        if (gears is not null && (holdsGears || (gears.Count, gears.TopSpeed) == (totalGears, maxspeed))) return;

        var shiftSpeeds = autoGenerateTargetSpeedsForChangingGear ? null : targetSpeedForGear;
        gears = new(totalGears, maxspeed, shiftSpeeds, autoGenerateGearCurves ? null : engineTorqueCurve);
    }

    private void RunGearbox()
    {
        // When neither condition holds, the flag keeps its last value.
        if (BKVSettings.autoReverse || (_brakeInput < 0.1f && speed < 5f)) canGoReverseNow = true;
        else if (_brakeInput > 0f && ForwardVelocity > 1f) canGoReverseNow = false;

        if (automaticGear && !changingGear && WantedGear() is { } gear) Run(ChangingGear(gear));
    }

    private int? WantedGear()
    {
        // In reverse the brake control is the throttle: pressing it when nearly stopped selects
        // reverse, and letting go returns to first.
        if (!AIController && ShiftsItself)
        {
            if (direction > 0 && canGoReverseNow && brakeInput > 0.9f && ForwardVelocity < 1f) return ReverseGear;
            if (direction < 0 && brakeInput < 0.1f && ForwardVelocity > -1f) return 0;
        }

        var mayShiftUp = FrontLeftWheelCollider.wheelCollider.Rpm > 0f && (!semiAutomaticGear || direction > 0);
        if (mayShiftUp && gears.WantsUpshift(currentGear, speed)) return currentGear + 1;
        return direction > 0 && gears.WantsDownshift(currentGear, speed) ? currentGear - 1 : null;
    }
}
