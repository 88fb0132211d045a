/*
 * Puts the daily goals into the menu, with the garage listeners and the box popup that go with
 * them. Each panel script is created first, because the rows' buttons call back into it; the rows
 * are then stored in the script and handed to a common screen layout. A second entry point builds
 * the same screen round a script that alternates between two sets of goals.
 */
namespace Whiteline.Content.Panels;

/// <summary>The menu's goal panels: a list of goals beside the booster box.</summary>
public static class GoalsScreen
{
    private const float ListWidth = 800f, ListHeight = 464f, RowGap = 8f;

    public static void AddTo(MenuSetup menu)
    {
        var script = menu.Script;
        var panel = new DailyGoalsManager { mainMenuScript = script };
        // Rows count from zero, and claim and skip take that index as it is. GoButtonAwardPanel
        // gets one more, so the first row sends 1.
        panel.rows = Rows(TodaysGoals.Count, panel.ClaimDailyGoal, panel.ShowRewardedAd,
            goal => script.GoButtonAwardPanel(goal + 1));
        var day = Heading("", 26f).Sized(120f, 54f).Aligned(Anchor.Left).Colored(Theme.Amber).Keep(out panel.currentDayTxt);

        menu.Add(GoalDays.Holder());
        // The garage panel must already be in menuPanels. Its being switched on notes the visit,
        // and its being switched off reaches the garage goals.
        script.menuPanels[MenuPanel.Garage].With(new EventListener
        {
            OnEnableListener = TodaysGoals.NoteGarageVisit,
            OnDisableListener = TodaysGoals.ReachGarageGoals,
        });
        menu.AddScreen(MenuPanel.Goals, Screen(panel, panel.rows, day));
        menu.AddPopup(MenuPanel.BoosterBoxReward, BoosterBoxPanels.Opened(script));
        menu.Main.AddTile("Goals", Icons.Target, Theme.Good, script.GoToGoalsPanel).Flagged(panel.HasSomethingToClaim);
    }

    /// <summary>The panel of two alternating sets, which can take the place of the seven days'.</summary>
    public static SceneObject TwoSets(MainMenuScript script)
    {
        var panel = new DailyGoalsHandler
        {
            mainMenuScript = script,
            day01Goals = GoalSets.First(),
            day02Goals = GoalSets.Second(),
        };
        // The lambdas look into panel.Shown at each press and not while building, so one row
        // serves whichever set is shown at that time.
        panel.rows = Rows(DailyGoalsHandler.GoalsInSet,
            goal => panel.ClaimDailyGoal(panel.Shown[goal].Claimed.Key),
            goal => panel.ShowRewardedAd(panel.Shown[goal].Claimed.Key),
            goal => script.GoToGoal(panel.Shown[goal].Goal));
        return Screen(panel, panel.rows, null);
    }

    private static GoalRow[] Rows(int count, Action<int> claim, Action<int> skip, Action<int> go)
    {
        // Rows and the gaps between them fill the list exactly. Six rows are 472 / 6 - 8 = 70.67
        // high, and with five gaps of 8 they come to 464 again.
        var size = new Vector2(ListWidth, (ListHeight + RowGap) / count - RowGap);
        return [.. Enumerable.Range(0, count)
            .Select(goal => GoalRows.Wide(goal, size, () => claim(goal), () => skip(goal), () => go(goal)))];
    }

    /// <summary>
    /// The day label is optional, and the two-set panel passes null for it.
    /// </summary>
    private static SceneObject Screen(BoosterBoxPanel panel, GoalRow[] rows, Label? day)
    {
        var header = Area("Header",
            Row(Title(Heading("Daily goals", 40f)).Aligned(Anchor.Left), day?.Object).Aligned(Anchor.Top).Pinned(Anchor.Left),
            Caption("Claim them all to open the box").Pinned(Anchor.Right)).Sized(ListWidth, 64f);
        // Padding makes the pane 856 wide, from -604 to 252, and the box starts at 268, which
        // leaves a gap of 16. Its height of 48 + 64 + 464 = 592 is the box's height too, so change
        // these numbers together.
        var list = Column(header, Column(rows).Spaced(RowGap)).Padded(28f, 24f).On(Theme.Pane).At(-176f, -32f);
        var box = BoosterBoxPanels.Closed(panel).Sized(336f, 592f).At(436f, -32f);
        return Sheet("Goals", Dimmer(0.55f), list, box, panel).Entering(SlideIn(list, -200f, 0f), SlideIn(box, 200f, 0f));
    }
}
