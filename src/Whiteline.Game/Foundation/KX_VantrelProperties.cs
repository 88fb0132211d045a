namespace Whiteline.Game.Foundation;

/// <summary>The tuning of scores and pay, and the sounds that every scene shares.</summary>
public sealed class KX_VantrelProperties
{
    public const string Path = "KX_Assets/KX_VantrelProperties";

    private static KX_VantrelProperties? instance;

    // Speeds in km/h.
    public int _minimumSpeedForGainScore;
    public int _minimumSpeedForHighSpeed;

    public bool _tiltCamera;

    // Coins for each unit of what the results count.
    public int _totalDistanceMoneyMP;
    public int _totalNearMissMoneyMP;
    public int _totalOverspeedMoneyMP;
    public int _totalOppositeDirectionMP;

    public SoundClip[] nearMissAudioClip = [];
    public SoundClip? labelSlideAudioClip;
    public SoundClip? sirenAudioClip;

    /// <summary>A mask with the bit of the traffic's layer.</summary>
    public int trafficCarsLayer;

    public static KX_VantrelProperties Instance => instance ??= Library.Current.Load<KX_VantrelProperties>(Path);

    public bool IsTraffic(SceneObject other) => trafficCarsLayer == 1 << other.Layer;
}
