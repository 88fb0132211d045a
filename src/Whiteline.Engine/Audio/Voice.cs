namespace Whiteline.Engine.Audio;

/// <summary>One clip in the mixer. Its gains and pitch glide to what the game last asked for, so that no change clicks.</summary>
internal sealed class Voice(SoundClip clip)
{
    /// <summary>The share of the way to a new gain or pitch that one sample covers: about 7 ms to get two thirds there.</summary>
    private const float Glide = 1f / 300f;

    private const float Inaudible = 1e-4f;
    private const float HighestPitch = 8f;

    // Kept from the first block that had them, so that a clip forgotten while it plays goes on.
    private Recording? samples;
    private Vector2 gain, wantedGain, lows;
    private float pitch, wantedPitch, lowsRate;
    private double position;
    private bool loops, held, released, reverberates, begun;

    public bool IsFinished { get; private set; }

    public void Direct(Hearing hearing, bool looping, bool holding)
    {
        // A bad number would be kept for the rest of the run by the filter, and by the reverb that it feeds. So would the
        // runaway of a high pass below zero, which makes the filter feed on itself.
        if (!float.IsFinite(hearing.Volume + hearing.Pan + hearing.Pitch + hearing.HighPass)) return;

        (loops, held, reverberates) = (looping, holding, hearing.Reverberates);
        wantedGain = held ? Vector2.Zero : new Vector2((1f - hearing.Pan).Clamp01(), (1f + hearing.Pan).Clamp01()) * hearing.Volume;
        wantedPitch = Math.Clamp(hearing.Pitch, 0f, HighestPitch);
        var highPass = Math.Clamp(hearing.HighPass, 0f, Recording.SampleRate / 2f);
        lowsRate = 1f - MathF.Exp(-MathF.Tau * highPass / Recording.SampleRate);
    }

    /// <summary>Fades it out for good.</summary>
    public void Release() => (released, wantedGain) = (true, Vector2.Zero);

    public void AddTo(Span<Vector2> mix, Span<float> reverbSend)
    {
        var silent = wantedGain == Vector2.Zero && gain.X + gain.Y < Inaudible;
        if (silent) gain = Vector2.Zero;
        IsFinished |= silent && released;
        if (IsFinished || (silent && held) || (samples ??= clip.RecordingIfReady) is not { } recording) return;

        // A one-shot keeps its attack. A loop starts in mid-wave and has to fade in.
        if (!begun) (begun, pitch, gain) = (true, wantedPitch, clip.IsSeamless ? Vector2.Zero : wantedGain);

        for (var i = 0; i < mix.Length && !IsFinished; i++)
        {
            var sample = Read(recording);
            lows += (sample - lows) * lowsRate;
            gain += (wantedGain - gain) * Glide;
            pitch += (wantedPitch - pitch) * Glide;

            var heard = (sample - lows) * gain;
            if (!loops) heard *= Math.Min(1f, (float)(recording.Length - position) * Glide);
            mix[i] += heard;
            if (reverberates) reverbSend[i] += (heard.X + heard.Y) / 2f;

            position += pitch;
            if (position < recording.Length) continue;

            position %= recording.Length;
            IsFinished = !loops;
        }
    }

    private Vector2 Read(Recording recording)
    {
        var index = (int)position;
        var next = index + 1 < recording.Length ? index + 1 : 0;
        var (left, right) = recording;
        var between = Vector2.Lerp(new(left[index], right[index]), new(left[next], right[next]), (float)(position - index));
        return between / Recording.FullScale;
    }
}
