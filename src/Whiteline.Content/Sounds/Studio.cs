/*
 * Turns recipes into clips and supplies the parts that recipes are made of. Shot and Loop wrap a
 * recipe in a function that makes a new Wave, runs the recipe and masters the result; Takes calls
 * Shot once for each version. The instruments take a pitch and a length, the shape that Play
 * expects, while the noises take what they need and are mixed in with Add or Beat. Each instrument
 * or noise returns a new Wave, so callers may go on changing it.
 */
using System.Runtime.CompilerServices;
using static Whiteline.Engine.Audio.Waveform;

namespace Whiteline.Content.Sounds;

/// <summary>The instruments and raw noises that the game's sounds are put together from.</summary>
internal static class Studio
{
    /// <summary>A clip that plays once, named after the field that holds it.</summary>
    public static SoundClip Shot(float seconds, float loudness, Func<Wave, Wave> make, float room = 0f,
        [CallerMemberName] string name = "") =>
        new(name, seconds, () => make(new Wave(seconds)).Master(loudness, room));

    /// <summary>A seamless clip, named after the field that holds it.</summary>
    public static SoundClip Loop(float seconds, float loudness, Func<Wave, Wave> make, float room = 0f,
        [CallerMemberName] string name = "") =>
        new(name, seconds, () => make(new Wave(seconds, loops: true)).Master(loudness, room)) { IsSeamless = true };

    /// <summary>Several versions of a sound that is heard too often to be always the same.</summary>
    public static SoundClip[] Takes(int count, float seconds, float loudness, Func<Wave, int, Wave> make,
        [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(0, count).Select(take => Shot(seconds, loudness, wave => make(wave, take), name: $"{name}{take + 1}"))];

    public static Wave Chime(float hertz, float seconds)
    {
        // A note rings beyond its step: 0.05 s gives a decay of 0.07 s and a wave of 0.42 s, so
        // quick notes run into each other.
        var decay = 0.05f + seconds * 0.4f;
        return new Wave(decay * 6f).Ring(hertz, decay).Ring(hertz * 2f, decay / 2f, 0.3f)
            .Ring(hertz * 4.02f, decay / 5f, 0.12f).Faded(0.001f, decay);
    }

    /// <summary>
    /// Ends with its step, with no tail, so repeated beeps stay apart.
    /// </summary>
    public static Wave Blip(float hertz, float seconds) =>
        new Wave(seconds).Tone(Sine, hertz).Tone(Square, hertz, 0.25f).LowPass(hertz * 4f).Faded(0.004f, seconds * 0.4f);

    /// <summary>
    /// The filter closes from nine times the note down to the note itself, which dulls the string
    /// as it dies.
    /// </summary>
    public static Wave Pluck(float hertz, float seconds) =>
        new Wave(seconds + 0.2f).Tone(Saw, hertz, 0.6f).Tone(Square, hertz * 1.004f, 0.4f).LowPass(hertz * 9f, hertz, 1.4f)
            .Struck(0.003f);

    /// <summary>
    /// The filter gives the bite: it opens from 1.5 to about 6.2 times the note in the first 0.04
    /// s, then sinks towards 4.25 times. Tying it to the pitch keeps the tone alike on high and low
    /// notes.
    /// </summary>
    public static Wave Brass(float hertz, float seconds) =>
        Unison(hertz, seconds + 0.08f, 0.004f)
            .LowPass(time => hertz * (1.5f + 5f * Math.Min(time / 0.04f, 0.55f + 0.45f * MathF.Exp(-4f * time))))
            .Faded(0.012f, 0.08f + seconds * 0.3f);

    /// <summary>
    /// Lasts 0.3 s beyond its step, so that its slow fade lies under the start of the next chord.
    /// </summary>
    public static Wave Pad(float hertz, float seconds) => Unison(hertz, seconds + 0.3f, 0.006f).LowPass(1500f).Faded(0.15f, 0.4f);

    /// <summary>
    /// The filter falls from 4600 towards 2200 Hz whatever the note, so the attack is brightest.
    /// </summary>
    public static Wave Lead(float hertz, float seconds) =>
        new Wave(seconds + 0.04f)
            .Tone(Saw, time => hertz * (1f + 0.008f * time.Between(0.15f, 0.45f) * MathF.Sin(MathF.Tau * 5.5f * time)), 0.6f)
            .Tone(Square, hertz * 0.997f, 0.4f)
            .LowPass(time => 2200f + 2400f * MathF.Exp(-7f * time), 1.1f)
            .Faded(0.008f, 0.08f);

    /// <summary>
    /// The sine joins after the filter, which closes from 1560 towards 260 Hz, so it is not shaped
    /// by it.
    /// </summary>
    public static Wave Bass(float hertz, float seconds) =>
        new Wave(seconds).Tone(Saw, hertz).LowPass(time => 260f + 1300f * MathF.Exp(-16f * time), 1.5f)
            .Tone(Sine, hertz, -0.4f).Faded(0.004f, 0.04f);

    public static Wave Kick() => Thump(50f, 0.35f).Add(Tick(2500f), 0.15f).Saturate(1.5f);

    public static Wave Snare() => Burst(0.24f, 3200f, 0.5f).Ring(190f, 0.03f, 0.7f).Ring(335f, 0.02f, 0.3f);

    public static Wave Cymbal(float seconds) => new Wave(seconds).Noise().HighPass(6000f).LowPass(11000f).Struck();

    /// <summary>The body of a blow: a low tone that drops in pitch as it dies.</summary>
    public static Wave Thump(float hertz, float seconds) =>
        new Wave(seconds).Tone(Sine, time => hertz * (1f + 2.2f * MathF.Exp(-45f * time))).Struck();

    /// <summary>
    /// The noise is centred at 1.5 times the pitch, above the ring, so the pitch can still be heard
    /// in 0.03 s.
    /// </summary>
    public static Wave Tick(float hertz) => Burst(0.03f, hertz * 1.5f, 1.5f).Ring(hertz, 0.004f, 0.8f);

    public static Wave Burst(float seconds, float hertz, float resonance = 1f) =>
        new Wave(seconds).Noise().BandPass(hertz, resonance: resonance).Struck();

    public static Wave Whoosh(float seconds, float fromHertz, float toHertz, float peak = 0.4f) =>
        new Wave(seconds).Noise().BandPass(fromHertz, toHertz, 1.6f).LowPass(6000f).Swell(peak).Saturate(0.5f);

    /// <summary>
    /// The filter slides down to 70 Hz wherever it starts, so a higher start only brightens the
    /// beginning.
    /// </summary>
    public static Wave Rumble(float seconds, float fromHertz) =>
        new Wave(seconds).Noise().LowPass(fromHertz, 70f).Saturate(2.5f).Struck(0.004f);

    /// <summary>Struck metal: partials at no musical interval, the higher ones dying first.</summary>
    public static Wave Clang(float hertz, float seconds, int seed = 1)
    {
        // The seed decides how far each partial is pushed off its pitch, which is what sets one
        // take's clang apart from another's.
        var (wave, dice) = (new Wave(seconds), new Dice(seed));
        // The first partial lies near the given pitch, with a gain of 0.6 and a decay of a fifth
        // of the length. The sixth is near 7.85 times the pitch, with a gain of about 0.24 and a
        // decay of a tenth.
        for (var partial = 1; partial <= 6; partial++)
            wave.Ring(hertz * MathF.Pow(partial, 1.15f) * dice.Float(0.88f, 1.12f), seconds / (4f + partial), 0.6f / MathF.Sqrt(partial));
        return wave.Faded(0f, seconds / 4f);
    }

    /// <summary>Small hard things that land, fewer and fainter as time goes on: glass, trim or coins.</summary>
    public static Wave Debris(float seconds, int pieces, float hertz, int seed = 1)
    {
        // Added to the length as well, so that a piece landing at the very end still has room to
        // ring. Callers must allow for this extra 0.15 s.
        const float PieceSeconds = 0.15f;
        var (wave, dice) = (new Wave(seconds + PieceSeconds), new Dice(seed));
        for (var piece = 0; piece < pieces; piece++)
        {
            // The time is a share of the length, and multiplying two draws crowds the pieces
            // towards the start. The order of the draws matters: swapping them changes the sound
            // of every seed.
            var (when, pitch) = (dice.Float() * dice.Float(0.4f), hertz * dice.Float(0.7f, 1.4f));
            var tinkle = new Wave(PieceSeconds).Ring(pitch, 0.02f).Ring(pitch * 1.51f, 0.012f, 0.5f);
            // A piece at 0.5 of a 1 s fall starts at 0.5 s with half its drawn gain.
            wave.Add(tinkle, dice.Float(0.3f) * (1f - when), when * seconds);
        }

        return wave;
    }

    /// <summary>Goes smoothly from 0 up to 1 and back in each period.</summary>
    public static float Swing(float time, float period) => 0.5f - 0.5f * MathF.Cos(MathF.Tau * time / period);

    /// <summary>
    /// The saws are detuned unevenly, so that they drift against the middle one at different rates.
    /// At 440 Hz with a spread of 0.004 they lie about 1.8 Hz above and 1.4 Hz below.
    /// </summary>
    private static Wave Unison(float hertz, float seconds, float spread) =>
        new Wave(seconds).Tone(Saw, hertz, 0.5f).Tone(Saw, hertz * (1f + spread), 0.3f).Tone(Saw, hertz * (1f - spread * 0.8f), 0.3f);
}
