namespace Whiteline.Engine.Animation;

/// <summary>Lets its object drift smoothly round a rest pose while enabled, like a camera held in the hand.</summary>
public sealed class NoiseMotion : Component
{
    private const int Layers = 3;
    private const float NoisePeriod = 256f;

    private Vector3 restPosition, positionClocks, rotationClocks;
    private Quaternion restRotation;

    public bool MovesPosition { get; set; } = true;
    public bool MovesRotation { get; set; } = true;

    /// <summary>Metres along each local axis.</summary>
    public Vector3 PositionReach { get; set; } = new(0.05f);

    /// <summary>Degrees about each local axis.</summary>
    public Vector3 RotationReach { get; set; } = new(1f, 1f, 0f);

    /// <summary>About how often a second the drift changes direction.</summary>
    public float Frequency { get; set; } = 0.5f;

    /// <summary>Takes the present pose as the rest pose, and begins new noise.</summary>
    public void Recapture()
    {
        (restPosition, restRotation) = (LocalPosition, LocalRotation);
        (positionClocks, rotationClocks) = (QuietClocks(), QuietClocks());
    }

    protected override void OnEnabled() => Recapture();

    protected override void OnFrame()
    {
        var step = new Vector3(Clock.FrameTime * Frequency);
        positionClocks += step;
        rotationClocks += step;
        if (MovesPosition) LocalPosition = restPosition + Noise(positionClocks) * PositionReach;
        if (MovesRotation) LocalRotation = Quaternion.FromEuler(Noise(rotationClocks) * RotationReach) * restRotation;
    }

    private static Vector3 Noise(Vector3 clocks) => GradientNoise.Fractal(clocks, Layers) * GradientNoise.FractalNorm;

    // The noise is zero at whole numbers, so starting there makes no jump.
    private static Vector3 QuietClocks() => new(QuietClock(), QuietClock(), QuietClock());

    private static float QuietClock() => MathF.Floor(Dice.Cosmetic.Float(0f, NoisePeriod));
}
