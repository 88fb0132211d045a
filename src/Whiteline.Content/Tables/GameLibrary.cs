/*
 * Maps the path of each settings object to a factory, so Build only stores delegates and the
 * objects come into being when an entry is called.
 */
namespace Whiteline.Content.Tables;

/// <summary>The settings that the rules load by path.</summary>
public static class GameLibrary
{
    public static Library Build() => new()
    {
        [KX_VantrelProperties.Path] = RideTuning,
        [SplashScript.LandscapeVideo] = () => TitleVideo.Landscape,
        [SplashScript.PortraitVideo] = () => TitleVideo.Portrait,
        [BKV_Settings.Path] = BikeSettings.Build,
        [LinkSettings.Path] = () => Links.Settings,
    };

    /// <summary>
    /// Makes a new object at each call, unlike Links.Settings, which is one shared instance. The
    /// traffic layer is given as a mask, not an index: layer 3, say, would be 1 &lt;&lt; 3 = 8.
    /// </summary>
    private static KX_VantrelProperties RideTuning() => new()
    {
        _minimumSpeedForGainScore = 80,
        _minimumSpeedForHighSpeed = 100,
        _tiltCamera = true,
        _totalDistanceMoneyMP = 60,
        _totalNearMissMoneyMP = 10,
        _totalOverspeedMoneyMP = 2,
        _totalOppositeDirectionMP = 4,
        nearMissAudioClip = Sfx.NearMisses,
        labelSlideAudioClip = Sfx.Slide,
        sirenAudioClip = Sfx.PoliceSiren,
        trafficCarsLayer = 1 << Layers.Traffic,
    };
}
