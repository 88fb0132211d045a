using System.Runtime.InteropServices;

namespace Whiteline.Engine.Audio;

/// <summary>
/// Turns a world's sounds into stereo samples. The host gives it to the world and renders it on the device's thread.
/// </summary>
public sealed class Mixer
{
    private const int BlockLength = 256;
    private const float Ceiling = 0.95f;

    /// <summary>The share of the way back to full level that the limiter covers in a sample.</summary>
    private const float LimiterRecovery = 1f / 8000f;

    private const float ReverbGlide = 1f / 500f;

    /// <summary>A level below which a block with no voices counts as silence: 60 dB down.</summary>
    private const float Quiet = 1e-3f;

    private readonly List<Voice> voices = [];
    private readonly float[] reverbSend = new float[BlockLength];
    private readonly Reverb tunnel = new(seconds: 1.6f);
    private float reverb, limit = 1f;
    private long quietFrames;

    /// <summary>Held while a block is mixed and while the game directs the voices; either takes microseconds.</summary>
    internal Lock Gate { get; } = new();

    internal float ReverbAmount { get; set; }

    /// <summary>How long the samples rendered since the last sound died away have been silent, in seconds.</summary>
    public float QuietSeconds => Volatile.Read(ref quietFrames) / (float)Recording.SampleRate;

    /// <summary>Fills a buffer with the next left and right samples in turn, at <see cref="Recording.SampleRate"/>.</summary>
    public void Render(Span<float> samples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        frames.Clear();
        for (var start = 0; start < frames.Length; start += BlockLength)
            RenderBlock(frames.Slice(start, Math.Min(BlockLength, frames.Length - start)));
    }

    internal Voice Add(SoundClip clip)
    {
        clip.Prepare();
        voices.Add(new Voice(clip));
        return voices[^1];
    }

    private void RenderBlock(Span<Vector2> mix)
    {
        float wantedReverb;
        bool sounding;
        Array.Clear(reverbSend);
        lock (Gate)
        {
            foreach (var voice in voices) voice.AddTo(mix, reverbSend);
            voices.RemoveAll(static voice => voice.IsFinished);
            (wantedReverb, sounding) = (ReverbAmount, voices.Count > 0);
        }

        var peak = 0f;
        for (var i = 0; i < mix.Length; i++)
        {
            reverb = reverb.MoveToward(wantedReverb, ReverbGlide);
            mix[i] = Limited(mix[i] + tunnel.Process(reverbSend[i] * reverb));
            peak = Math.Max(peak, Math.Max(Math.Abs(mix[i].X), Math.Abs(mix[i].Y)));
        }

        Volatile.Write(ref quietFrames, sounding || peak >= Quiet ? 0 : quietFrames + mix.Length);
    }

    private Vector2 Limited(Vector2 frame)
    {
        var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
        limit += (1f - limit) * LimiterRecovery;
        if (peak * limit > Ceiling) limit = Ceiling / peak;
        return frame * limit;
    }
}
