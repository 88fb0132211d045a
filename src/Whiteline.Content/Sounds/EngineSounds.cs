using static Whiteline.Game.Ride.EngineLayerRole;

namespace Whiteline.Content.Sounds;

/// <summary>Lays a motor's loops out along the rev range.</summary>
public static class EngineSounds
{
    // Neighbours cross at 0.7, not 0.5: their waves are out of step, so it is their powers that add up.
    private static readonly Curve IdleVolume = new((0.02f, 0f), (0.08f, 1f), (0.16f, 1f), (0.21f, 0.7f), (0.26f, 0f));
    private static readonly Curve LowVolume = new((0.16f, 0f), (0.21f, 0.7f), (0.26f, 1f), (0.36f, 1f), (0.43f, 0.7f), (0.5f, 0f));
    private static readonly Curve MediumVolume = new((0.36f, 0f), (0.43f, 0.7f), (0.5f, 1f), (0.63f, 1f), (0.71f, 0.7f), (0.79f, 0f));
    private static readonly Curve HighVolume = new((0.63f, 0f), (0.71f, 0.7f), (0.79f, 1f), (0.98f, 1f), (1.03f, 0.7f));
    private static readonly Curve LimiterVolume = new((0.98f, 0f), (1.03f, 0.6f));

    /// <summary>The object that gives the player's bike its voice. It belongs below the bike's controller.</summary>
    public static SceneObject For(Motor motor) => new SceneObject("Engine Sound").With(new TarvikEngineSound
    {
        masterVolume = 0.7f,
        wobble = new() { engineShakeSetting = ThrottleWobble.EngineShake.Random, shakeVolumeChange = 0.25f },
        layers =
        [
            new(Idle, motor.Idle, IdleVolume, PitchFrom(Motor.IdleRevs)),
            new(OffThrottle, motor.LowOff, LowVolume, PitchFrom(Motor.LowRevs)),
            new(OnThrottle, motor.LowOn, LowVolume, PitchFrom(Motor.LowRevs)),
            new(OffThrottle, motor.MediumOff, MediumVolume, PitchFrom(Motor.MediumRevs)),
            new(OnThrottle, motor.MediumOn, MediumVolume, PitchFrom(Motor.MediumRevs)),
            new(OffThrottle, motor.HighOff, HighVolume, PitchFrom(Motor.HighRevs)),
            new(OnThrottle, motor.HighOn, HighVolume, PitchFrom(Motor.HighRevs)),
            new(Limiter, motor.Limiter, LimiterVolume, PitchFrom(Motor.HighRevs)),
            new(Reversing, Sfx.Reversing, new((0f, 0f), (0.3f, 0.6f)), new((0f, 0.6f), (1f, 1.8f))),
        ],
    });

    /// <summary>The same motor as it is heard from another bike.</summary>
    public static SceneObject ForRival(Motor motor, BKV_CarControllerV3 bike)
    {
        var sound = new SoundSource
        {
            Clip = motor.MediumOn, Loops = true, PlaysWhenEnabled = true, Volume = 0.5f, MinDistance = 5f, MaxDistance = 70f,
        };
        var note = new RivalEngineNote { bike = bike, sound = sound, madeAtRevs = Motor.MediumRevs };
        return new SceneObject("Engine note").With(sound, note);
    }

    /// <summary>In proportion to the revs, so that all layers sound the same note.</summary>
    private static Curve PitchFrom(float madeAtRevs) => new((0f, 0f), (2f, 2f / madeAtRevs));
}
