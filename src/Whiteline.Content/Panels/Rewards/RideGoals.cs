/*
 * Builds everything a ride shows of the daily goals and hangs it on the ride's own panels. AddTo
 * makes one tracker and hands it to both lists, so the pause panel and the results read the same
 * progress. Lane fills the banner's fields while it lays out the part that shows; the banner
 * component itself goes on a separate panel object. PauseList and ResultsStrip each create their
 * own DailyGoalGamePlay, and AddRows must run on it before its rows and claim sound can be placed.
 */
namespace Whiteline.Content.Panels;

/// <summary>
/// The day's goals in a ride: their tracker, the banner, and the lists on the pause panel and under the results.
/// </summary>
public static class RideGoals
{
    private const float PauseRowWidth = 612f, PauseRowHeight = 80f;

    public static void AddTo(RideSetup ride)
    {
        var tracker = ride.Add(new SceneObject("Goal tracker").Add(new DailyGoalsScript()));

        // What shows of the banner leaves with the read-outs, so that it never lies over a verdict.
        var banner = new GoalBanner();
        // Lane has to run before the banner is added to its panel below, because it assigns
        // backing, tick, objectiveShowTxt and goalText.
        ride.AddToHud(Lane(banner));
        ride.Crash.offUI.Add(ride.AddPanel(new SceneObject("Goal herald").With(banner)));
        ride.Options.pausedButtons.Add(PauseList(tracker));
        ride.Results.screen01.Object.Add(ResultsStrip(tracker, ride.Results));
    }

    private static SceneObject Lane(GoalBanner banner)
    {
        var plate = Theme.Plate with
        {
            Fill = Theme.Night.WithAlpha(0.88f),
            Border = Theme.Good,
            BorderWidth = 2f,
            Glow = Theme.Good.WithAlpha(0.3f),
            GlowWidth = 14f,
        };
        // The reward sound plays whenever the backing is enabled, so showing the banner is what
        // sounds it; this is why the banner is built hidden.
        banner.backing = Sheet("Backing",
            Caption("Goal reached", 13f).Colored(Theme.Good).Pinned(Anchor.TopLeft, 88f, -11f),
            Amount(Icons.GoldCoin, Heading($"{Goal.objectiveReward}", 22f).Colored(Theme.Gold)).Pinned(Anchor.Right, -24f, 0f),
            new SoundSource { Clip = Sfx.Reward, PlaysWhenEnabled = true }).On(plate);
        // Pivoting on its centre lets the 48-unit disc span 24 to 72 from the left edge, clear of
        // the goal text that starts at 84 and ends at 444 of 560.
        banner.tick = Area("Tick", Icon(Icons.Check, 28f).Colored(Theme.Night))
            .Sized(48f, 48f).On(Shape.Disc with { Fill = Theme.Good })
            .Pinned(Anchor.Left, 48f, 0f).Pivoted(Anchor.Centre).Hidden();
        banner.objectiveShowTxt = Area("Goal banner", banner.backing, banner.tick,
            Heading("", 21f).Sized(360f, 28f).Aligned(Anchor.Left).Pinned(Anchor.BottomLeft, 84f, 11f).Keep(out banner.goalText))
            .Sized(560f, 72f).Hidden();

        // It comes to rest between the controls, where it hides none of the road ahead.
        return Area("Goal banner lane", banner.objectiveShowTxt).Pinned(Anchor.Bottom, -GoalBanner.RestX, 104f);
    }

    private static SceneObject PauseList(DailyGoalsScript tracker)
    {
        // The row buttons capture this panel, so claims and videos started from the pause list
        // report here and not to the panel under the results.
        var panel = new DailyGoalGamePlay { tracker = tracker };
        AddRows(panel, goal =>
            GoalRows.Wide(goal, new(PauseRowWidth, PauseRowHeight),
                () => panel.ClaimDailyGoal(goal), () => panel.ShowRewardedAd(goal)));
        var header = Area("Header",
            Title(Heading("Daily goals", 28f)).Aligned(Anchor.Left).Pinned(Anchor.Left),
            Amount(Icons.GoldCoin, panel.currency = Heading("0", 24f).Colored(Theme.Gold)).Pinned(Anchor.Right, -8f, 0f));
        var message = Area("No video", panel.ReasonText = Strong("").Colored(Theme.Amber))
            .Pinned(Anchor.Bottom, 0f, -28f).Hidden();
        var list = Column(header.Sized(PauseRowWidth, 48f), Column(panel.rows).Spaced(8f), message, panel, panel.claimSound)
            .Padded(24f, 24f).On(Theme.Pane).Pinned(Anchor.Right, -Theme.Margin - 8f, -16f).Named("Goals");
        return list.Entering(SlideIn(list, 120f, 0f));
    }

    private static SceneObject ResultsStrip(DailyGoalsScript tracker, GUI_GameOver results)
    {
        // Only this list is given the results screen, and its chips offer a claim but no video.
        var panel = new DailyGoalGamePlay { tracker = tracker, GameOver = results };
        AddRows(panel, goal => GoalRows.Chip(goal, () => panel.ClaimDailyGoal(goal)));
        return Row([.. panel.rows, panel, panel.claimSound]).Spaced(8f).At(0f, -314f).Named("Goals").Entering();
    }

    private static void AddRows(DailyGoalGamePlay panel, Func<int, GoalRow> row)
    {
        // The rows are stored in an array because they are walked again for the coin bursts and
        // for the layout; a lazy query would build fresh rows each time.
        panel.rows = [.. Enumerable.Range(0, TodaysGoals.Count).Select(row)];
        // Each burst becomes a sibling of the reward it celebrates, so the row builder must
        // already have given recievedReward a parent.
        panel.GoldCoinParticle = [.. panel.rows.Select(goal => goal.recievedReward.Parent!.Add(CoinBurst().Hidden()))];
        // The pause list claims while the ride is paused, hence IgnoresPause. The sound is only
        // created here; the caller has to place it in its layout.
        panel.claimSound = new SoundSource { Clip = Sfx.Purchase, IgnoresPause = true };
    }
}
