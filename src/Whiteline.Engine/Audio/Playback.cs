namespace Whiteline.Engine.Audio;

/// <summary>
/// One playing of a clip as the game sees it. It keeps its own time, so a run is the same with or without a device.
/// </summary>
internal sealed class Playback(SoundClip clip, float volume)
{
    private float elapsed;
    private bool stopped;
    private Voice? voice;

    public SoundClip Clip => clip;
    public SoundSource? Source { get; init; }

    /// <summary>Whether this is the source's own clip, the only one that can loop.</summary>
    public bool IsMain { get; init; }

    public bool IgnoresPause { get; init; }
    public bool IsOver => stopped || elapsed >= clip.Length;

    private bool Loops => IsMain && Source is { Loops: true };

    public void Stop() => stopped = true;

    public void Advance(float seconds)
    {
        if (Source is { CanPlay: false }) Stop();
        if (IsOver || IsHeld) return;

        elapsed += seconds * Math.Max(0f, Source?.Pitch ?? 1f);
        if (Loops) elapsed %= clip.Length;
    }

    /// <summary>Tells the mixer how to play this now. Call it inside the mixer's lock.</summary>
    public void Direct(Mixer mixer, Camera? listener)
    {
        if (stopped)
        {
            voice?.Release();
            return;
        }

        var hearing = Source?.HeardBy(listener) ?? new Hearing(1f);
        var master = Source is { IgnoresMasterVolume: true } ? 1f : Sound.Volume;
        voice ??= mixer.Add(clip);
        voice.Direct(hearing with { Volume = hearing.Volume * volume * master }, Loops, IsHeld);
    }

    private bool IsHeld => Sound.Paused && !IgnoresPause && Source is not { IgnoresPause: true };
}
