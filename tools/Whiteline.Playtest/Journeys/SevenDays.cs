/*
 * Plays eight days on a clock it sets itself, and checks at the end that the purse holds exactly
 * what calendar, goals, boxes and rides should have paid. Each day relaunches the game, takes the
 * calendar step, plays towards some goals, skips and claims the rest, and opens the box. The steps
 * hand over by panel: PlayForGoals, FinishGoals and OpenBox expect the goals panel open. Goals are
 * numbered from 1 on the buttons and in parameters, but TodaysGoals counts from 0.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>A week and a day, with a restart between the days: every goal reached or skipped, every box and calendar step claimed.</summary>
public sealed class SevenDays() : Journey("seven-days")
{
    private const int FirstGold = 500, FirstSilver = 100;
    /// <summary>
    /// Eight days of four goals at 500 come to 16000. A skipped goal counts in full, as it is
    /// claimed after its video.
    /// </summary>
    private const int CalendarGold = 1900, GoalGold = 8 * 4 * 500;

    // Eight boxes, of which the first and the seventh are doubled.
    private const int BoxGold = 2 * 1500 + 4 * 1050 + 2100 + 2 * 3150 + 1500, BoxSilver = 4 * 10 + 20 + 2 * 30;

    private static (int Gold, int Silver) Purse => (Saved.Gold.Value, Saved.Silver.Value);

    public override void Play(Playthrough game)
    {
        // The week runs over the turn of a month.
        game.Now = new(2027, 2, 25, 18, 30, 0);

        // What rides earn and upgrades cost is the business of other journeys.
        var (playGold, playSilver) = (0, 0);
        // The clock moves on only after the day's steps, and the Start of the next pass launches
        // into the new date. Day 5 falls on 1 March.
        for (var day = 1; day <= 8; day++, game.Now = game.Now.AddDays(1))
        {
            Start(game);
            // Goal days run from 1 to 7 and begin again: day 7 gives 6 % 7 + 1 = 7, and day 8
            // gives 7 % 7 + 1 = 1.
            game.ExpectEqual(((day - 1) % 7 + 1, Saved.NoGoalsReached), (Saved.GoalDay.Value, Saved.GoalStates.Value));
            if (day <= 2) game.Shot("main");
            TakeCalendarStep(game, day);

            OpenGoals(game);
            game.Shot($"day-{day}");
            var before = Purse;
            PlayForGoals(game, day);
            // Goal pay is taken out here because GoalGold already holds it: with three goals
            // claimed during play, 1500 comes off. What is left is ride earnings less upgrade
            // costs, so it can be negative.
            playGold += Purse.Gold - before.Gold - 500 * TodaysGoals.ClaimedCount;
            playSilver += Purse.Silver - before.Silver;

            FinishGoals(game, day);
            OpenBox(game, day);
        }

        game.ExpectEqual((FirstGold + CalendarGold + GoalGold + BoxGold + playGold, FirstSilver + BoxSilver + playSilver), Purse);
        game.Expect(Saved.Bike(Bikes.All[Bikes.CalendarPrize].Name).Owned.Value, "the calendar's bike");
    }

    private static void Start(Playthrough game)
    {
        game.LaunchExperienced();
        game.TapToPlay();
    }

    private static void OpenGoals(Playthrough game)
    {
        game.WaitForMainPanel();
        game.Click("Main panel/Goals");
        game.WaitForPanel(MenuPanel.Goals);
    }

    private static void TakeCalendarStep(Playthrough game, int day)
    {
        game.Click("Main panel/Daily");
        game.Wait(0.5f);
        if (day is 1 or 4 or 7 or 8) game.Shot("calendar");
        // Day 1 shows 07, day 7 shows 01 and day 8 shows 00.
        game.Expect(game.Sees($"0{8 - day}-DAYS"), "the days left before the bike");
        if (day <= PlayerData.Steps)
        {
            // Even days claim by the day's own tile and odd days by the button. The second click
            // must not pay again, or the final sum is off.
            game.DoubleClick(day % 2 == 0 ? $"Day {day}" : "Daily rewards/Claim");
            game.Wait(0.4f);
            if (day == 1) game.Shot("calendar-claimed");
            game.WaitUntil(() => !game.Sees("Daily rewards"), 2f);
            game.Click("Main panel/Daily");
            game.Wait(0.5f);
        }

        game.ExpectEqual("Close", string.Join(", ", game.Buttons.Select(button => button.Object.Name)));
        game.Press(Key.Escape);
    }

    /// <summary>
    /// Leaves the goals panel open after each case. Day 8 has no case, so its goals are left for
    /// FinishGoals to skip and claim.
    /// </summary>
    private static void PlayForGoals(Playthrough game, int day)
    {
        switch (day)
        {
            case 1:
                RideTheFirstDay(game);
                break;
            case 2:
                RideFor(game, goal: 2, rider => rider.SeeksNearMisses = true);
                break;
            case 3:
                RideFor(game, goal: 1, _ => { });
                break;
            case 4:
                VisitGarage(game, goal: 1);
                break;
            case 5:
                RideFor(game, goal: 2, rider => rider.Seeks = collider => collider.PickupKind == PickupKind.GoldCoin);
                break;
            case 6:
                VisitGarage(game, goal: 2, "Engine", "Engine", "Gear", "Gear");
                RideFor(game, goal: 3, _ => { });
                break;
            case 7:
                RideFor(game, goal: 1, rider => rider.TargetSpeed = 75f);
                break;
        }
    }

    /// <summary>One goal is claimed in the pause and one skipped there, and the second ride's is claimed under its results.</summary>
    private static void RideTheFirstDay(Playthrough game)
    {
        Reach(game, goal: 1, _ => { });
        game.Press(Key.Escape);
        game.Wait(1.5f);
        game.Shot("pause");
        Claim(game, "Goal 1/Claim");
        game.Wait(0.3f);
        game.Shot("pause-claimed");
        game.Click("Goal 3/Skip");
        game.WatchVideo();
        // One digit a goal: the first is claimed (2), the third is reached by its skip but not yet
        // claimed (1), and the others are open (0).
        game.Expect(Clock.Scale == 0f && Saved.GoalStates.Value == "2010", "the skipped goal to wait in a ride that still stands");

        game.Click("Restart");
        game.WaitUntil(() => TodaysGoals.StateOf(1) == GoalState.Reached, what: "the second ride to count");
        game.Crash();
        game.ReadResults();
        game.Shot("results");
        Claim(game, "Goal 2/Claim");
        game.Wait(3.5f);
        game.Expect(game.CanClick("Goal 3/Claim"), "the goals to stay while one can be claimed");
        // The filter is lazy, so each goal's state is read when its turn comes, after the claims
        // before it.
        foreach (var goal in Enumerable.Range(0, TodaysGoals.Count).Where(goal => TodaysGoals.StateOf(goal) == GoalState.Reached))
            Claim(game, $"Goal {goal + 1}/Claim");
        game.WaitUntil(() => !game.Sees("Start 2 rides"), 3.5f, "the goals to leave the results");
        game.Click("Results/Menu");
        OpenGoals(game);
    }

    private static void VisitGarage(Playthrough game, int goal, params string[] upgrades)
    {
        game.Click($"Goal {goal}/Go");
        game.Click("Tabs/Upgrades", seconds: 10f);
        foreach (var upgrade in upgrades) game.Click(upgrade);
        // Presses Esc at most three times, and waits up to a second before each press for the main
        // panel, so it stops as soon as enough panels are closed.
        for (var steps = 0; steps < 3 && !game.TryWaitUntil(() => game.IsOpen(MenuPanel.Main), 1f); steps++) game.Press(Key.Escape);
        OpenGoals(game);
        game.ExpectEqual(GoalState.Reached, TodaysGoals.StateOf(goal - 1));
    }

    private static void RideFor(Playthrough game, int goal, Action<Autopilot> tactics)
    {
        Reach(game, goal, tactics);
        game.Press(Key.Escape);
        game.Click("Main menu");
        OpenGoals(game);
    }

    private static void Reach(Playthrough game, int goal, Action<Autopilot> tactics)
    {
        game.Click($"Goal {goal}/Go");
        game.WaitUntil(() => KX_PlayerHandler.instance is not null, what: "an endless ride");
        using var rider = new Autopilot(game) { TargetSpeed = 120f };
        tactics(rider);

        var text = TodaysGoals.All[goal - 1].objDes;
        game.WaitUntil(() => game.Sees(text), 330f, $"the banner of \"{text}\"");
        game.Wait(1.4f);
        game.Shot("banner");
        // The rider stays at work until Pause can be clicked, because the callers press Esc next.
        game.WaitUntil(() => game.CanClick("Pause"), 30f, "the open road");
    }

    /// <summary>
    /// Double-clicks to show that a claim pays 500 once and not twice.
    /// </summary>
    private static void Claim(Playthrough game, string button)
    {
        var gold = Saved.Gold.Value;
        game.DoubleClick(button);
        game.ExpectEqual(gold + 500, Saved.Gold.Value);
    }

    private static void FinishGoals(Playthrough game, int day)
    {
        for (var goal = 0; goal < TodaysGoals.Count; goal++)
        {
            // Checked before each goal is dealt with, so the box is seen to stay shut while a
            // claim is missing.
            game.Expect(!game.CanClick("Open box") || TodaysGoals.ClaimedCount == TodaysGoals.Count, "a closed box");
            if (TodaysGoals.StateOf(goal) == GoalState.Open)
            {
                game.Click($"Goal {goal + 1}/Skip");
                game.WatchVideo();
            }

            // Goals claimed during play are passed over; a goal just skipped is reached, and goes
            // on to be claimed.
            if (TodaysGoals.StateOf(goal) == GoalState.Claimed) continue;
            if (day == 3 && goal == 1) game.Shot("goals-under-way");
            Claim(game, $"Goal {goal + 1}/Claim");
            game.Wait(0.5f);
            if (day == 3 && goal == 1) game.Shot("reward");
            game.Click("Your reward/Collect");
        }
    }

    private static void OpenBox(Playthrough game, int day)
    {
        game.WaitUntil(() => game.CanClick("Open box"));
        if (day == 3) game.Shot("box-ready");
        var before = Purse;
        game.DoubleClick("Open box");
        if (day is 1 or 7)
        {
            game.Click("Double it");
            game.WatchVideo();
        }

        // The purse is read as the wait begins, so the gold must be paid by then, doubling
        // included: a box of 1500 doubled reads 3000.
        game.WaitForText($"You Got {Purse.Gold - before.Gold} Gold");
        game.Wait(0.3f);
        if (day is 3 or 7) game.Shot("box");

        // On one day the game is left with the box still open.
        if (day == 5) Start(game);
        else
        {
            game.Click("Booster box/Collect");
            game.Press(Key.Escape);
        }

        OpenGoals(game);
        game.Expect(game.Sees("Next box tomorrow") && game.Buttons.All(button => button.Object.FindAbove<DailyGoalsManager>() is null),
            "nothing more to claim today");
    }
}
