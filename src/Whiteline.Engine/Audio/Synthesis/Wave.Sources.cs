namespace Whiteline.Engine.Audio;

// What a wave is made from. Each of these adds to what is there.
public sealed partial class Wave
{
    public Wave Tone(Waveform form, float hertz, float gain = 1f) => Tone(form, _ => hertz, gain);

    /// <summary>A tone that slides, evenly to the ear, over the wave's length.</summary>
    public Wave Glide(Waveform form, float fromHertz, float toHertz, float gain = 1f) =>
        Tone(form, Sweep(fromHertz, toHertz), gain);

    public Wave Tone(Waveform form, Func<float, float> hertzAt, float gain = 1f)
    {
        var fit = loops ? FitToWholeCycles(hertzAt) : 1.0;
        double phase = 0, step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlInterval == 0) step = hertzAt(i / Rate) * fit / Rate;
            samples[i] += gain * Oscillate(form, (float)phase, (float)step);
            phase += step;
            if (phase >= 1) phase -= 1;
        }

        return this;
    }

    /// <summary>White noise; the same for the same seed.</summary>
    public Wave Noise(float gain = 1f, int seed = 1)
    {
        var dice = new Dice(seed + samples.Length);
        for (var i = 0; i < samples.Length; i++) samples[i] += dice.Float(-gain, gain);
        return this;
    }

    /// <summary>Single random spikes, which a filter turns into drops, gravel or sparks.</summary>
    public Wave Crackle(float perSecond, int seed = 1)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < perSecond * seconds; i++) samples[dice.Int(0, samples.Length)] += dice.Float(-1f) * dice.Float();
        return this;
    }

    /// <summary>One partial of something struck: a sine that falls to a third in <paramref name="decay"/> seconds.</summary>
    public Wave Ring(float hertz, float decay, float gain = 1f)
    {
        const double Silent = 1e-4;
        var turn = Complex.FromPolarCoordinates(Math.Exp(-1.0 / (decay * Rate)), Math.Tau * hertz / Rate);
        var audible = Math.Min(samples.Length, -Math.Log(Silent) * decay * Rate);
        var phasor = new Complex(gain, 0);
        for (var i = 0; i < audible; i++, phasor *= turn) samples[i] += (float)phasor.Imaginary;
        return this;
    }

    /// <summary>A puff of pressure that peaks <paramref name="rise"/> seconds after it starts, placed between samples.</summary>
    public Wave Pulse(float at, float rise, float gain)
    {
        const float RisesLong = 10f;
        for (var i = (int)MathF.Ceiling(at * Rate); i < (at + rise * RisesLong) * Rate && (loops || i < samples.Length); i++)
        {
            var age = (i / Rate - at) / rise;
            samples[i % samples.Length] += gain * age * MathF.Exp(1f - age);
        }

        return this;
    }

    private double FitToWholeCycles(Func<float, float> hertzAt)
    {
        var cycles = 0.0;
        for (var i = 0; i < samples.Length; i += ControlInterval)
            cycles += (double)hertzAt(i / Rate) * Math.Min(ControlInterval, samples.Length - i) / Rate;
        return Math.Round(cycles) / cycles;
    }

    private static float Oscillate(Waveform form, float phase, float step) => form switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * phase),
        Waveform.Triangle => 1f - 4f * Math.Abs((phase < 0.75f ? phase + 0.25f : phase - 0.75f) - 0.5f),
        Waveform.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
        _ => Saw(phase, step),
    };

    // The jump is rounded over a sample on each side; a bare one would alias into whistles.
    private static float Saw(float phase, float step)
    {
        var ramp = 2f * phase - 1f;
        if (phase < step) return ramp + (1f - phase / step) * (1f - phase / step);
        if (phase > 1f - step) return ramp - (1f + (phase - 1f) / step) * (1f + (phase - 1f) / step);
        return ramp;
    }
}
