/*
 * Moves a clock of its own across midnights and checks what becomes of the goal day, the goals,
 * the box streak, the reward calendar and the video bonus. The host reads the time from the now
 * field and saves into the profile field, so a changed now takes effect at once and saved values
 * outlive a relaunch. The date is looked at when the menu or a panel opens, which is why tests
 * move the clock first and then reopen something.
 */
using Whiteline.Playtest.Checks;

namespace Whiteline.Tests.Game.Rewards;

/// <summary>What the calendar does to the goal day, the booster box's streak and the daily rewards.</summary>
public sealed class DailyRewardsTests : WorldTest
{
    private readonly Store profile = new();
    /// <summary>
    /// A minute before midnight and two days short of the new year: adding two minutes changes the
    /// day, adding two days changes the year.
    /// </summary>
    private DateTime now = new(2027, 12, 30, 23, 59, 0);

    public DailyRewardsTests() => OpenMenu();

    private static MainMenuScript Menu => MainMenuScript.ins!;

    /// <summary>
    /// One day and twelve days both lead from goal day 3 to 4, with the states and the box cleared.
    /// With no day gone by, everything stays.
    /// </summary>
    [Theory, InlineData(0, 3, "2210"), InlineData(1, 4, "0000"), InlineData(12, 4, "0000")]
    public void Any_number_of_days_away_is_one_goal_day(int daysAway, int goalDay, string states)
    {
        (Saved.GoalDay.Value, Saved.GoalStates.Value, Saved.BoosterBoxClaimed.Value) = (3, "2210", true);
        Saved.Day3Magnet.Value = Saved.SeasonHuntItems.Value = Saved.Day1Words.Value = Saved.Day1Gold.Value = Saved.WordNumber.Value = 2;
        now = now.AddDays(daysAway);
        OpenMenu();

        var kept = daysAway == 0 ? 2 : 0;
        Assert.Equal((goalDay, states, daysAway == 0), (Saved.GoalDay.Value, Saved.GoalStates.Value, Saved.BoosterBoxClaimed.Value));
        Assert.Equal((kept, kept, kept), (Saved.Day3Magnet.Value, Saved.SeasonHuntItems.Value, Saved.Day1Words.Value));
        // These two are not part of the daily clearing and keep their 2 in all three cases.
        Assert.Equal((2, 2), (Saved.Day1Gold.Value, Saved.WordNumber.Value));
    }

    [Fact]
    public void A_spoiled_day_of_the_month_is_taken_for_today_and_keeps_the_goal_day()
    {
        (Saved.GoalDay.Value, Saved.GoalStates.Value) = (5, "1200");
        // No month has a 40th day. The value is replaced by today's, and no new day is begun on
        // the strength of the mismatch.
        profile.Overwrite(Saved.GoalDayOfMonth, 40);
        OpenMenu();
        Assert.Equal((5, "1200", now.Day), (Saved.GoalDay.Value, Saved.GoalStates.Value, Saved.GoalDayOfMonth.Value));
    }

    [Fact]
    public void A_spoiled_day_of_the_year_is_taken_for_today_and_keeps_the_set_of_goals()
    {
        var screen = Stage.Add(Canvas.Create("Sets", 0, GoalsScreen.TwoSets(Menu))).Children[0];
        // The set is chosen when the screen becomes active, so it is switched off, the date and
        // streak are changed, and it is switched on again.
        var panel = screen.Get<DailyGoalsHandler>();
        (screen.Active, Saved.GoalStreak.Value, now) = (false, 1, now.AddDays(1));
        screen.Active = true;
        Assert.True(panel.Shown == panel.day02Goals);

        (screen.Active, Saved.KilometresRidden.Value) = (false, 5.5f);
        // No year has a day 999. Were it taken for another day, the 5.5 km would be cleared.
        profile.Overwrite(Saved.GoalSetDayOfYear, 999);
        screen.Active = true;
        var shown = (panel.Shown == panel.day02Goals, Saved.KilometresRidden.Value, Saved.GoalSetDayOfYear.Value);
        Assert.Equal((true, 5.5f, now.DayOfYear), shown);
    }

    [Fact]
    public void Coming_back_to_the_menu_after_midnight_begins_the_next_goal_day()
    {
        // The same holder has to live through the scene change and still notice that the date has
        // moved on.
        var holder = DailyGoalsGlobal.Instance;
        now = now.AddMinutes(2);
        Stage.Load(SceneIndex.MainMenu);
        Frames(2);
        Assert.Equal((2, holder), (Saved.GoalDay.Value, DailyGoalsGlobal.Instance));
    }

    [Fact]
    public void A_goal_pays_once_and_only_after_it_is_reached()
    {
        (Saved.GoalDay.Value, Saved.Gold.Value) = (2, 0);
        // An open goal cannot be claimed. Skipping marks it as reached and fills its counter to 5,
        // but pays nothing yet.
        Assert.False(TodaysGoals.Claim(3));
        Assert.True(TodaysGoals.Skip(3));
        Assert.Equal((0, 5), (Saved.Gold.Value, Saved.SeasonHuntItems.Value));

        // The calls run from left to right: the first claim pays 500 and turns the last digit to
        // 2, after which neither a skip nor a second claim gets through.
        Assert.Equal([true, false, false], [TodaysGoals.Claim(3), TodaysGoals.Skip(3), TodaysGoals.Claim(3)]);
        Assert.Equal((500, "0002"), (Saved.Gold.Value, Saved.GoalStates.Value));
    }

    [Theory, InlineData(2.9, 3), InlineData(3, 0)]
    public void The_streak_ends_three_days_after_the_last_box_which_stays_claimed(double daysLater, int streak)
    {
        now = now.AddDays(10);
        (Saved.GoalStates.Value, Saved.GoalStreak.Value, Saved.Gold.Value) = ("2222", 2, 0);
        var panel = Menu.menuPanels[MenuPanel.Goals].Get<DailyGoalsManager>();
        // This claim takes the streak from 2 to 3 and pays 2100.
        panel.ClaimBoosterBox();

        now = now.AddDays(daysLater);
        // Opening the panel is what checks the age of the streak: 2.9 days keep it and 3 end it.
        // The second claim must add nothing, so the gold stays at 2100.
        Menu.GoToGoalsPanel();
        panel.ClaimBoosterBox();
        Assert.Equal((streak, 2100), (Saved.GoalStreak.Value, Saved.Gold.Value));
    }

    [Fact]
    public void A_box_dated_ahead_of_the_clock_keeps_the_streak_only_for_the_days_that_a_box_today_would()
    {
        (Saved.GoalStreak.Value, Saved.GoalStreakTime.Value) = (2, now.AddYears(40));
        // This first visit has to pull the date back to today. Otherwise the box would still lie
        // in the future three days later and the streak would not end.
        Menu.GoToGoalsPanel();
        now = now.AddDays(3);
        Menu.GoToGoalsPanel();
        Assert.Equal(0, Saved.GoalStreak.Value);
    }

    [Fact]
    public void Boxes_claimed_day_after_day_pay_a_week_of_growing_prizes_and_then_begin_again()
    {
        var panel = Menu.menuPanels[MenuPanel.Goals].Get<DailyGoalsManager>();
        Saved.GoalStreak.Value = 0;
        List<(int Gold, int Silver)> paid = [];
        // Eight rounds cover the seven prizes and the return to the first. The box is reopened by
        // hand and the purse emptied each time, so each pair holds one day's prize alone.
        for (var day = 0; day < 8; day++)
        {
            (Saved.GoalStates.Value, Saved.BoosterBoxClaimed.Value, Saved.Gold.Value, Saved.Silver.Value) = ("2222", false, 0, 0);
            panel.ClaimBoosterBox();
            paid.Add((Saved.Gold.Value, Saved.Silver.Value));
        }

        Assert.Equal([(1500, 0), (1050, 10), (2100, 20), (1050, 10), (1050, 10), (1050, 10), (3150, 30), (1500, 0)], paid);
    }

    [Fact]
    public void A_step_claimed_a_minute_before_midnight_opens_the_next_a_minute_later()
    {
        Saved.Gold.Value = 0;
        Menu.GoToDailyReward();
        var calendar = DailyRewardManager.Instance!;
        // Three attempts on the same day leave 150 gold and six days to go.
        calendar.rewardButtons[1].GiveReward();
        calendar.ClaimNext();
        calendar.ClaimNext();
        Assert.Equal((150, "06-DAYS"), (Saved.Gold.Value, calendar.DaysLeftText.Text));

        // This lands exactly on midnight, which already belongs to the new day. Only the step with
        // index 1 may then be open.
        now = now.AddMinutes(1);
        Frames();
        Assert.Equal([1], calendar.rewardButtons.Where(step => step.button.Interactable).Select(step => step.rewardIndex));
    }

    /// <summary>A claim dated ahead, by a clock set back or once set far ahead, holds the calendar as long as today's.</summary>
    [Theory, InlineData(2), InlineData(2_000_000)]
    public void A_claim_dated_ahead_of_the_clock_waits_only_for_the_next_midnight(int daysAhead)
    {
        (PlayerData.RewardIndex, PlayerData.RewardDate) = (3, now.AddDays(daysAhead));
        // Two million days are some 5,475 years, which still fits into a DateTime.
        Assert.False(PlayerData.isNextRewardAvailable);

        now = now.AddMinutes(2);
        // The date ahead has been brought back to the day on which it was seen, which by now is
        // yesterday.
        Assert.Equal((true, now.Date.AddDays(-1)), (PlayerData.isNextRewardAvailable, PlayerData.RewardDate));
    }

    /// <summary>
    /// With the full 24 hours left the text reads 23:59:59, and with 1.5 seconds left 00:00:01. At
    /// 90,000 seconds, 25 hours in, midnight is past and the tile is hidden.
    /// </summary>
    [Theory]
    [InlineData(0, "23:59:59", true), InlineData(3600, "22:59:59", true), InlineData(86_398.5, "00:00:01", true)]
    [InlineData(90_000, "00:00:00", false)]
    public void The_countdown_runs_to_midnight_and_then_leaves_its_tile(double secondsIntoClaimDay, string text, bool shown)
    {
        PlayerData.RewardDate = now;
        // Counted from the start of the claim's day, because the wait ends at midnight and not 24
        // hours after the claim.
        now = now.Date.AddSeconds(secondsIntoClaimDay);
        Menu.CheckRewardTimer();
        Assert.Equal((text, shown), (Menu.DailyRewardTimer.Text, Menu.DailyRewardTimer.Object.Parent!.Active));
    }

    [Fact]
    public void A_stored_time_can_be_measured_from_and_a_garbled_one_is_none()
    {
        Saved.DailyBonusTime.Value = now.AddHours(-30);
        // Reads the raw text from the store, so the format in which a time is saved and the one
        // that is parsed have to agree.
        Assert.Equal(TimeSpan.FromHours(30), MainMenuScript.CalcuateDifference(profile.Strings[Saved.DailyBonusTime.Key]));
        // That year has no such day and no day has such an hour. The answer is null, not an
        // exception.
        Assert.Null(MainMenuScript.CalcuateDifference("29/02/2027 25:00"));
    }

    [Theory, InlineData(0, true), InlineData(3, false), InlineData(4, true)]
    public void New_Year_begins_a_fresh_set_chosen_by_the_streak(int streak, bool firstSet)
    {
        var screen = Stage.Add(Canvas.Create("Sets", 0, GoalsScreen.TwoSets(Menu))).Children[0];
        var panel = screen.Get<DailyGoalsHandler>();
        (Saved.KilometresRidden.Value, Saved.GoalStreak.Value, Saved.Gold.Value) = (5.5f, streak, 0);
        // The second click on the same goal must not pay again, so the gold stays at 500.
        for (var click = 0; click < 2; click++) panel.ClaimDailyGoal(Saved.SetGoalClaimed("Distance").Key);
        Assert.Equal(500, Saved.Gold.Value);

        (screen.Active, now) = (false, now.AddDays(2));
        screen.Active = true;
        Assert.Equal(firstSet, panel.Shown == panel.day01Goals);
        Assert.All(panel.Shown, goal => Assert.Equal((0, GoalState.Open), (goal.Progress, goal.State)));

        (screen.Active, Saved.GoldCoinsPicked.Value) = (false, 7);
        // Opening the screen again on the same day must leave the progress of the fresh set alone.
        screen.Active = true;
        Assert.Equal(7, Saved.GoldCoinsPicked.Value);
    }

    /// <summary>
    /// Days 1 and 8 give the same stock, with 250 growing to 500 a week later.
    /// </summary>
    [Theory]
    [InlineData(1, "Currency", 250), InlineData(8, "Currency", 500), InlineData(9, "AWARDPOINTS", 7), InlineData(10, "DailyAwardNos", 1)]
    [InlineData(11, "DailyAwardFuel", 2), InlineData(5, "DailyAwardFreeLives", 2), InlineData(20, "DailyAwardDoubleScore", 3)]
    [InlineData(7, "DailyAwardNos", 2)]
    public void The_video_bonus_grows_with_the_weeks(int day, string stock, int amount)
    {
        var bonus = DailyBonus.For(day, day);
        Assert.Equal((stock, amount), (bonus.Stock.Key, bonus.Amount));
    }

    /// <summary>
    /// Starts the game anew on the same profile. The time is handed over as a function that reads
    /// the field on each call, so tests can move the clock later without a relaunch.
    /// </summary>
    private void OpenMenu()
    {
        Relaunch(new Host { Store = profile, Now = () => now }, [.. GameScenes.All]);
        Frames();
        Stage.Load(SceneIndex.MainMenu);
        Frames(2);
    }
}
