/*
 * Creates the bike's sound sources once, from OnCreate, and sets the brake and horn sounds in each
 * frame. The gear change, nitro and turbo code play or tune their own sources, so CreateSounds
 * must run before any of them. OnDisabled stops the horn, brake and nitro loops.
 */
using static Whiteline.Game.Ride.BKV_CreateAudioSource;

namespace Whiteline.Game.Ride;

public sealed partial class BKV_CarControllerV3
{
    public SoundClip? hornClip;

    private SoundSource gearShiftingSound = null!, crashSound = null!, brakeSound = null!, hornSound = null!, NOSSound = null!;
    private SoundSource? turboSound;

    /// <summary>Any one of the clips, or null if there are none.</summary>
    public static SoundClip? PickClip(SoundClip[] clips) => clips.Length > 0 ? Dice.Cosmetic.Pick(clips) : null;

    private void CreateSounds()
    {
        var horn = Saved.Bike(Object.Name).SirenAttached.Value ? KX_VantrelProperties.Instance.sirenAudioClip : hornClip;
        hornSound = NewAudioSource(Object, "Horn/Siren Sound AudioSource", 5f, 50f, horn, loop: true);
        // Has no clip of its own, because ChangingGear picks one for each upshift.
        gearShiftingSound = NewAudioSource(Object, "Gear Shifting AudioSource", 20f, 50f, null);
        crashSound = NewAudioSource(Object, "Crash Sound AudioSource", 5f, 20f, null);
        brakeSound = NewAudioSource(Object, "Brake Sound AudioSource", 1f, 10f, BKVSettings.brakeClip, loop: true);
        NOSSound = NewAudioSource(Object, "NOS Sound AudioSource", 5f, 10f, BKVSettings.NOSClip, loop: true);
        if (!useTurbo) return;

        // Plays from the start; RunTurbo then makes it heard or silent through its volume.
        turboSound = NewAudioSource(Object, "Turbo Sound AudioSource", 0.1f, 0.5f, BKVSettings.turboClip, loop: true, playNow: true);
        NewHighPassFilter(turboSound, 10_000f);
    }

    private void UpdateSounds()
    {
        var front = FrontLeftWheelCollider.wheelCollider;
        // Needs both braking and a turning wheel: half the brake torque at 25 rpm gives 0.5 * 0.5
        // = 0.25, and a locked wheel gives 0.
        var squeal = direction < 0 ? 0f : front.BrakeTorque.Between(0f, brakeTorque) * front.Rpm.Between(0f, 50f);
        brakeSound.Volume = BKVSettings.maxBrakeSoundVolume * squeal * Saved.SoundVolume.Value;
        brakeSound.SetPlaying(squeal > 0f && !CheckPoint.insideCheckPoint);
        // The horn shares its flag with the high beam, so one key works both.
        hornSound.SetPlaying(highBeamHeadLightsOn);
    }
}
