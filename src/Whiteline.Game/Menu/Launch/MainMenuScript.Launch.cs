/*
 * Takes the chosen mode to its level list, to the traffic choice or straight on towards the ride,
 * and finally loads a scene. ContinueToRide reports the choice, draws a region at random, and then
 * either opens the place panel or loads at once. The ride is described by saved keys, so these
 * must be written before the scene loads.
 */
namespace Whiteline.Game.Menu;

// From a chosen mode or level to the loading screen.
public sealed partial class MainMenuScript
{
    public void ModeContinueButton()
    {
        Saved.SelectedHour.Value = MapPlace.Day;
        Log.Debug($"modeNumber :- {(int)Saved.GameMode.Value}");
        // Read before the panel opens, because opening one can write the stored mode.
        var mode = RideChoice.Mode;
        Action next = mode switch
        {
            ModeChoice.Career => GoToChallengesPanel,
            ModeChoice.Fuel => GoToFuelPanel,
            ModeChoice.Crush => GoToCrashPanel,
            ModeChoice.Drag => GoToRacingPanel,
            ModeChoice.NewRacing => NewRacing,
            ModeChoice.FreeRide => () => GoToTrafficIntensityPanel(true),
            _ => GoToTrafficModeSelection,
        };
        next();
        if (ContinueEvent(mode) is { } report) Analytics.Send(report);
    }

    public void GoToTrafficModeSelection() => ContinueToRide(eventPrefix: "");

    public void fuelContinueButton() => ContinueToRide("TimeTrail_");

    public void crashContinueButton() => ContinueToRide(eventPrefix: "");

    public void LoadGamePlay() => LoadingScript.GoTo(RideChoice.Place.Scene);

    public void SelectDragCat(DragClass a)
    {
        Saved.DragClass.Value = a;
        RideChoice.Mode = ModeChoice.Drag;
        // A drag class fixes its own scene, so the stored place and hour are not consulted here.
        LoadingScript.GoTo(SceneIndex.CountrySunset);
    }

    public void loadNewRacingButton()
    {
        RideChoice.Mode = ModeChoice.NewRacing;
        LoadingScript.GoTo(SceneIndex.CountryNight);
    }

    /// <summary>
    /// Null means that nothing is reported at this point, as for the endless and free rides.
    /// </summary>
    private static string? ContinueEvent(ModeChoice mode) => mode switch
    {
        ModeChoice.Career or ModeChoice.Fuel or ModeChoice.Crush => "Mode_Select_Challenge_Continue",
        ModeChoice.Drag => "Mode_Select_Drag_Continue",
        ModeChoice.Racing => "Mode_Select_Racing_Continue",
        ModeChoice.NewRacing => "Mode_Select_NewRacing_Continue",
        _ => null,
    };

    private void ContinueToRide(string eventPrefix)
    {
        Analytics.Send($"{eventPrefix}Country_Side");
        var traffic = Saved.TrafficFlow.Value == TrafficFlow.TwoWay ? "Endless_Select_TwoWay" : "Endless_Select_OneWay";
        // The fuel ride's prefix gives, for example, "TimeTrail_Endless_Select_OneWay".
        Analytics.Send(eventPrefix + traffic);
        LoadGarageBeforeGamePlay();
    }

    private void LoadGarageBeforeGamePlay()
    {
        Log.Debug("INSIDE ENVIRONMENT");
        isEnviormentGarage = true;
        // A mode without a choice of place is ridden in this random region, and by day, as
        // RideChoice.Place rules.
        SelectedEnvBtn(Dice.Rules.Chance(0.5f) ? MapPlace.City : MapPlace.Country);
        if (RideChoice.PicksPlace) LoadEnvPanel();
        else LoadGamePlay();
    }
}
