/*
 * Settles the rewarded video unit when the object is created, then starts analytics from a routine
 * begun in OnStart. AdsManager reads RewardedIdSample when it loads a video, so this object must
 * be created before the first request.
 */
namespace Whiteline.Game.Services;

/// <summary>Chooses the video unit for the run and starts the online services once the first frames are out.</summary>
public sealed class adInitialize : Component
{
    private const string TestUnit = "test/rewarded";
    private const int FramesBeforeServices = 4;

    public required string rewardedVideoUnit;
    public bool isTesting;

    public static adInitialize? Instance { get => field.Alive(); private set; }
    public static string RewardedIdSample { get; private set; } = "";

    public void OnButtonClick() => OutsideServices.Current.Videos.OpenInspector();

    protected override void OnCreate()
    {
        // The choice is made once; changing isTesting later has no effect on the unit in use.
        RewardedIdSample = isTesting ? TestUnit : rewardedVideoUnit;
        Clock.Scale = 1f;
        Instance = this;
    }

    protected override void OnStart() => Run(StartServices());

    private static IEnumerable<Wait> StartServices()
    {
        // Waits out four frame ends, so starting the service does not hold up the first frames.
        for (var i = 0; i < FramesBeforeServices; i++) yield return Wait.EndOfFrame;
        OutsideServices.Current.Analytics.Start();
    }
}
