/*
 * Tells the ad-break panel which kind of full-screen ad AdsManager is opening it for.
 */
namespace Whiteline.Game.Services;

public enum FullScreenAdTypes
{
    None = 0,
    RewardedVideo = 3,
}
