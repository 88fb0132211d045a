namespace Whiteline.Engine.Platform;

/// <summary>A source of videos that pay the player for watching.</summary>
public interface IRewardedVideos
{
    /// <summary>Starts loading a video. Its reports may come on any thread, even before this returns.</summary>
    IRewardedVideo Load(string unit, Action<VideoReport> report);

    /// <summary>Shows what the service knows about itself, for a developer.</summary>
    void OpenInspector();
}

/// <summary>One video, which can be shown once.</summary>
public interface IRewardedVideo : IDisposable
{
    bool IsLoaded { get; }

    void Show();
}

public enum VideoReport
{
    Loaded,
    Opened,
    Earned,
    Closed,
    FailedToShow,
}
