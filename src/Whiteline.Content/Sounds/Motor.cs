namespace Whiteline.Content.Sounds;

/// <summary>
/// The sound of one kind of engine, as loops at four speeds. Each firing is a pulse of gas that rings down the exhaust;
/// how the firings are spaced is what tells a screaming four from a loping twin.
/// </summary>
public sealed class Motor
{
    /// <summary>The shares of the red line at which the loops are made. Each is played at the revs over its share.</summary>
    public const float IdleRevs = 0.14f, LowRevs = 0.3f, MediumRevs = 0.56f, HighRevs = 0.86f;

    private const float LoopSeconds = 0.9f;
    private const float DegreesPerCycle = 720f;
    private const float LimiterHertz = 13f;

    private readonly string name;
    private readonly float redLine, pipeHertz, roughness;
    private readonly float[] firingAngles;

    /// <param name="redLine">In revolutions a minute.</param>
    /// <param name="pipeHertz">The exhaust's lowest resonance.</param>
    /// <param name="roughness">How much firings differ in strength, 0 to 1.</param>
    /// <param name="firingAngles">The crank angles, within two turns, at which a cylinder fires.</param>
    public Motor(string name, float redLine, float pipeHertz, float roughness, float[] firingAngles)
    {
        (this.name, this.redLine, this.pipeHertz) = (name, redLine, pipeHertz);
        (this.roughness, this.firingAngles) = (roughness, firingAngles);
        Idle = Layer(nameof(Idle), IdleRevs, load: 0.3f);
        LowOff = Layer(nameof(LowOff), LowRevs, load: 0f);
        LowOn = Layer(nameof(LowOn), LowRevs, load: 1f);
        MediumOff = Layer(nameof(MediumOff), MediumRevs, load: 0f);
        MediumOn = Layer(nameof(MediumOn), MediumRevs, load: 1f);
        HighOff = Layer(nameof(HighOff), HighRevs, load: 0f);
        HighOn = Layer(nameof(HighOn), HighRevs, load: 1f);
        Limiter = Layer(nameof(Limiter), HighRevs, load: 1f, stutter: 0.85f);
    }

    public SoundClip Idle { get; }
    public SoundClip LowOff { get; }
    public SoundClip LowOn { get; }
    public SoundClip MediumOff { get; }
    public SoundClip MediumOn { get; }
    public SoundClip HighOff { get; }
    public SoundClip HighOn { get; }
    public SoundClip Limiter { get; }

    public SoundClip[] Layers => [Idle, LowOff, LowOn, MediumOff, MediumOn, HighOff, HighOn, Limiter];

    private SoundClip Layer(string layer, float revs, float load, float stutter = 0f)
    {
        var cycleSeconds = 2f * 60f / (redLine * revs);
        var cycles = (int)MathF.Round(LoopSeconds / cycleSeconds);
        var loudness = 0.55f.Blend(0.9f, load) * 0.85f.Blend(1.1f, revs);
        return Studio.Loop(cycles * cycleSeconds, loudness,
            wave => Exhaust(Fire(wave, cycles, revs, load), revs, load).Tremolo(LimiterHertz, stutter), name: name + layer);
    }

    private Wave Fire(Wave wave, int cycles, float revs, float load)
    {
        var dice = new Dice(cycles);
        var cycleSeconds = wave.Seconds / cycles;

        // An open throttle and a fast crank both make the pulse steeper, and so brighter.
        var rise = 0.00048f.Blend(0.00024f, load) * 1.3f.Blend(0.6f, revs);
        var scatter = roughness * 1f.Blend(0.5f, load);
        for (var cycle = 0; cycle < cycles; cycle++)
        {
            for (var cylinder = 0; cylinder < firingAngles.Length; cylinder++)
            {
                // Unequal headers: no two cylinders sound alike, which puts a growl under the firing note.
                var header = (float)cylinder / firingAngles.Length;
                var angle = firingAngles[cylinder] + header * 14f + dice.Float(0f, 10f * scatter);
                var strength = (1f - 0.45f * header) * (1f - dice.Float(0f, scatter));
                wave.Pulse((cycle + angle / DegreesPerCycle) * cycleSeconds, rise, strength);
            }
        }

        return wave;
    }

    private Wave Exhaust(Wave pulses, float revs, float load)
    {
        var rasp = pulses.Layer().Noise().BandPass(1900f, resonance: 0.7f).Modulate(pulses);
        return pulses
            .HighPass(45f)
            .Echo(0.5f / pipeHertz, -0.4f)
            .Resonate(pipeHertz, 2f, 1.2f)
            .Resonate(pipeHertz * 3.3f, 3f, 1.6f + load)
            .Resonate(pipeHertz * 8.1f, 3f, 1.4f + 2f * load)
            .Add(rasp, 0.9f.Blend(1.3f, load))
            .Saturate(1.2f.Blend(2.6f, load))
            .LowPass(2200f.Blend(3600f, load) * (0.8f + revs * 0.6f));
    }
}
