/*
 * Playbacks keep time here with or without a mixer. Advance moves the reverb and the playbacks,
 * directs the mixer, then drops what is over. Stopping only marks a playback, which stays listed
 * until then.
 */
namespace Whiteline.Engine.Audio;

/// <summary>A world's running sounds. Once a frame it moves them on and, if the host has a mixer, hands them to it.</summary>
internal sealed class AudioState(Mixer? mixer)
{
    private readonly List<Playback> playbacks = [];
    private float reverb, wantedReverb, reverbSeconds;

    public float Volume { get; set; } = 1f;
    public bool Paused { get; set; }
    public float Reverb => reverb;

    public Playback Start(Playback playback)
    {
        playbacks.Add(playback);
        return playback;
    }

    public bool IsPlaying(SoundSource source)
    {
        foreach (var playback in playbacks)
            if (playback.Source == source && !playback.IsOver) return true;
        return false;
    }

    public void Stop(SoundSource source)
    {
        foreach (var playback in playbacks)
            if (playback.Source == source) playback.Stop();
    }

    public void BlendReverb(float amount, float seconds) => (wantedReverb, reverbSeconds) = (amount, seconds);

    public void Advance(float realSeconds)
    {
        // The time is that of a full sweep from 0 to 1: with 2 seconds, a change of 0.5 takes 1.
        // Zero seconds jumps at once.
        reverb = reverbSeconds > 0f ? reverb.MoveToward(wantedReverb, realSeconds / reverbSeconds) : wantedReverb;
        foreach (var playback in playbacks) playback.Advance(realSeconds);
        // Must precede the removal, because a stopped playback releases its voice only when
        // directed.
        DirectMixer();
        playbacks.RemoveAll(static playback => playback.IsOver);
    }

    public void StopAll()
    {
        foreach (var playback in playbacks) playback.Stop();
        DirectMixer();
    }

    private void DirectMixer()
    {
        if (mixer is null) return;

        var listener = Camera.Main;
        // Directing may add a voice to the list that the device's thread walks while mixing, so
        // the lock spans the whole hand-over.
        lock (mixer.Gate)
        {
            mixer.ReverbAmount = reverb;
            foreach (var playback in playbacks) playback.Direct(mixer, listener);
        }
    }
}
