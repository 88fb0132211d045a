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
        if (goal.IsMetInGarage)
        {
            Hide(MenuPanel.Goals);
            GoToGaragePanel();
        }
        else GotoEndless();
    }

    public void GotoEndless()
    {
        RideChoice.Mode = ModeChoice.Endless;
        LoadGamePlay();
    }
}
