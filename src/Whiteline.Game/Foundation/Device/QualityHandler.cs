namespace Whiteline.Game.Foundation;

/// <summary>Sets the quality that the player chose or the device suits, and clears away garbage between scenes.</summary>
public sealed class QualityHandler : Singleton<QualityHandler>
{
    public enum DeviceTier
    {
        Low,
        Mid,
        High,
    }

    public DeviceTier GetDeviceTier()
    {
        var megabytes = Device.Current.SystemMemoryMegabytes;
        Log.Debug($"QH:::::Device Memory:{megabytes}");
        return megabytes switch
        {
            < 0 or > 4000 => DeviceTier.High,
            > 2200 => DeviceTier.Mid,
            _ => DeviceTier.Low,
        };
    }

    public void SetQualityLevel()
    {
        Log.Debug($"QH:::::Device Tier:{GetDeviceTier()}");
        var (quality, frameRate) = GetDeviceTier() == DeviceTier.High ? (1, 100) : (0, 60);
        (Display.Current.Quality, Display.Current.TargetFrameRate) = (Saved.Quality.Or(quality), frameRate);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetQualityLevel();
    }

    protected override void OnEnabled() => Listen(Stage.SceneChanged, FreeMemory);

    private static void FreeMemory()
    {
        // Building a scene leaves tens of megabytes of garbage; the ride that follows makes little, so the heap would keep
        // that room for good unless it is handed back now.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Log.Debug("Removing Unused Assets");
    }
}
