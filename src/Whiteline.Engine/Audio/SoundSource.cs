namespace Whiteline.Engine.Audio;

/// <summary>Plays clips from its object, on real time. Switching it or its object off stops them all.</summary>
public sealed class SoundSource : Component
{
    private const float SpeedOfSound = 343f;

    /// <summary>Anything that closes in faster than this, in m/s, has been moved and has not travelled.</summary>
    private const float FastestApproach = 200f;

    private const float DopplerEasing = 15f;
    private const float WidestPan = 0.8f;

    private Playback? main;
    private float lastDistance, recedingSpeed;
    private long lastHeardFrame = long.MinValue;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loops { get; set; }
    public bool PlaysWhenEnabled { get; set; }
    public bool Mute { get; set; }

    /// <summary>Within this distance of the camera it has its full volume.</summary>
    public float MinDistance { get; set; }

    /// <summary>Beyond this distance it is silent. At 0 the source has no place: it sounds the same from anywhere.</summary>
    public float MaxDistance { get; set; }

    /// <summary>How much of the true Doppler shift a source with a place gets.</summary>
    public float Doppler { get; set; } = 1f;

    /// <summary>From -1, left, to 1, right, for a source without a place.</summary>
    public float Pan { get; set; }

    /// <summary>Cuts what lies below this frequency; 0 cuts nothing.</summary>
    public float HighPass { get; set; }

    public bool IgnoresPause { get; set; }
    public bool IgnoresMasterVolume { get; set; }

    /// <summary>Whether its clip, or one given to <see cref="PlayOnce"/>, is under way.</summary>
    public bool IsPlaying => World.Current.Audio.IsPlaying(this);

    internal bool CanPlay => IsAttached && Enabled && !IsDestroyed && Object.IsActiveInScene;

    /// <summary>Plays its clip from the start.</summary>
    public void Play()
    {
        main?.Stop();
        main = Clip is not null && CanPlay
            ? World.Current.Audio.Start(new Playback(Clip, 1f) { Source = this, IsMain = true })
            : null;
    }

    /// <summary>Plays a clip on top of whatever else this source is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1f)
    {
        if (clip is not null && CanPlay) World.Current.Audio.Start(new Playback(clip, volume) { Source = this });
    }

    public void Stop() => World.Current.Audio.Stop(this);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled() => Stop();

    /// <summary>How a listener hears this source in this frame.</summary>
    internal Hearing HeardBy(Camera? listener)
    {
        var volume = Mute ? 0f : Volume.Clamp01();
        if (MaxDistance <= 0f || listener is null) return new(volume, Pan, Pitch, HighPass);

        var offset = Position - listener.Position;
        var distance = offset.Length();
        TrackDistance(distance);

        var near = Math.Max(MinDistance, 1f);
        var falloff = near / Math.Max(near, distance) * (1f - distance.Between((near + MaxDistance) / 2f, MaxDistance));
        var pan = Vector3.Dot(offset, listener.Object.Right) / Math.Max(near, distance) * WidestPan;
        var shift = SpeedOfSound / (SpeedOfSound + recedingSpeed * Doppler.Clamp01());
        return new(volume * falloff, pan, Pitch * shift, HighPass, Reverberates: true);
    }

    private void TrackDistance(float distance)
    {
        if (lastHeardFrame == Clock.Frame) return;

        var speed = Clock.FrameTime > 0f ? (distance - lastDistance) / Clock.FrameTime : recedingSpeed;
        if (lastHeardFrame != Clock.Frame - 1) recedingSpeed = 0f;
        else if (Math.Abs(speed) < FastestApproach)
            recedingSpeed = recedingSpeed.Blend(speed, Clock.RealFrameTime * DopplerEasing);

        lastDistance = distance;
        lastHeardFrame = Clock.Frame;
    }
}
