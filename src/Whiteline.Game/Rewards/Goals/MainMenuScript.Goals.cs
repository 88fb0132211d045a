namespace Whiteline.Game.Menu;

// The way to the goal panel, and from it to where a goal can be met.
public sealed partial class MainMenuScript
{
    public void GoToGoalsPanel()
    {
        CheckDailyGoalsStatus();
        TurnOnBackBtn();
        Hide(MenuPanel.Main);
        Show(MenuPanel.Goals);
    }

    /// <param name="num">The goal's place in the day, from 1.</param>
    public void GoButtonAwardPanel(int num) => GoToGoal(TodaysGoals.All[num - 1]);

    public void GoToGoal(Goal goal)
    {
        switch (goal.Venue)
        {
            case GoalVenue.Garage: GotoGarage(); break;
            case GoalVenue.Outrun: StartRide(ModeChoice.Racing); break;
            case GoalVenue.DragStrip: GotoDrag(); break;
            default: GotoEndless(); break;
        }
    }

    public void GotoEndless() => StartRide(ModeChoice.Endless);

    /// <summary>A shortcut passes the modes panel by, so it must not inherit the traffic that was last chosen there.</summary>
    private void StartRide(ModeChoice mode)
    {
        RideChoice.Mode = mode;
        Saved.TrafficFlow.Value = mode == ModeChoice.Career ? RideChoice.TrafficOf(ChallengeLevel.Chosen) : TrafficFlow.OneWay;
        LoadGamePlay();
    }
}
