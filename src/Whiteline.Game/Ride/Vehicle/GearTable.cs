namespace Whiteline.Game.Ride;

/// <summary>Evenly spaced gears up to a top speed: where each ends, where it is left, and how hard it pulls. Speeds are km/h.</summary>
public sealed class GearTable
{
    private const float Overrun = 1.1f;
    private const float DownshiftShare = 0.8f;

    private readonly float[]? targetSpeedForGear;
    private readonly Curve[] engineTorqueCurve;

    /// <summary>Shift speeds and torque curves that are not given follow from the top speed.</summary>
    public GearTable(int count, float topSpeed, float[]? shiftSpeeds = null, Curve[]? torqueCurves = null)
    {
        (Count, TopSpeed, targetSpeedForGear) = (count, topSpeed, shiftSpeeds);
        engineTorqueCurve = torqueCurves ?? [.. Enumerable.Range(0, count).Select(TorqueCurve)];
    }

    public int Count { get; }
    public float TopSpeed { get; }

    public float MaxSpeedForGear(int gear) => EndOf(gear) * Overrun;

    /// <summary>The speed at which the gear is left for the next.</summary>
    public float TargetSpeedForGear(int gear) => gear < targetSpeedForGear?.Length ? targetSpeedForGear[gear] : EndOf(gear);

    /// <summary>The share of the engine's torque that the gear delivers. Far past its top speed it holds the bike back.</summary>
    public float TorqueFactor(int gear, float wheelSpeed) => engineTorqueCurve[Math.Min(gear, Count - 1)].At(wheelSpeed);

    public bool WantsUpshift(int gear, float speed) => gear < Count - 1 && speed >= TargetSpeedForGear(gear);

    public bool WantsDownshift(int gear, float speed) => gear > 0 && speed < DownshiftShare * TargetSpeedForGear(gear - 1);

    private float EndOf(int gear) => (gear + 1f) / Count * TopSpeed;

    private Curve TorqueCurve(int gear) => gear == 0
        ? new((0f, 1f), (TopSpeed / Count, 1f), (25f + (TopSpeed - 25f) / Count, 0f))
        : new(
            (0f, 0.25f * (1f - (gear + 1f) / Count)),
            (EndOf(gear - 1), 1f - 0.75f * gear / Count),
            (MaxSpeedForGear(gear), 0.1f),
            (2f * MaxSpeedForGear(gear), -3f));
}
