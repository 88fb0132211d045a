namespace Whiteline.Engine.Platform;

/// <summary>
/// The parties outside the game. By default there are none: nothing is sent, opened or shown, and nobody signs in.
/// </summary>
public sealed record OutsideServices
{
    public static OutsideServices Current => World.Current.Host.Services;

    public IAnalytics Analytics { get; init; } = NoService.Instance;
    public IRewardedVideos Videos { get; init; } = NoService.Instance;
    public ILeaderboards Leaderboards { get; init; } = NoService.Instance;
    public ILinkOpener Links { get; init; } = NoService.Instance;
    public ISharing Sharing { get; init; } = NoService.Instance;
    public bool IsNetworkReachable { get; init; }
}
