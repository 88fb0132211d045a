/*
 * Makes the clips for things picked up on the road and for the signals of a race. Most play a few
 * notes on Studio's Chime or Blip, with a tick or whoosh added. The two boosters share PowerUp,
 * which fits its sweep to the length of the wave it is given.
 */
using static Whiteline.Content.Sounds.Studio;
using static Whiteline.Engine.Audio.Waveform;

namespace Whiteline.Content.Sounds;

// Pickups and the signals of a race. Everything tuned is in the music's key, so that any two agree.
public static partial class Sfx
{
    public static readonly SoundClip GoldCoin = Shot(0.5f, 0.6f, wave => wave
        .Play(Chime, "E6 A6+E6 - -", 0.05f).Add(Tick(3500f), 0.2f));

    public static readonly SoundClip SilverCoin = Shot(0.35f, 0.45f, wave => wave.Play(Chime, "C6 G6", 0.04f).Add(Tick(4200f), 0.2f));

    public static readonly SoundClip Star = Shot(0.7f, 0.65f, wave => wave.Play(Chime, "G5 C6 E6 G6 - -", 0.05f));

    public static readonly SoundClip Booster = Shot(0.7f, 0.8f, wave => PowerUp(wave, 165f));

    /// <summary>
    /// Starts at 110 Hz against the plain booster's 165 Hz, so it is deeper. The chimes come after
    /// PowerUp and miss its filter and fade.
    /// </summary>
    public static readonly SoundClip GoldenBooster = Shot(1f, 0.95f, wave =>
        PowerUp(wave, 110f).Play(Chime, "A5 C6 E6 A6 - -", 0.07f, 0.4f, at: 0.15f));

    /// <summary>
    /// The first tone climbs from 440 to 880 Hz over the 1.1 s, wavering by 22 Hz seven times a
    /// second. The second starts and ends a fifth above it.
    /// </summary>
    public static readonly SoundClip Ghost = Shot(1.1f, 0.6f, wave => wave
        .Tone(Sine, time => 440f + 400f * time + 22f * MathF.Sin(MathF.Tau * 7f * time)).Glide(Sine, 660f, 1320f, 0.4f)
        .Swell(0.25f).Echo(0.11f, 0.4f), room: 0.8f);

    public static readonly SoundClip Shield = Shot(0.9f, 0.75f, wave => wave
        .Play(Brass, "A3+E4+A4", 0.5f, 0.5f).Add(Clang(660f, 0.8f), 0.5f).Add(Thump(90f, 0.25f)));

    /// <summary>
    /// The filter opens and shuts every 0.11 s. It shuts to 400 Hz each time but opens wider as
    /// time goes on, from 1300 Hz towards 2900 Hz.
    /// </summary>
    public static readonly SoundClip Magnet = Shot(0.8f, 0.65f, wave => wave
        .Glide(Saw, 110f, 220f).Glide(Square, 165f, 330f, 0.5f)
        .LowPass(time => 400f + (900f + 2000f * time) * Swing(time, 0.11f), 3f).Faded(0.02f, 0.45f));

    public static readonly SoundClip MagicBox = Shot(1f, 0.7f, wave => wave
        .Add(Thump(160f, 0.12f)).Play(Chime, "C5 E5 G5 B5 D6 E6 G6 B6 -", 0.045f, 0.6f), room: 0.5f);

    /// <summary>
    /// The instrument ignores the length it is offered: its notes last 0.13 s on a step of 0.075 s,
    /// so they overlap. The chime enters at 0.3 s, when the four steps are over.
    /// </summary>
    public static readonly SoundClip Fuel = Shot(0.75f, 0.65f, wave => wave
        .Play((hertz, _) => new Wave(0.13f).Glide(Sine, hertz, hertz * 2.4f).Struck(0.006f), "A3 C4 E4 A4", 0.075f)
        .Play(Chime, "E6", 0.1f, 0.4f, at: 0.3f));

    public static readonly SoundClip Violation = Shot(0.7f, 0.7f, wave => wave.Play(Blip, "A5 D#5 A5 D#5", 0.14f));

    public static readonly SoundClip Checkpoint = Shot(1f, 0.75f, wave => wave
        .Add(Whoosh(0.4f, 500f, 3000f), 0.5f).Play(Chime, "G5 C6 E6+G6 - - -", 0.08f), room: 0.4f);

    public static readonly SoundClip CountdownBeep = Shot(0.3f, 0.7f, wave => wave.Play(Blip, "A4", 0.24f));

    public static readonly SoundClip CountdownGo = Shot(0.8f, 0.8f, wave => wave.Play(Blip, "A5+A4", 0.7f));

    public static readonly SoundClip TimerWarning = Shot(0.2f, 0.5f, wave => wave.Play(Blip, "B5 . B5", 0.05f));

    /// <summary>
    /// The two saws keep a fifth apart and rise fivefold, from 165 to 825 Hz for the plain booster.
    /// Whoosh and thump are added after the fade, which would otherwise weaken them.
    /// </summary>
    private static Wave PowerUp(Wave wave, float hertz) => wave
        .Glide(Saw, hertz, hertz * 5f, 0.5f).Glide(Saw, hertz * 1.5f, hertz * 7.5f, 0.3f).LowPass(700f, 5000f, 1.5f)
        .Faded(0.01f, wave.Seconds * 0.7f)
        .Add(Whoosh(wave.Seconds, 600f, 4500f), 0.6f).Add(Thump(75f, 0.25f), 0.6f);
}
