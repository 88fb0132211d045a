namespace Whiteline.Game.Menu;

// From a chosen mode or level to the loading screen.
public sealed partial class MainMenuScript
{
    public void ModeContinueButton()
    {
        Saved.SelectedHour.Value = MapPlace.Day;
        Log.Debug($"modeNumber :- {(int)Saved.GameMode.Value}");
        (Action Next, string? Report) way = RideChoice.Mode switch
        {
            ModeChoice.Career => (GoToChallengesPanel, "Challenge"),
            ModeChoice.Fuel => (GoToFuelPanel, "Challenge"),
            ModeChoice.Crush => (GoToCrashPanel, "Challenge"),
            ModeChoice.Drag => (GoToRacingPanel, "Drag"),
            ModeChoice.Racing => (GoToTrafficModeSelection, "Racing"),
            ModeChoice.NewRacing => (NewRacing, "NewRacing"),
            ModeChoice.FreeRide => (() => GoToTrafficIntensityPanel(true), null),
            _ => (GoToTrafficModeSelection, null),
        };
        way.Next();
        if (way.Report is not null) Analytics.Send($"Mode_Select_{way.Report}_Continue");
    }

    public void GoToTrafficModeSelection() => ContinueToRide(eventPrefix: "");

    public void fuelContinueButton() => ContinueToRide("TimeTrail_");

    public void crashContinueButton() => ContinueToRide(eventPrefix: "");

    public void LoadGamePlay()
    {
        AudioManager.Instance?.StopAudioSource();
        LoadingScript.GoTo(RideChoice.Place.Scene);
    }

    public void SelectDragCat(DragClass a)
    {
        Saved.DragClass.Value = a;
        RideChoice.Mode = ModeChoice.Drag;
        LoadingScript.GoTo(SceneIndex.CountrySunset);
    }

    public void loadNewRacingButton()
    {
        RideChoice.Mode = ModeChoice.NewRacing;
        LoadingScript.GoTo(SceneIndex.CountryNight);
    }

    private void ContinueToRide(string eventPrefix)
    {
        Analytics.Send($"{eventPrefix}Country_Side");
        Analytics.Send($"{eventPrefix}Endless_Select_{Saved.TrafficFlow.Value}");
        LoadGarageBeforeGamePlay();
    }

    private void LoadGarageBeforeGamePlay()
    {
        Log.Debug("INSIDE ENVIRONMENT");
        isEnviormentGarage = true;
        SelectedEnvBtn(Dice.Rules.Chance(0.5f) ? MapPlace.City : MapPlace.Country);
        if (RideChoice.PicksPlace) LoadEnvPanel();
        else LoadGamePlay();
    }
}
