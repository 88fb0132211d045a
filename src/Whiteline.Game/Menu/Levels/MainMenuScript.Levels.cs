/*
 * Opens the lists of levels and races, stores the player's pick and hands over to the launch
 * methods. Career, fuel and crush levels go through Choose, and their next buttons select once
 * more before they continue. A drag race launches from the pick itself after a short delay, and a
 * heat is passed on through NewRacingChallenge.
 */
namespace Whiteline.Game.Menu;

// The lists of levels and races. A list's entries count from 0; level and race numbers count from 1.
public sealed partial class MainMenuScript
{
    private const float RaceLaunchDelay = 0.25f;

    public LevelList careerList = null!, fuelList = null!, crushList = null!;
    public RaceList dragList = null!;
    public HeatList newRacingList = null!;

    private Routine? raceLaunch;

    public void GoToChallengesPanel()
    {
        // RideChoice tests the fuel and crush keys before the game mode, so one left set would
        // turn a career ride into that mode.
        DisableFuelMode();
        DisableCrashMode();
        OpenOverMap(MenuPanel.CareerLevels);
    }

    public void GoToFuelPanel()
    {
        RideChoice.Mode = ModeChoice.Fuel;
        OpenOverMap(MenuPanel.FuelLevels);
    }

    public void GoToCrashPanel()
    {
        RideChoice.Mode = ModeChoice.Crush;
        OpenOverMap(MenuPanel.CrushLevels);
    }

    public void GoToRacingPanel()
    {
        // Drops a class that SelectDragCat stored earlier.
        Saved.DragClass.Value = DragClass.None;
        OpenOverMap(MenuPanel.DragRaces);
    }

    public void NewRacing()
    {
        OpenOverMap(MenuPanel.NewRacing);
        // Lights the map like the scene that loadNewRacingButton loads, without changing the
        // stored place or hour.
        mapLighting.Show(MapPlace.At(MapPlace.Country, MapPlace.Night));
    }

    public void SelectedChallenge(int challengNo)
    {
        Log.Debug("level play");
        Saved.RacingRevealStage.Value = RevealDue;
        Choose(careerList, challengNo, Saved.ChallengeNumber);
        Analytics.Send($"Challenges_LevelSelect_{Saved.ChallengeNumber.Value}");
    }

    public void SelectedFuel(int challengNo)
    {
        Choose(fuelList, challengNo, Saved.FuelNumber);
        Analytics.Send($"TimeTrail_Level_{Saved.FuelNumber.Value}");
    }

    public void SelectedCrash(int challengNo)
    {
        Choose(crushList, challengNo, Saved.CrushNumber);
        if (challengNo > 0 && crushList.IsOpen(challengNo)) Log.Debug($"{Saved.CrushNumber.Value}itschallenge");
    }

    public void ChallengesNextBtn()
    {
        // If a closed level is on show, Selected falls back to the furthest open one, so the
        // button has a level to ride.
        SelectedChallenge(careerList.Selected);
        GoToTrafficModeSelection();
    }

    public void FuelNextBtn()
    {
        SelectedFuel(fuelList.Selected);
        fuelContinueButton();
    }

    public void CrashNextBtn()
    {
        SelectedCrash(crushList.Selected);
        crashContinueButton();
    }

    /// <summary>Rides the challenge that was ridden last.</summary>
    public void ChallengeContinueBtn()
    {
        // The modes panel has put the traffic back to one-way since then.
        SelectedTraffic(RideChoice.TrafficOf(ChallengeLevel.Chosen));
        GoToTrafficModeSelection();
    }

    public void SelectRaceType(int raceNo)
    {
        Log.Debug("pressing lock");
        Saved.RaceSelected.Value = raceNo;
        dragList.Show(raceNo - 1);
        Log.Debug($"name of - {dragList.tiles[raceNo - 1].lockCover.Name}");
        if (!dragList.IsOpen(raceNo - 1)) return;

        Log.Debug("here 2");
        GoToSelectedRace();
    }

    /// <summary>Rides the highest race that has been won again.</summary>
    public void DragRaceNext() => SelectRaceType(Math.Max(1, dragList.Frontier));

    public void GoToSelectedRace()
    {
        // A double click is one launch.
        raceLaunch?.Stop();
        raceLaunch = Run(Delay(GoToTrafficModeSelection, RaceLaunchDelay));
    }

    public void NewRaceNextBtn()
    {
        // Set before the scene starts to load. Unlike the stored level numbers, the heat is passed
        // on counting from 0.
        NewRacingChallenge.Heat = newRacingList.Selected;
        loadNewRacingButton();
    }

    private void Choose(LevelList list, int entry, StoredInt number)
    {
        list.Show(entry);
        // A closed entry can be looked at, but the stored number and traffic stay as they were.
        if (!list.IsOpen(entry)) return;

        number.Value = entry + 1;
        // Only a career level can ask for two-way traffic; a fuel or crush level asks for one-way.
        SelectedTraffic(RideChoice.TrafficOf(list.LevelAt(entry)));
    }
}
