/*
 * Show turns one slip value into mark, smoke and screech, and needs the audio source that OnCreate
 * makes.
 */
namespace Whiteline.Game.Ride;

/// <summary>The mark, the smoke and the screech of a slipping tyre.</summary>
public sealed class TyreSkid : BikePart
{
    private const float startSlipValue = 0.25f;

    public required Trail skidmarks;
    public required ParticleEmitter groundParticles;

    private SoundSource audioSource = null!;
    private float volume;

    public void Show(float slip, BKV_GroundMaterials.Friction ground)
    {
        // The mark is at full strength once the excess reaches 0.25, which is a slip of 0.5.
        var excess = (slip - startSlipValue).Clamp01();
        skidmarks.Emitting = excess > 0f && !BKVSettings.dontUseSkidmarks;
        skidmarks.Strength = excess.Between(0f, startSlipValue);
        groundParticles.Emitting = slip > ground.slip && !BKVSettings.dontUseAnyParticleEffects;

        // The screech eases towards the excess, but a closed pit lane cuts it at once.
        volume = CheckPoint.pitLaneClosed ? 0f : volume.Blend(excess, 5f * Clock.FrameTime);
        audioSource.Clip = ground.groundSound;
        audioSource.Volume = volume * Saved.SoundVolume.Value;
        audioSource.Pitch = 1f - 0.2f * volume;
        // Judged before the player's sound setting is applied, so that setting never stops the
        // source.
        audioSource.SetPlaying(volume > 0.05f);
    }

    protected override void OnCreate() =>
        audioSource = BKV_CreateAudioSource.NewAudioSource(carController.Object, "Skid Sound AudioSource", 5f, 50f, null, loop: true);
}
