namespace Whiteline.Engine.Audio;

/// <summary>Makes one note.</summary>
public delegate Wave Instrument(float hertz, float seconds);

// Music, written as text.
public sealed partial class Wave
{
    /// <summary>The frequency of a note such as "A4" or "F#2".</summary>
    public static float Note(string name)
    {
        const string Semitones = "C D EF G A B";
        var fromA4 = Semitones.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '4') - Semitones.IndexOf('A');
        return 440f * MathF.Pow(2f, fromA4 / 12f);
    }

    /// <summary>
    /// Plays a word on each step: a note ("C4"), a chord ("C4+E4"), a hold ("-") or a rest ("."). Bar lines are ignored.
    /// </summary>
    public Wave Play(Instrument instrument, string score, float step, float gain = 1f, float at = 0f)
    {
        var words = score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var made = new Dictionary<(string Note, int Steps), Wave>();
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".") continue;

            var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (var note in words[i].Split('+'))
            {
                if (!made.TryGetValue((note, steps), out var wave))
                    made[(note, steps)] = wave = instrument(Note(note), steps * step);
                Add(wave, gain, at + i * step);
            }
        }

        return this;
    }

    /// <summary>Plays a character on each step: a hit ("x"), a soft hit ("o") or a rest.</summary>
    public Wave Beat(Wave hit, string pattern, float step, float gain = 1f, float at = 0f)
    {
        const float Soft = 0.45f;
        for (var i = 0; i < pattern.Length; i++)
            if (pattern[i] is 'x' or 'o') Add(hit, pattern[i] == 'x' ? gain : gain * Soft, at + i * step);
        return this;
    }
}
