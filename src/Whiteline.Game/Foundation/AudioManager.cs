namespace Whiteline.Game.Foundation;

/// <summary>Plays the menu's music.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const float FirstSoundVolume = 0.8f;
    private const float FirstMusicVolume = 0.4f;

    public required SoundSource audioSource;
    public required SoundClip[] menuAudioClipMainLoop;

    public void PlayMenuAudio() => Run(PlayFadeOutAudio(null, Dice.Cosmetic.Pick(menuAudioClipMainLoop), Saved.MusicVolume.Value));

    public void StopAudioSource() => audioSource.Stop();

    public IEnumerable<Wait> PlayFadeOutAudio(SoundClip? startUp, SoundClip? mainLoop, float volume)
    {
        audioSource.Volume = volume;
        if (startUp is not null)
        {
            Play(startUp, loops: false);
            yield return Wait.Until(() => !audioSource.IsPlaying);
        }

        if (mainLoop is null) yield break;

        Play(mainLoop, loops: true);
        Log.Debug("IN PLAY MUSIC");
    }

    protected override void OnStart()
    {
        // Each on its own, so that a spoiled volume does not take the other with it.
        Saved.SoundVolume.SetIfMissing(FirstSoundVolume);
        Saved.MusicVolume.SetIfMissing(FirstMusicVolume);
        audioSource.Volume = Saved.MusicVolume.Value;

        // The menu would do this too, but a player who turned the sound down must not be shouted at by the title first.
        Sound.Volume = Saved.SoundVolume.Value;
    }

    private void Play(SoundClip clip, bool loops)
    {
        (audioSource.Clip, audioSource.Loops) = (clip, loops);
        audioSource.Play();
    }
}
