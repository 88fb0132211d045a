namespace Whiteline.Playtest.Harness;

// Ways to the place where a journey begins.
public sealed partial class Playthrough
{
    /// <summary>Launches as a player who is past the tutorials, and waits for the menu.</summary>
    /// <param name="arrange">Sets any other saved values that the journey starts from.</param>
    public void LaunchExperienced(Action? arrange = null)
    {
        Launch();
        Saved.RideTutorialDone.Value = Saved.GearTutorialDone.Value = Saved.HelicopterSeen.Value = true;
        Saved.FireBoostSeen.Value = Saved.GhostSeen.Value = Saved.ShieldSeen.Value = true;
        Saved.NitroTutorialStage.Value = Saved.PickupTourStage.Value = 2;
        Saved.SessionCount.SetIfMissing(1);
        arrange?.Invoke();
        WaitForScene(SceneIndex.MainMenu);
        WaitUntil(() => MainMenuScript.ins is { garageCarAdded: true });
        Wait(1f);
    }

    /// <summary>
    /// Sits through the rewarded video that has just been asked for, or closes it early, and waits for the game to be back.
    /// </summary>
    public void WatchVideo(bool toTheEnd = true)
    {
        WaitUntil(() => CanClick("Close video"), what: "a rewarded video");
        if (!toTheEnd) Click("Close video");
        WaitUntil(() => AdsManager.Instance is { IsAdBreakPanelEnabled: false }, what: "the end of the ad break");
    }

    /// <summary>
    /// Goes to a ride as the menu's launch does, for rides that no menu leads to or that are not about the menu.
    /// </summary>
    /// <param name="choose">Stores the rest of the choice, such as the level or two-way traffic.</param>
    public void OpenRide(GameMode mode, int scene = SceneIndex.CountryDay, Action? choose = null)
    {
        if (world is null) LaunchExperienced();

        Saved.GameMode.Value = mode;
        Saved.IsFuelLevel.Value = Saved.IsCrushLevel.Value = false;
        choose?.Invoke();
        LoadingScript.GoTo(scene);
        WaitForScene(SceneIndex.Loading);
        WaitForScene(scene);
    }
}
