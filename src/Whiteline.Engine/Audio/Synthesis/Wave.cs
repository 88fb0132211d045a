namespace Whiteline.Engine.Audio;

/// <summary>
/// A mono sound being made. Each operation changes it and returns it. A looping wave is a circle: what is added past
/// its end comes round to its start, tones fit it in whole cycles and filters run on over the seam, so it cannot click.
/// </summary>
public sealed partial class Wave(float seconds, bool loops = false)
{
    private const float Rate = Recording.SampleRate;

    private readonly float[] samples = new float[Recording.SamplesIn(seconds)];

    public float Seconds => seconds;

    /// <summary>A silent wave like this one, on which to make a part of it.</summary>
    public Wave Layer() => new(seconds, loops);

    public Wave Add(Wave part, float gain = 1f, float at = 0f)
    {
        var index = Recording.SamplesIn(at);
        foreach (var sample in part.samples)
        {
            if (index >= samples.Length)
            {
                if (!loops) break;
                index %= samples.Length;
            }

            samples[index++] += sample * gain;
        }

        return this;
    }

    /// <summary>Multiplies it by a function of the time in seconds.</summary>
    public Wave Envelope(Func<float, float> gainAt)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= gainAt(i / Rate);
        return this;
    }

    /// <summary>Multiplies it by another wave of its length.</summary>
    public Wave Modulate(Wave by)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= by.samples[i];
        return this;
    }

    /// <summary>Starts sharply and dies away, reaching silence at its end.</summary>
    public Wave Struck(float attack = 0.001f)
    {
        const float TimeConstants = 5f;
        var (level, fall) = (1f, MathF.Exp(-TimeConstants / samples.Length));
        for (var i = 0; i < samples.Length; i++) samples[i] *= level *= fall;
        return Faded(attack, seconds / 5f);
    }

    /// <summary>Grows to a peak at that fraction of its length, then shrinks to nothing.</summary>
    public Wave Swell(float peak) =>
        Envelope(time => MathF.Pow(Math.Min(time / seconds / peak, (1f - time / seconds) / (1f - peak)), 2f));

    public Wave Faded(float fadeIn, float fadeOut)
    {
        var head = Math.Min(samples.Length, Recording.SamplesIn(fadeIn));
        var tail = Math.Min(samples.Length, Recording.SamplesIn(fadeOut));
        for (var i = 0; i < head; i++) samples[i] *= (float)i / head;
        for (var i = 0; i < tail; i++) samples[^(i + 1)] *= (float)i / tail;
        return this;
    }

    /// <summary>Wavers the level by a depth of 0 to 1.</summary>
    public Wave Tremolo(float hertz, float depth)
    {
        var fitted = loops ? MathF.Round(hertz * seconds) / seconds : hertz;
        return Envelope(time => 1f - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * fitted * time)));
    }

    /// <summary>Brings its peak to 1 after rounding the tops off: gently at an amount of 1, into a rasp at 5.</summary>
    public Wave Saturate(float amount)
    {
        var drive = amount / Math.Max(Peak(samples), float.Epsilon);
        var makeUp = MathF.Sqrt(1f + amount * amount) / amount;
        foreach (ref var sample in samples.AsSpan())
        {
            var driven = sample * drive;
            sample = driven / MathF.Sqrt(1f + driven * driven) * makeUp;
        }

        return this;
    }

    private static float Peak(float[] side)
    {
        var peak = 0f;
        foreach (var sample in side) peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }
}
