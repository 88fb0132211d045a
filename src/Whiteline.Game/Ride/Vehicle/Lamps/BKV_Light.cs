/*
 * Eases one lamp towards a target that its type draws from the controller's switches. Each frame
 * OnAfterFrame asks AimBeam, Blink or a plain rule for the target, moves Level towards it, and
 * sets the light, halo and trail from Level. BKV_LightEmission reads Level as well. Indicators
 * share the controller's indicatorTimer, which keeps them in step.
 */
using static Whiteline.Game.Ride.BKV_CarControllerV3;

namespace Whiteline.Game.Ride;

/// <summary>One lamp of a bike, which follows the controller's switches.</summary>
public sealed class BKV_Light : BikePart
{
    private const float BlinkPeriod = 1f;
    private const float TailGlow = 0.3f;

    public enum LightType
    {
        HeadLight,
        BrakeLight,
        ReverseLight,
        Indicator,
    }

    public required LightType lightType;
    public required Light _light;

    /// <summary>How quickly the lamp follows.</summary>
    public float inertia = 1f;

    public Flare? halo;
    public Trail? trailRenderer;

    private SoundSource? indicatorSound;
    private float fullIntensity;

    /// <summary>From 0, dark, to 1.</summary>
    public float Level { get; private set; }

    /// <summary>
    /// The light's own intensity is kept as the full value before it is darkened, since Level only
    /// scales it.
    /// </summary>
    protected override void OnStart()
    {
        (fullIntensity, _light.Intensity) = (_light.Intensity, 0f);
        if (lightType == LightType.Indicator)
            indicatorSound = BKV_CreateAudioSource.NewAudioSource(
                carController.Object, "Indicator Sound AudioSource", 3f, 10f, BKVSettings.indicatorClip);
    }

    protected override void OnAfterFrame()
    {
        var target = lightType switch
        {
            LightType.HeadLight => AimBeam(),
            LightType.BrakeLight when carController._brakeInput >= 0.1f => 1f,
            LightType.BrakeLight => carController.lowBeamHeadLightsOn ? TailGlow : 0f,
            LightType.ReverseLight => carController.direction < 0 ? 1f : 0f,
            _ => Blink(),
        };

        // A larger inertia follows faster: at 1 and 50 frames a second the share is 0.4, so a lamp
        // switched on goes 0, 0.4, 0.64.
        Level = Level.Blend(target, Clock.FrameTime * inertia * 20f);
        _light.Intensity = Level * fullIntensity;
        _light.Enabled = Level > 0.01f;
        halo?.Brightness = Level;
        trailRenderer?.Life = 0.1f * Level;
        trailRenderer?.Emitting = _light.Enabled;
    }

    private float AimBeam()
    {
        // Returning here leaves range, cone and dip as they were, so the beam keeps its shape
        // while it fades.
        if (!carController.highBeamHeadLightsOn && !carController.lowBeamHeadLightsOn) return 0f;

        // High beam wins when both are on.
        var (level, range, cone, dip) = carController.highBeamHeadLightsOn ? (1f, 200f, 45f, 0f) : (0.6f, 50f, 90f, 10f);
        (_light.Range, _light.Cone) = (range, cone);
        _light.Object.LocalEuler = new(dip, 0f, 0f);
        return level;
    }

    private float Blink()
    {
        var switched = carController.indicatorsOn;
        // While off, the timer is held at 0, so the next blink begins lit. At 0.3 the lamp is lit,
        // at 0.7 dark, and at 1 the timer starts over.
        if (switched == IndicatorsOn.Off || carController.indicatorTimer >= BlinkPeriod) carController.indicatorTimer = 0f;

        var side = LocalPosition.X >= 0f ? IndicatorsOn.Right : IndicatorsOn.Left;
        var lit = (switched == side || switched == IndicatorsOn.All) && carController.indicatorTimer < BlinkPeriod / 2f;
        // Play is asked for only in the first 0.05 seconds of a blink, and stop in each dark
        // frame.
        if (!lit || carController.indicatorTimer <= 0.05f) indicatorSound?.SetPlaying(lit);
        return lit ? 1f : 0f;
    }
}
