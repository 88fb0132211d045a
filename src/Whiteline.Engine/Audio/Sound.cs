namespace Whiteline.Engine.Audio;

/// <summary>What the player hears as a whole. The listener is the main camera.</summary>
public static class Sound
{
    /// <summary>The master volume, 0 to 1.</summary>
    public static float Volume { get => State.Volume; set => State.Volume = value.Clamp01(); }

    /// <summary>Holds every sound where it is, except those of sources that ignore the pause.</summary>
    public static bool Paused { get => State.Paused; set => State.Paused = value; }

    private static AudioState State => World.Current.Audio;

    /// <summary>Plays a clip to its end, from no place and with no object.</summary>
    public static void Play(SoundClip? clip, float volume = 1f, bool ignoresPause = false)
    {
        if (clip is not null) State.Start(new Playback(clip, volume) { IgnoresPause = ignoresPause });
    }

    /// <summary>Where the acoustics stand between open air (0) and a tunnel (1).</summary>
    public static float Reverb => State.Reverb;

    /// <summary>Moves the acoustics, in real seconds, between open air (0) and a tunnel (1).</summary>
    public static void BlendReverb(float amount, float seconds) => State.BlendReverb(amount.Clamp01(), seconds);
}
