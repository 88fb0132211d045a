/*
 * Makes the clips of traffic, police, railway and weather, most of them loops. In a loop, the
 * rates of tones, tremolos and beats are chosen to fit its length a whole number of times, so
 * length and rates must change together. Rolling serves both engines, and the train's horn borrows
 * the bike's Hooter.
 */
using static Whiteline.Content.Sounds.Studio;
using static Whiteline.Engine.Audio.Waveform;

namespace Whiteline.Content.Sounds;

// Traffic, the police, the railway and the weather.
public static partial class Sfx
{
    /// <summary>
    /// In 1.5 s the firing tone makes 126 cycles and its half 63, so both close at the seam.
    /// </summary>
    public static readonly SoundClip CarEngine = Loop(1.5f, 0.7f, wave => Rolling(wave, firingHertz: 84f, tyreHertz: 800f));

    public static readonly SoundClip LorryEngine = Loop(1.5f, 0.9f, wave => Rolling(wave, firingHertz: 52f, tyreHertz: 520f));

    /// <summary>
    /// The root makes the pitch hurry through the low end and linger at the top, between about 716
    /// and 1307 Hz. Without the 0.02 it would turn with a sharp corner at the bottom.
    /// </summary>
    public static readonly SoundClip PoliceSiren = Loop(3f, 0.6f, wave =>
        Siren(wave, time => 620f + 680f * MathF.Sqrt(Swing(time, 3f) + 0.02f)));

    /// <summary>
    /// Twenty beats of 0.08 s fill the 1.6 s exactly, and the tremolo's 25 Hz gives two pulses to a
    /// beat.
    /// </summary>
    public static readonly SoundClip Helicopter = Loop(1.6f, 1.1f, wave => wave
        .Beat(Thump(62f, 0.11f).Add(Burst(0.07f, 520f, 0.8f), 4f), new string('x', 20), 0.08f)
        .Add(wave.Layer().Noise().LowPass(650f).Tremolo(25f, 0.5f), 1.2f)
        .Tone(Saw, 105f, 0.06f).Tone(Sine, 2900f, 0.008f).LowPass(4000f));

    public static readonly SoundClip JammerFire = Shot(0.7f, 0.8f, wave => wave
        .Glide(Saw, 1900f, 140f).Glide(Square, 1420f, 110f, 0.5f).LowPass(5000f, 600f, 2f).Tremolo(38f, 0.5f).Struck(0.004f)
        .Add(Thump(80f, 0.2f)));

    public static readonly SoundClip JammerHit = Shot(1f, 1.1f, wave => wave
        .Crackle(700f).BandPass(2400f, 900f).Saturate(5f).Glide(Saw, 240f, 50f, 0.5f).Tremolo(17f, 0.7f).Struck()
        .Add(Rumble(0.8f, 1800f), 0.7f));

    /// <summary>
    /// Sixteen steps of 0.125 s make the 2 s, so the wheels keep their rhythm over the seam.
    /// </summary>
    public static readonly SoundClip Train = Loop(2f, 1f, wave => wave
        .Noise(3f).LowPass(210f).Add(wave.Layer().Noise(seed: 2).BandPass(900f), 0.25f)
        .Beat(Thump(78f, 0.13f).Add(Clang(280f, 0.12f), 0.6f), "xo.xo...xo.xo...", 0.125f, 0.8f, at: 0.1f));

    /// <summary>
    /// The second pair of notes needs a layer of its own, since Hooter filters the whole wave that
    /// it is given.
    /// </summary>
    public static readonly SoundClip TrainHorn = Shot(1.6f, 1f, wave =>
        Hooter(wave, 311f, 370f).Add(Hooter(wave.Layer(), 247f, 466f), 0.7f).Faded(0.07f, 0.5f));

    /// <summary>
    /// Strikes 0.45 s apart in a 0.9 s loop leave the same gap across the seam as within it.
    /// </summary>
    public static readonly SoundClip CrossingBell = Loop(0.9f, 0.6f, wave => wave
        .Beat(Bell(), "xx", 0.45f, at: 0.05f));

    public static readonly SoundClip Rain = Loop(3f, 0.4f, wave => wave
        .Noise(0.25f).Crackle(900f).BandPass(2800f, resonance: 0.5f).LowPass(7000f)
        .Add(wave.Layer().Noise(seed: 2).LowPass(450f), 0.35f));

    private static Wave Bell() =>
        new Wave(0.9f).Ring(1046f, 0.2f).Ring(1570f, 0.14f, 0.4f).Ring(2510f, 0.09f, 0.4f).Ring(3720f, 0.04f, 0.2f).Faded(0f, 0.2f);

    /// <summary>
    /// The tyres' noise is added after the engine's filter, which at 84 Hz cuts above 336 Hz and
    /// would swallow it.
    /// </summary>
    private static Wave Rolling(Wave wave, float firingHertz, float tyreHertz) => wave
        .Tone(Saw, firingHertz).Tone(Saw, firingHertz / 2f, 0.4f).LowPass(firingHertz * 4f)
        .Add(wave.Layer().Noise().BandPass(tyreHertz, resonance: 0.8f).LowPass(2500f), 2.5f);

    private static Wave Siren(Wave wave, Func<float, float> hertzAt) =>
        wave.Tone(Square, hertzAt, 0.5f).Tone(Saw, hertzAt, 0.2f).LowPass(2400f);
}
