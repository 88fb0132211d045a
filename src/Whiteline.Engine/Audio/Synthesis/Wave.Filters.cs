namespace Whiteline.Engine.Audio;

// Filters. Given two frequencies, one sweeps from the first to the second over the wave's length.
public sealed partial class Wave
{
    /// <summary>Changing frequencies are looked up once in this many samples.</summary>
    private const int ControlInterval = 16;

    /// <summary>The resonance at which a filter has no peak.</summary>
    private const float Flat = 0.707f;

    /// <summary>A loop's filter first hears this much of the loop's end, so that it starts as it will finish.</summary>
    private const int RunUp = 8192;

    private enum Band { Low, Middle, High }

    public Wave LowPass(float hertz, float? toHertz = null, float resonance = Flat) =>
        Filter(Band.Low, Sweep(hertz, toHertz), resonance);

    public Wave LowPass(Func<float, float> hertzAt, float resonance = Flat) => Filter(Band.Low, hertzAt, resonance);

    public Wave HighPass(float hertz) => Filter(Band.High, Sweep(hertz, null), Flat);

    public Wave BandPass(float hertz, float? toHertz = null, float resonance = 1f) =>
        Filter(Band.Middle, Sweep(hertz, toHertz), resonance);

    public Wave BandPass(Func<float, float> hertzAt, float resonance = 1f) => Filter(Band.Middle, hertzAt, resonance);

    /// <summary>Raises a narrow band, as a cavity does.</summary>
    public Wave Resonate(float hertz, float resonance, float gain) =>
        Add(Layer().Add(this).BandPass(hertz, resonance: resonance), gain);

    /// <summary>Repeats it ever more faintly. A delay of milliseconds gives the colour of a pipe.</summary>
    public Wave Echo(float delay, float feedback)
    {
        const float Faintest = 0.02f;
        var dry = Layer().Add(this);
        for (var (at, gain) = (delay, feedback); Math.Abs(gain) > Faintest; at += delay, gain *= feedback) Add(dry, gain, at);
        return this;
    }

    private Func<float, float> Sweep(float from, float? to) =>
        to is { } end ? time => from * MathF.Pow(end / from, time / seconds) : _ => from;

    // A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.
    private Wave Filter(Band band, Func<float, float> hertzAt, float resonance)
    {
        var damping = 1f / resonance;
        float bandState = 0f, lowState = 0f, tuning = 0f, scale = 0f, hertz = 0f;
        var first = loops ? -Math.Min(RunUp, samples.Length) : 0;
        for (var i = first; i < samples.Length; i++)
        {
            var index = i < 0 ? i + samples.Length : i;
            if ((i - first) % ControlInterval == 0 && hertzAt(index / Rate) is var wanted && wanted != hertz)
            {
                hertz = wanted;
                tuning = MathF.Tan(MathF.PI * Math.Min(hertz / Rate, 0.45f));
                scale = 1f / (1f + tuning * (tuning + damping));
            }

            var high = (samples[index] + Reverb.Floor - (damping + tuning) * bandState - lowState) * scale;
            var middle = bandState + tuning * high;
            var low = lowState + tuning * middle;
            bandState = middle + tuning * high;
            lowState = low + tuning * middle;
            if (i >= 0) samples[i] = band switch { Band.Low => low, Band.Middle => middle * damping, _ => high };
        }

        return this;
    }
}
