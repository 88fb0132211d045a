namespace Whiteline.Game.Ride;

/// <summary>What the fires at an exhaust share: a glow and a sound.</summary>
public abstract class ExhaustPart : BikePart
{
    protected const float FullFlame = 3f;

    public required Flare flameLight;

    /// <summary>Of several pipes only one is heard.</summary>
    public bool isShiftSound;

    /// <summary>From 0 to <see cref="FullFlame"/>.</summary>
    protected float Flame
    {
        get;
        set
        {
            field = value;
            flameLight.Brightness = value / FullFlame;
        }
    }

    protected SoundSource flameSource =>
        field ??= BKV_CreateAudioSource.NewAudioSource(carController.Object, "Exhaust Flame AudioSource", 10f, 25f, null);
}
