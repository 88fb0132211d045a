/*
 * Builds the bike's clips by handing Studio's Shot, Loop or Takes a length, a loudness and a
 * recipe that fills a Wave. Studio names each clip after its field, so renaming a field renames
 * the clip. Smash is shared by the crashes and the wreck, and Hooter by this horn and the train's.
 * The fields read none of one another, so their order is free.
 */
using static Whiteline.Content.Sounds.Studio;
using static Whiteline.Engine.Audio.Waveform;

namespace Whiteline.Content.Sounds;

/// <summary>The sound effects, a family to a file. These are the bike's own, other than its motor.</summary>
public static partial class Sfx
{
    /// <summary>
    /// Takes are counted from 0, so the click is at 1500, 1680 and 1860 Hz and the thump at 105,
    /// 114 and 123 Hz. Thump and clang both wait 0.035 s, so the click is heard ahead of them.
    /// </summary>
    public static readonly SoundClip[] GearShifts = Takes(3, 0.25f, 0.7f, (wave, take) => wave
        .Add(Tick(1500f + take * 180f), 0.5f)
        .Add(Thump(105f + take * 9f, 0.14f), 0.9f, at: 0.035f)
        .Add(Clang(520f + take * 45f, 0.12f, take), 0.5f, at: 0.035f));

    /// <summary>
    /// The longest rhythm has five steps of 0.045 s. Its last thump starts at 0.18 s and ends at
    /// 0.28 s, inside the clip's 0.35 s. A fourth take would reuse the last rhythm at a higher
    /// pitch.
    /// </summary>
    public static readonly SoundClip[] Backfires = Takes(3, 0.35f, 0.9f, (wave, take) => wave
        .Beat(Thump(85f + take * 14f, 0.1f).Add(Burst(0.08f, 900f, 0.6f), 3f),
            take switch { 0 => "x.o", 1 => "xo..o", _ => "o.x.o" }, 0.045f)
        .Saturate(3f).LowPass(3500f));

    public static readonly SoundClip[] BlowOffs = Takes(2, 0.5f, 0.4f, (wave, take) => wave
        .Noise().BandPass(4200f - take * 700f, 1800f, 2.5f).Tremolo(22f + take * 7f, 0.7f).Struck(0.01f));

    public static readonly SoundClip[] Crashes = Takes(3, 1.3f, 1.5f, (wave, take) => Smash(wave, take));

    /// <summary>
    /// The thump is added last, so that neither the filter nor the saturation of the scraping
    /// touches it.
    /// </summary>
    public static readonly SoundClip Scrape = Shot(0.55f, 0.8f, wave => wave
        .Noise(0.25f).Crackle(2500f).Resonate(1350f, 14f, 7f).Resonate(2150f, 16f, 5f).LowPass(4500f, 2000f).Saturate(2f).Swell(0.1f)
        .Add(Thump(95f, 0.16f), 0.8f));

    public static readonly SoundClip Landing = Shot(0.6f, 1.2f, wave => wave
        .Add(Thump(58f, 0.45f)).Add(Rumble(0.3f, 1200f), 0.5f).Add(Clang(310f, 0.25f), 0.25f, at: 0.02f));

    /// <summary>
    /// The swings of 0.3 s and 0.75 s go 5 and 2 times into the 1.5 s loop, so the filter ends
    /// where it began. A period that did not divide the length would jump at the seam. Each layer
    /// has its own seed, so that the noises differ.
    /// </summary>
    public static readonly SoundClip Skid = Loop(1.5f, 0.6f, wave => wave
        .Noise(0.5f).BandPass(time => 980f + 70f * Swing(time, 0.3f) + 50f * Swing(time, 0.75f), 40f).Saturate(2.5f)
        .Add(wave.Layer().Noise(seed: 2).BandPass(1480f, resonance: 25f), 5f)
        .Add(wave.Layer().Noise(seed: 3).BandPass(700f), 0.8f).LowPass(4000f));

    public static readonly SoundClip Brake = Loop(1f, 0.35f, wave => wave
        .Noise().BandPass(1300f).Resonate(2600f, 45f, 9f).LowPass(4000f).Tremolo(14f, 0.3f));

    /// <summary>
    /// Periods of 3, 0.6 and 1.5 s all divide the 3 s loop. The low rush moves between 420 and 800
    /// Hz.
    /// </summary>
    public static readonly SoundClip Wind = Loop(3f, 0.7f, wave => wave
        .Noise().LowPass(time => 420f + 260f * Swing(time, 3f) + 120f * Swing(time, 0.6f))
        .Add(wave.Layer().Noise(seed: 2).BandPass(time => 1100f + 500f * Swing(time, 1.5f)).LowPass(3500f), 0.2f));

    /// <summary>
    /// Over 0.5 s the tones make 210 and 565 whole cycles and the tremolo 12, so the seam falls
    /// between cycles.
    /// </summary>
    public static readonly SoundClip Reversing = Loop(0.5f, 0.35f, wave => wave
        .Tone(Triangle, 420f).Tone(Sine, 1130f, 0.3f).Tremolo(24f, 0.3f));

    public static readonly SoundClip Turbo = Loop(0.5f, 0.25f, wave => wave
        .Noise().BandPass(3400f, resonance: 5f).Tone(Sine, 3400f, 0.12f));

    public static readonly SoundClip Nitro = Loop(2f, 0.85f, wave => wave
        .Noise().LowPass(260f).Tremolo(31f, 0.4f).Saturate(2f)
        .Add(wave.Layer().Noise(seed: 2).BandPass(time => 1700f + 350f * Swing(time, 1f), 0.9f).LowPass(6000f), 1.1f));

    public static readonly SoundClip Indicator = Shot(0.06f, 0.25f, wave => wave.Add(Tick(1300f)).Ring(520f, 0.008f, 0.5f));

    /// <summary>
    /// Both notes fit the 0.5 s loop, with 210 and 262 whole cycles.
    /// </summary>
    public static readonly SoundClip Horn = Loop(0.5f, 0.75f, wave => Hooter(wave, 420f, 524f));

    public static readonly SoundClip[] NearMisses = Takes(2, 0.6f, 0.85f, (wave, take) => wave
        .Add(Whoosh(0.6f, 2400f - take * 500f, 320f, peak: 0.2f))
        .Add(wave.Layer().Glide(Saw, 170f + take * 30f, 85f).LowPass(500f).Swell(0.2f), 0.3f));

    public static readonly SoundClip Combo = Shot(0.45f, 0.55f, wave => wave.Play(Chime, "E5 A5 E6", 0.05f));

    /// <summary>
    /// Take 4 is outside the 0 to 2 of Crashes, so the wreck gets pitches, seeds and a delay of its
    /// own.
    /// </summary>
    public static readonly SoundClip Wreck = Shot(1.3f, 1.5f, wave => Smash(wave, 4).Add(Rumble(1.2f, 2500f), 0.8f));

    public static readonly SoundClip Explosion = Shot(2f, 1.6f, wave => wave
        .Add(Rumble(2f, 3000f)).Add(Thump(42f, 0.9f)).Add(Debris(1.4f, 25, 1700f), 0.06f, at: 0.15f).Saturate(1.8f));

    /// <summary>
    /// The take moves the two clangs towards each other: 190 and 430 Hz at take 0, 264 and 372 Hz
    /// at take 2. Adding 9 gives the second clang another seed than the first. Debris comes after
    /// the last saturation, so its tinkles stay undistorted.
    /// </summary>
    private static Wave Smash(Wave wave, int take) => wave
        .Add(Thump(56f + take * 5f, 0.5f), 1.2f)
        .Add(Rumble(0.7f, 4500f), 0.8f)
        .Add(new Wave(0.5f).Crackle(900f, take).BandPass(1100f, 500f, 2f).Saturate(4f).Struck(), 0.8f)
        .Add(Clang(190f + take * 37f, 0.7f, take), 0.5f)
        .Add(Clang(430f - take * 29f, 0.4f, take + 9), 0.3f, at: 0.13f + take * 0.03f)
        .Saturate(2.5f)
        .Add(Debris(1f, 34, 3900f, take), 0.14f, at: 0.05f);

    /// <summary>
    /// The filters follow the lower note: 420 Hz gives a resonance at 1890 Hz and a band from 294
    /// to 2940 Hz. They act on all that the wave already holds, so give it an empty one.
    /// </summary>
    private static Wave Hooter(Wave wave, float lowHertz, float highHertz) => wave
        .Tone(Saw, lowHertz).Tone(Saw, highHertz, 0.8f).Resonate(lowHertz * 4.5f, 3f, 1.5f).Saturate(2f)
        .LowPass(lowHertz * 7f).HighPass(lowHertz * 0.7f);
}
