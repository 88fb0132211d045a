namespace Whiteline.Engine.Audio;

/// <summary>A room's echo: delay lines that feed each other through a reflection, losing their treble on each round.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.6f;
    private const float OutputLevel = 0.25f;

    /// <summary>Keeps a dying echo out of the denormal range, where arithmetic is a hundred times slower.</summary>
    public const float Floor = 1e-15f;

    // Lengths in samples, all prime, so that the echoes never line up into a pitch.
    private readonly Line[] diffusers = [new(223), new(557)];
    private readonly Line[] lines = [new(1123), new(1361), new(1619), new(1949), new(2311), new(2749)];

    /// <param name="seconds">How long an echo takes to fall by 60 dB.</param>
    public Reverb(float seconds)
    {
        foreach (var line in lines) line.Feedback = MathF.Pow(0.001f, line.Length / (seconds * Recording.SampleRate));
    }

    /// <summary>Takes the next dry sample and gives the echo alone.</summary>
    public Vector2 Process(float input)
    {
        input += Floor;
        foreach (var diffuser in diffusers)
        {
            var delayed = diffuser.Oldest;
            var stored = input + delayed * Diffusion;
            diffuser.Push(stored);
            input = delayed - stored * Diffusion;
        }

        var sum = 0f;
        foreach (var line in lines) sum += line.Damped += (line.Oldest * line.Feedback - line.Damped) * Brightness;

        var reflected = sum * 2f / lines.Length;
        foreach (var line in lines) line.Push(input + line.Damped - reflected);

        return OutputLevel * new Vector2(
            lines[0].Damped - lines[2].Damped + lines[4].Damped,
            lines[1].Damped - lines[3].Damped + lines[5].Damped);
    }

    private sealed class Line(int length)
    {
        public float Feedback, Damped;

        private readonly float[] samples = new float[length];
        private int position;

        public int Length => samples.Length;
        public float Oldest => samples[position];

        public void Push(float sample)
        {
            samples[position] = sample;
            if (++position == samples.Length) position = 0;
        }
    }
}
