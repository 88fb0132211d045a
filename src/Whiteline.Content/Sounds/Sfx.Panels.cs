/*
 * Holds the clips of the menus, counters and rewards, most of them short tunes that Play builds
 * from an instrument, a line of notes and a step in seconds. Other layers are timed by hand with
 * "at", so a changed step needs its matching times changed too. MenuButtons puts some of the clips
 * in a numbered order. It is a property, so SoundLibrary's search through fields does not list
 * those clips twice.
 */
using static Whiteline.Content.Sounds.Studio;
using static Whiteline.Engine.Audio.Waveform;

namespace Whiteline.Content.Sounds;

// Buttons, panels, counters and rewards.
public static partial class Sfx
{
    public static readonly SoundClip Click = Shot(0.1f, 0.4f, wave => wave
        .Add(Tick(1900f), 0.5f).Ring(880f, 0.016f).Ring(440f, 0.012f, 0.5f));

    /// <summary>
    /// A drop in pitch for going back, where Confirm rises.
    /// </summary>
    public static readonly SoundClip Back = Shot(0.18f, 0.4f, wave => wave.Play(Knock, "E5 A4", 0.055f));

    public static readonly SoundClip Confirm = Shot(0.4f, 0.5f, wave => wave.Play(Chime, "A5 E6", 0.06f));

    /// <summary>
    /// Each pair is a semitone apart, which sounds rough: A3 and A#3 differ by about 13 Hz.
    /// </summary>
    public static readonly SoundClip Denied = Shot(0.35f, 0.5f, wave => wave.Play(Blip, "A3+A#3 . F3+F#3 -", 0.07f));

    public static readonly SoundClip Toggle = Shot(0.12f, 0.35f, wave => wave.Play(Knock, "A5 C6", 0.03f));

    public static readonly SoundClip Reveal = Shot(0.9f, 0.55f, wave => wave
        .Add(Whoosh(0.35f, 500f, 3500f, peak: 0.6f), 0.6f).Play(Chime, "E5 A5 B5 E6 - -", 0.06f, 0.6f, at: 0.1f), room: 0.5f);

    /// <summary>
    /// The last tinkle can end 0.75 s in: 0.1 s of delay, 0.5 s of scatter and 0.15 s for the
    /// piece. That fits the clip's 0.9 s.
    /// </summary>
    public static readonly SoundClip Purchase = Shot(0.9f, 0.7f, wave => wave
        .Add(Clang(700f, 0.09f)).Add(Thump(140f, 0.1f), 0.7f).Play(Chime, "E6+A6", 0.25f, 0.6f, at: 0.09f)
        .Add(Debris(0.5f, 14, 4200f), 0.3f, at: 0.1f));

    public static readonly SoundClip Spray = Shot(0.5f, 0.3f, wave => wave
        .Noise().BandPass(4200f, 5200f, 1.2f).LowPass(8000f).Faded(0.03f, 0.25f));

    public static readonly SoundClip CardTurn = Shot(0.25f, 0.4f, wave => wave
        .Add(Whoosh(0.15f, 900f, 4000f, peak: 0.7f)).Add(Tick(1100f), 1.2f, at: 0.13f));

    public static readonly SoundClip CameraMove = Shot(0.55f, 0.35f, wave => wave.Add(Whoosh(0.55f, 260f, 1100f)));

    /// <summary>
    /// Stands at both 0 and 10 in MenuButtons, so a change here is heard for two of the menu's
    /// numbers.
    /// </summary>
    public static readonly SoundClip Slide = Shot(0.28f, 0.35f, wave => wave.Add(Whoosh(0.28f, 700f, 2800f)));

    /// <summary>
    /// The rising saw has a wave of its own, so that its filter and swell leave the clicks alone.
    /// </summary>
    public static readonly SoundClip Wrench = Shot(0.6f, 0.5f, wave => wave
        .Beat(Clang(820f, 0.04f), "oxxxxxxxxxxo", 0.032f)
        .Add(new Wave(0.55f).Glide(Saw, 620f, 1150f).BandPass(1800f).Swell(0.6f), 0.3f));

    public static readonly SoundClip Stamp = Shot(0.35f, 1f, wave => wave
        .Add(Thump(78f, 0.3f)).Add(Burst(0.09f, 850f), 3f).Ring(240f, 0.03f, 0.4f));

    public static readonly SoundClip Pop = Shot(0.11f, 0.35f, wave => wave.Glide(Sine, 380f, 1500f).Struck(0.004f));

    public static readonly SoundClip Unlock = Shot(1.7f, 0.95f, wave => wave
        .Add(Thump(55f, 0.6f), 1.3f).Add(Cymbal(1.4f), 0.4f).Play(Brass, "C4+G4+E5", 0.6f, 0.4f)
        .Play(Chime, "C6 E6 G6 C7 - - -", 0.07f, 0.4f), room: 0.5f);

    public static readonly SoundClip WheelTick = Shot(0.06f, 0.35f, wave => wave.Add(Tick(1500f)).Ring(640f, 0.007f));

    public static readonly SoundClip CountTick = Shot(0.07f, 0.25f, wave => wave.Ring(1320f, 0.012f).Ring(2640f, 0.006f, 0.3f));

    /// <summary>Short enough to be played for every coin of a count.</summary>
    public static readonly SoundClip Coin = Shot(0.2f, 0.35f, wave => wave
        .Ring(1760f, 0.04f).Ring(2637f, 0.03f, 0.5f).Ring(4790f, 0.012f, 0.2f));

    /// <summary>
    /// The debris runs until 1.15 s at the latest, just inside the clip's 1.2 s.
    /// </summary>
    public static readonly SoundClip Reward = Shot(1.2f, 0.7f, wave => wave
        .Play(Chime, "C5 E5 G5 C6+E6 - - - -", 0.075f).Add(Debris(0.8f, 24, 3800f), 0.35f, at: 0.2f), room: 0.4f);

    /// <summary>
    /// Five single notes of 0.08 s put the full chord at 0.4 s, and the chimes, cymbal and kick are
    /// set to that moment.
    /// </summary>
    public static readonly SoundClip LevelUp = Shot(1.8f, 0.85f, wave => wave
        .Play(Brass, "C4 E4 G4 C5 D5 E5+C5+G4 - - - - - - -", 0.08f).Play(Chime, "C6 E6 G6 C7 - -", 0.08f, 0.4f, at: 0.4f)
        .Add(Cymbal(1.2f), 0.4f, at: 0.4f).Add(Kick(), at: 0.4f), room: 0.5f);

    /// <summary>
    /// Everything meets on step 9, at 9 × 0.11 = 0.99 s: the last brass chord, the bass's C2, the
    /// final snare and kick, and the cymbal. A new tempo must change all the steps and the cymbal's
    /// time together.
    /// </summary>
    public static readonly SoundClip Win = Shot(2.6f, 0.9f, wave => wave
        .Play(Brass, "E4+A4 . A4 F4+A4+C5 - - G4+B4+D5 - - G4+C5+E5 - - - - - - - -", 0.11f, 0.6f)
        .Play(Bass, "A2 - - F2 - - G2 - - C2 - - - - - - -", 0.11f, 0.6f)
        .Beat(Snare(), "xoox..x.ox", 0.11f, 0.6f).Beat(Kick(), "x..x..x..x", 0.11f).Add(Cymbal(1.5f), 0.45f, at: 0.99f), room: 0.5f);

    /// <summary>
    /// The last chord is on step 6, and 6 × 0.13 = 0.78 s is when the thump falls. The closing
    /// filter comes last and so darkens both.
    /// </summary>
    public static readonly SoundClip Fail = Shot(2f, 0.75f, wave => wave
        .Play(Brass, "E4+B3 - D4+A3 - B3+G#3 - A3+E3+C3 - - - - -", 0.13f).Add(Thump(55f, 0.9f), 1.5f, at: 0.78f)
        .LowPass(3000f, 500f), room: 0.5f);

    /// <summary>
    /// Two heartbeats, then a whoosh into the chord. The chord's 0.48 s is 0.8 of the whoosh's 0.6
    /// s, matching the peak given to it.
    /// </summary>
    public static readonly SoundClip Revive = Shot(1.2f, 0.75f, wave => wave
        .Beat(Thump(60f, 0.2f), "xo", 0.16f, 1.5f).Add(Whoosh(0.6f, 300f, 4000f, peak: 0.8f), 0.6f)
        .Play(Chime, "A5+E6+A6", 0.3f, 0.4f, at: 0.48f));

    /// <summary>The menu's sounds, in the order of the numbers that it asks for them by.</summary>
    public static SoundClip[] MenuButtons =>
        [Slide, Back, Confirm, Denied, Toggle, Reveal, Purchase, Spray, CardTurn, CameraMove, Slide, Wrench, Stamp, Pop, Unlock];

    /// <summary>
    /// The note's length sets only how fast it dies, as the wave is 0.1 s long whatever the step.
    /// </summary>
    private static Wave Knock(float hertz, float seconds) => new Wave(0.1f).Ring(hertz, seconds / 3f).Add(Tick(hertz * 2f), 0.3f);
}
