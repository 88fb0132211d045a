namespace Whiteline.Game.Ride;

/// <summary>Makes the sound sources of vehicles, gathered under one child of their owner.</summary>
public static class BKV_CreateAudioSource
{
    private const string FolderName = "All Audio Sources";

    /// <summary>A source at the player's chosen volume. With both distances at 0 it sounds the same from anywhere.</summary>
    public static SoundSource NewAudioSource(
        SceneObject owner,
        string name,
        float minDistance,
        float maxDistance,
        SoundClip? clip,
        bool loop = false,
        bool playNow = false,
        bool destroyAfterFinished = false)
    {
        var folder = owner.Children.FirstOrDefault(child => child.Name == FolderName) ?? owner.Add(new SceneObject(FolderName));
        var source = new SoundSource
        {
            Clip = clip,
            Volume = Saved.SoundVolume.Value,
            Loops = loop,
            PlaysWhenEnabled = playNow,
            MinDistance = minDistance,
            MaxDistance = maxDistance,
            Doppler = 0.5f,
        };

        folder.Add(new SceneObject(name).With(source));
        if (destroyAfterFinished) source.Object.Destroy(clip?.Length ?? 0f);
        return source;
    }

    public static void NewHighPassFilter(SoundSource? source, float frequency) => source?.HighPass = frequency;

    /// <summary>Starts or stops the source, and leaves it alone if it is already that way.</summary>
    public static void SetPlaying(this SoundSource source, bool playing)
    {
        if (playing == source.IsPlaying) return;

        if (playing) source.Play();
        else source.Stop();
    }
}
