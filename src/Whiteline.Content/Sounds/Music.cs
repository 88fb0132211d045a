/*
 * Composes three pieces from note names and beat patterns written as text. Band turns a row of
 * chords, one to a bar, into pad, pluck, bass and drums; the menu loop lays the tune over it, and
 * the cut scene uses it bare. The title sting is scored by hand on the same grid of eighths and
 * sixteenths.
 */
using static Whiteline.Content.Sounds.Studio;

namespace Whiteline.Content.Sounds;

/// <summary>The game's music, in A minor. The title sting is the opening of the menu's tune.</summary>
public static class Music
{
    /// <summary>
    /// In seconds. A bar of 2 s has four beats of 0.5 s, so an eighth lasts 0.25 s and a sixteenth
    /// 0.125 s.
    /// </summary>
    private const float Bar = 2f, Eighth = Bar / 8f, Sixteenth = Bar / 16f;
    private const int MenuBars = 16, PhraseBars = 8;

    /// <summary>
    /// Sixteen bars of eight eighths, one bar for each of MenuChords. Keep both counts when
    /// editing, or tune and band no longer fit together.
    /// </summary>
    private const string Tune = """
        A4 -  -  E5 -  -  D5 C5 | C5 -  -  A4 -  -  .  .  | G4 -  -  E5 -  -  D5 C5 | D5 -  -  B4 -  -  G4 .  |
        A4 -  -  E5 -  -  D5 C5 | F5 -  -  E5 -  -  C5 -  | D5 -  -  F5 -  -  E5 D5 | E5 -  -  -  -  .  E5 G5 |
        A5 -  -  G5 -  -  F5 -  | G5 -  -  D5 -  -  E5 F5 | G5 -  -  E5 -  -  D5 -  | E5 -  -  C5 -  -  A4 .  |
        F5 -  -  E5 -  -  F5 A5 | G5 -  -  F5 -  -  E5 D5 | E5 -  -  -  -  -  B4 -  | G#4 - -  -  -  .  .  .  |
        """;

    private static readonly Chord Am = new("A1", "A2", "A3", "C4", "E4"), F = new("F1", "F2", "A3", "C4", "F4"),
        C = new("C2", "C3", "G3", "C4", "E4"), G = new("G1", "G2", "G3", "B3", "D4"), Dm = new("D2", "D3", "A3", "D4", "F4"),
        Em = new("E2", "E3", "G3", "B3", "E4"), E = new("E2", "E3", "G#3", "B3", "E4");

    /// <summary>
    /// Static fields are set from top to bottom, so the chords must stay above this array, or it
    /// would be filled with nulls. Its length must equal MenuBars, which sets how long the loop is.
    /// </summary>
    private static readonly Chord[] MenuChords = [Am, F, C, G, Am, F, Dm, E, F, G, Em, Am, Dm, G, E, E];

    // The loops are a bed under the game's own sounds, so they are mastered below them: a button's click must not drown.
    public static readonly SoundClip MenuLoop = Loop(MenuBars * Bar, 0.6f, wave => Band(wave, MenuChords)
        .Add(wave.Layer().Play(Lead, Tune, Eighth).Echo(3f * Sixteenth, 0.27f), 0.3f)
        .Saturate(1f), room: 0.3f);

    /// <summary>The band without the tune, to run under a cut scene.</summary>
    public static readonly SoundClip CutScene = Loop(2f * Bar, 0.55f, wave => Band(wave, [Am, G]).Saturate(1f));

    /// <summary>Five seconds: something rushes up, the title lands at 1 s, and the tune answers.</summary>
    public static readonly SoundClip TitleSting = Shot(5f, 1f, wave => wave
        .Add(Whoosh(1.15f, 200f, 4000f, peak: 0.85f), 0.5f)
        .Add(new Wave(1.05f).Glide(Waveform.Saw, 55f, 330f).LowPass(300f, 2500f, 2f).Swell(0.93f), 0.35f)
        .Beat(Kick(), "x..x..x.x", Eighth, at: 1f).Beat(Snare(), "............ooxxx", Sixteenth, 0.5f, at: 1f)
        .Beat(Cymbal(1.8f), "xx", Bar, 0.25f, at: 1f)
        .Play(Bass, "A1 - - F1 - - G1 - A1 - - - - -", Eighth, 0.45f, at: 1f)
        .Play(Brass, "A3+C4+E4 - - A3+C4+F4 - - B3+D4+G4 - A3+E4+A4 - - - - -", Eighth, 0.2f, at: 1f)
        .Add(wave.Layer().Play(Lead, "A4 - - E5 - - D5 C5 E5+A5 - - -", Eighth, at: 1f).Echo(3f * Sixteenth, 0.3f), 0.28f)
        .Saturate(1f), room: 0.45f);

    /// <summary>
    /// The drums go in after the envelope, on a layer of their own, so that the ducking dips only
    /// the other instruments.
    /// </summary>
    private static Wave Band(Wave wave, Chord[] chords)
    {
        // Writes one bar for each chord. For Am and G the pad's score is "A3+C4+E4|G3+B3+D4": one
        // step a bar, which is why Pad is played in steps of Bar.
        string Score(Func<Chord, string> bar) => string.Join('|', chords.Select(bar));

        return wave
            .Play(Pad, Score(chord => $"{chord.Low}+{chord.Middle}+{chord.High}"), Bar, 0.13f)
            .Play(Pluck, Score(chord => $"{chord.Arpeggio} {chord.Arpeggio}"), Sixteenth, 0.2f)
            .Play(Bass, Score(chord => chord.BassLine), Eighth, 0.36f)
            .Envelope(DuckUnderKick)
            .Add(Drums(wave.Layer(), chords.Length));
    }

    /// <summary>
    /// The volume at a moment, dipping on every beat because the kick falls on every beat. It drops
    /// from 1 to 0.5 within 0.01 s, a short slope rather than a jump that would click, and is back
    /// at 1 by 0.2 s.
    /// </summary>
    private static float DuckUnderKick(float time)
    {
        var sinceKick = time % (Bar / 4f);
        return 1f - 0.5f * Math.Min(sinceKick / 0.01f, 1f - sinceKick.Between(0.01f, 0.2f));
    }

    /// <summary>
    /// Beat and Add change the wave itself, so their results can be dropped here.
    /// </summary>
    private static Wave Drums(Wave wave, int bars)
    {
        var (kick, snare, closedHat, openHat) = (Kick(), Snare(), Cymbal(0.06f), Cymbal(0.25f));
        for (var bar = 0; bar < bars; bar++)
        {
            var at = bar * Bar;
            // Bars count from 0, so the snare's fill comes in bars 7 and 15 and leads into the
            // next phrase. The two bars of the cut scene never reach it.
            wave.Beat(kick, "x...x...x...x...", Sixteenth, 0.65f, at)
                .Beat(snare, bar % PhraseBars == PhraseBars - 1 ? "....x....o.oxoxx" : "....x.......x...", Sixteenth, 0.55f, at)
                .Beat(closedHat, "ooxoooxoooxoooxo", Sixteenth, 0.22f, at);
            // From the second phrase on, open hats make the band fuller.
            if (bar >= PhraseBars) wave.Beat(openHat, "..x...x...x...x.", Sixteenth, 0.16f, at);
            if (bar % PhraseBars == 0) wave.Add(Cymbal(Bar), 0.22f, at);
        }

        return wave;
    }

    private sealed record Chord(string Root, string Octave, string Low, string Middle, string High)
    {
        /// <summary>
        /// Eight eighths, grouped 3 + 3 + 2 by where the octave falls. The count must stay eight to
        /// fill a bar.
        /// </summary>
        public string BassLine => $"{Root} {Root} {Octave} {Root} {Root} {Octave} {Root} {Octave}";
        /// <summary>
        /// Eight sixteenths, half a bar, which is why Band writes it twice.
        /// </summary>
        public string Arpeggio => $"{Low} {Middle} {High} {Low} {Middle} {High} {Middle} {High}";
    }
}
