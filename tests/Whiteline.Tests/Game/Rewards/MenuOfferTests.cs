/*
 * Drives the main menu through its offers: rewards paid for watching a video, the lucky wheel, and
 * the goal buttons that lead to a ride or to the garage. Each test opens the menu, arranging saved
 * data first where the menu has to open with it, and calls the menu's methods directly. It then
 * plays time forward so that panels and videos can finish, and compares saved values with the
 * state of the panels.
 */
using Whiteline.Tests.Game.Menu;

namespace Whiteline.Tests.Game.Rewards;

/// <summary>The menu's videos, and its shortcuts to where a reward is earned.</summary>
public sealed class MenuOfferTests : MenuTest
{
    [Fact]
    public void Free_coins_outlast_other_rewards_and_are_offered_once_a_visit()
    {
        Open();
        var gold = Saved.Gold.Value;
        // Closing an unrelated reward must leave the button up as long as the free coins have not
        // been taken.
        ShowAnotherReward();
        Assert.True(Menu.freeCouns_Btn.Active);

        Menu.ShowFreeCoinsRewarded();
        WatchVideo();
        ShowAnotherReward();
        Assert.Equal((gold + 200, false), (Saved.Gold.Value, Menu.freeCouns_Btn.Active));

        Revisit();
        Assert.True(Menu.freeCouns_Btn.Active);
    }

    [Fact]
    public void A_calendar_video_pays_its_step_alone_and_leaves_the_calendar_open()
    {
        Open();
        var gold = Saved.Gold.Value;
        Menu.GoToDailyReward();
        var step = DailyRewardManager.Instance!.rewardButtons[0];
        // Both requests are made before a video has run. The later one decides the payment, so the
        // 200 of the free coins must be missing from the total.
        Menu.ShowFreeCoinsRewarded();
        step.GiveRewardViaAD();
        WatchVideo();
        Play(3f);
        Assert.Equal((gold + step.rewardAmount, 1, true), (Saved.Gold.Value, PlayerData.RewardIndex, Menu.DailyRewardPanel.Active));
    }

    [Theory, InlineData(0, 3000, 0, "You Got 3000 Gold Coins"), InlineData(2, 4200, 40, "You Got 4200 Gold And 40 Silver Coins")]
    [InlineData(6, 6300, 60, "You Got 6300 Gold And 60 Silver Coins")]
    public void A_doubled_box_pays_twice_its_prize_once_and_says_what_it_paid(int streak, int gold, int silver, string text)
    {
        Open(() => (Saved.GoalStates.Value, Saved.GoalStreak.Value) = ("2222", streak));
        Menu.GoToGoalsPanel();
        Play(1f);
        // Taken before the claim, so the expected sum covers the plain prize and its doubling: at
        // streak 0, 1500 and another 1500 make 3000. The second round of the loop must add
        // nothing.
        var purse = (Saved.Gold.Value + gold, Saved.Silver.Value + silver, text);
        Menu.menuPanels[MenuPanel.Goals].Get<DailyGoalsManager>().ClaimBoosterBox();
        for (var click = 0; click < 2; click++)
        {
            Menu.DoubleUpReward();
            WatchVideo();
        }

        Assert.Equal(purse, (Saved.Gold.Value, Saved.Silver.Value, Menu.boosterBoxTxt.Text));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_wheel_stops_on_the_jackpot_only_while_its_bike_is_still_to_be_won(bool owned)
    {
        // Single also demands that exactly one sector carries a bike.
        var jackpot = WheelPrize.All.Index().Single(sector => sector.Item.Bike is not null);
        Open(() => Saved.Bike(Bikes.All[jackpot.Item.Bike!.Value].Name).Owned.Value = owned);
        Menu.GoToLuckyDraw();
        HashSet<int> drawn = [];
        for (var spin = 0; spin < 200; spin++)
        {
            // Clearing the waiting prize makes each pass record its own draw. The distinct results
            // are counted exactly, so 200 spins have to bring up each sector that can be won.
            Saved.WaitingWheelPrize.Value = Saved.NoWheelPrize;
            Menu.fortuneWheelManager.StartSpin();
            drawn.Add(Saved.WaitingWheelPrize.Value);
        }

        Assert.Equal(WheelPrize.All.Count - (owned ? 1 : 0), drawn.Count);
        Assert.Equal(!owned, drawn.Contains(jackpot.Index));
    }

    [Fact]
    public void With_no_videos_the_panel_that_asked_says_so()
    {
        Open();
        Stage.Add(Canvas.Create("Bonus", 0, DailyBonusPanels.Build(Menu)));
        AdsManager.Instance!.Object.Destroy();
        // Lets the removal take effect before the menu is asked for a video.
        Frames();
        Menu.WatchAdForDailyReward();
        Assert.Equal((true, false), (Menu.rewardedVideoAdFailed!.Active, Menu.adNotAvailable.Active));
        Menu.GetFreeCoins();
        Assert.True(Menu.adNotAvailable.Active && WheelPrize.Waiting is null);
    }

    [Theory, InlineData(4, 2, GameMode.Endless), InlineData(6, 3, GameMode.Endless), InlineData(6, 4, GameMode.Racing)]
    public void Go_starts_a_ride_in_which_the_goal_can_be_met(int day, int goal, GameMode mode)
    {
        Open();
        (Saved.GoalDay.Value, Saved.TrafficFlow.Value, Saved.IsFuelLevel.Value) = (day, TrafficFlow.TwoWay, true);
        // The goal counts from 1. Both ride options were saved as the opposite of what is
        // expected, so the call itself has to clear them.
        Menu.GoButtonAwardPanel(goal);
        Frames(3);
        Assert.Null(MainMenuScript.ins);
        Assert.Equal((mode, TrafficFlow.OneWay, false), (Saved.GameMode.Value, Saved.TrafficFlow.Value, Saved.IsFuelLevel.Value));
    }

    [Theory, InlineData(4, 1, 1, GoalState.Reached), InlineData(6, 2, 0, GoalState.Open)]
    public void Only_on_the_fourth_day_does_a_visit_to_the_garage_reach_a_goal(int day, int goal, int visits, GoalState state)
    {
        Open(() => Saved.GoalDay.Value = day);
        Menu.GoToGoalsPanel();
        Play(1f);
        Menu.GoButtonAwardPanel(goal);
        Play(1f);
        Assert.Equal((true, visits), (Menu.IsOpen(MenuPanel.Garage), Saved.Day4Store.Value));

        Menu.GoBack();
        Play(1f);
        // StateOf counts from 0, hence the subtraction. On day 4 the visit is counted and reaches
        // goal 1; on day 6 the same panel opens, but the count stays 0 and goal 2 stays open.
        Assert.Equal(state, TodaysGoals.StateOf(goal - 1));
    }

    [Fact]
    public void A_claimed_goal_fills_the_box_bar_once_its_reward_is_put_away()
    {
        // One digit for each goal: 0 open, 1 reached, 2 claimed. Claiming the second goal makes
        // two of four, yet the bar stays at 0.25 until the reward is closed and then moves to 0.5.
        Open(() => Saved.GoalStates.Value = "2100");
        Menu.GoToGoalsPanel();
        Play(1f);
        var goals = Menu.menuPanels[MenuPanel.Goals].Get<DailyGoalsManager>();
        goals.ClaimDailyGoal(1);
        Play(3f);
        Assert.Equal(0.25f, goals.boosterBoxScroll.Fill);

        Menu.CloseReward();
        Play(3f);
        Assert.Equal(0.5f, goals.boosterBoxScroll.Fill);
    }

    [Fact]
    public void The_next_bike_is_offered_on_the_main_panel_and_not_over_the_goals()
    {
        Open();
        Saved.Gold.Value = Prices.OfBikes[1].Cost.Gold;
        // The offer is asked for just before the goals open, so it has to wait until the menu is
        // back on its main panel.
        Menu.LargeAdInvoke();
        Menu.GoToGoalsPanel();
        Play(1f);
        Assert.False(Menu.IsOpen(MenuPanel.NextBike));

        Menu.GoBack();
        Play(1f);
        Assert.True(Menu.IsOpen(MenuPanel.NextBike));
    }

    private static void ShowAnotherReward()
    {
        Menu.ShowReward(RewardPicture.Gold, 1);
        Menu.CloseReward();
    }

    /// <summary>
    /// The four seconds beyond the video's length leave time for the payment and the panels that
    /// follow it.
    /// </summary>
    private void WatchVideo() => Play(LocalVideos.Seconds + 4f);
}
