/*
 * Makes the stands' steady murmur and their cheer from the same two parts, Voices and Clapping.
 * The loop has 25 claps a second and the cheer 420, with two whistles on top.
 */
using static Whiteline.Content.Sounds.Studio;
using static Whiteline.Engine.Audio.Waveform;

namespace Whiteline.Content.Sounds;

// The people in the stands.
public static partial class Sfx
{
    /// <summary>
    /// Sets both the loop's length and its swings, which fit it once and five times, so the seam
    /// stays smooth if this changes.
    /// </summary>
    private const float MurmurSeconds = 4f;

    public static readonly SoundClip Crowd = Loop(MurmurSeconds, 0.3f, wave => Voices(wave)
        .Envelope(time => 0.7f + 0.2f * Swing(time, MurmurSeconds) + 0.1f * Swing(time, MurmurSeconds / 5f))
        .Add(Clapping(wave.Layer(), 25f), 0.5f).LowPass(2200f));

    public static readonly SoundClip Cheer = Shot(4f, 0.75f, wave => Voices(wave)
        .Add(Clapping(wave.Layer(), 420f), 0.8f)
        .Add(Whistle(1900f), 0.03f, at: 0.4f).Add(Whistle(2350f), 0.02f, at: 1.2f)
        .Faded(0.35f, 2.4f), room: 0.2f);

    /// <summary>Many throats blur into noise, which keeps only the resonances of an open "ah".</summary>
    private static Wave Voices(Wave wave)
    {
        // The index makes the seeds 1 to 4, so each resonance filters a different noise.
        foreach (var (seed, (hertz, gain)) in new[] { (330f, 0.6f), (740f, 1f), (1180f, 0.7f), (2600f, 0.15f) }.Index())
            wave.Add(wave.Layer().Noise(seed: seed + 1).BandPass(hertz, resonance: 3f), gain);
        return wave;
    }

    private static Wave Clapping(Wave wave, float perSecond) => wave.Crackle(perSecond).BandPass(1500f, resonance: 1.5f);

    private static Wave Whistle(float hertz) =>
        new Wave(0.7f).Tone(Sine, time => hertz * (1f + 0.3f * Swing(time, 0.8f))).Faded(0.05f, 0.2f);
}
