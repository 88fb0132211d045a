namespace Whiteline.Game.Foundation;

/// <summary>The loading screen, through which every journey between the menu and a ride passes.</summary>
public sealed class LoadingScript : Component
{
    public const string SceneName = "LoadingScreen";
    public const int MenuLevel = SceneIndex.MainMenu - 1;
    public const float RideDelay = 0.35f;

    /// <summary>One less than the build index of the scene to load. It stays, so a restart finds it unchanged.</summary>
    public static int leveltoload;

    /// <summary>How long the picture stays up before the load begins.</summary>
    public float loadingTimer;

    /// <summary>The build index that will be loaded. A weak device is spared the two heaviest scenes.</summary>
    public static int SceneToLoad => (leveltoload + 1) switch
    {
        SceneIndex.CityDay when VRamGet.LowEndDevice => SceneIndex.CountryDay,
        SceneIndex.CountrySunset when VRamGet.LowEndDevice => SceneIndex.CityRain,
        var asked => asked,
    };

    /// <summary>Goes to the scene with this build index by way of the loading screen.</summary>
    public static void GoTo(int buildIndex)
    {
        // The menu's music is the menu's own: every ride leaves it behind, and the menu starts it again on its return.
        AudioManager.Instance?.StopAudioSource();
        leveltoload = buildIndex - 1;
        Stage.Load(SceneName);
    }

    protected override void OnCreate()
    {
        AudioManager.Instance?.audioSource.Volume = Saved.MusicVolume.Value;
        Sound.Paused = false;
        BKV_Settings.Instance.useAccelerometerForSteering = Saved.Steering.Value == SteeringControl.Tilt;
    }

    protected override void OnStart() => Run(WaitThenLoad());

    private IEnumerable<Wait> LoadScene(int sceneNumber)
    {
        yield return Wait.NextFrame;

        var load = Stage.Load(sceneNumber + 1, held: true);
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready || load.Failed);
        if (!load.Failed)
        {
            load.Held = false;
            yield break;
        }

        // A ride that cannot be built sends the player back to the garage, rather than leaving them here for good.
        if (sceneNumber == MenuLevel) yield break;
        leveltoload = MenuLevel;
        Run(LoadScene(MenuLevel));
    }

    private IEnumerable<Wait> WaitThenLoad()
    {
        Saved.CurrentLevel.Value = leveltoload;
        Clock.Scale = 1f;
        if (leveltoload != MenuLevel) yield return Wait.Seconds(RideDelay);
        yield return Wait.Seconds(loadingTimer);

        if (!VRamGet.LowEndDevice) Log.Debug("IN LEVEL LOAD NEW TUTORIAL UPSIDE");
        else if (leveltoload + 1 == SceneIndex.CityDay) Log.Debug("IN LEVEL LOAD NEW TUTORIAL");
        Run(LoadScene(SceneToLoad - 1));
    }
}
