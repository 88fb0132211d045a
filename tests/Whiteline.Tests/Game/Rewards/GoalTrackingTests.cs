/*
 * Raises the signals of a ride by hand and checks how they become progress on the goals of a given
 * day. OpenOn starts a free ride on that day with any saved values a test needs, and Do repeats a
 * deed from the table and then runs frames for the trackers to notice it. Progress is read mainly
 * from Saved.GoalStates, which has one digit per goal: 0 open, 1 reached, 2 claimed. OpenOn must
 * come first, since the deeds act on the bike of the running ride.
 */
using Whiteline.Tests.Game.Ride;

namespace Whiteline.Tests.Game.Rewards;

public sealed class GoalTrackingTests : RideTest
{
    /// <summary>
    /// Each entry looks up the bike or the script when it is called, not when the table is built,
    /// so one static table serves the ride of every test.
    /// </summary>
    private static readonly Dictionary<string, Action> Deeds = new()
    {
        ["gold"] = () => KX_PlayerHandler.OnGoldCoinPicked.Raise(Bike.Object),
        ["silver"] = () => KX_PlayerHandler.OnSilverCoinPicked.Raise(Bike.Object),
        ["magnet"] = () => KX_PlayerHandler.OnMagnetPick.Raise(Bike.Object),
        ["nitro"] = () => KX_PlayerHandler.OnBoosterActivated.Raise(Bike.Object),
        ["fire"] = () => KX_PlayerHandler.OnFireBoostPicked.Raise(Bike.Object),
        ["wreck"] = () => KX_PlayerHandler.OnWreck.Raise(Bike.Object, true),
        ["near miss"] = () => Bike.nearMisses++,
        ["upgrade"] = () => Stage.Find<DailyGoalsScript>()!.OnUpdate(),
    };

    /// <summary>
    /// On day 2, for example, 19 wrecks leave "0000" and the 20th gives "1000". The two rows of day
    /// 7 set the same digit, so either coin can reach that goal.
    /// </summary>
    [Theory]
    [InlineData(1, "wreck", 9, "0010"), InlineData(2, "wreck", 20, "1000"), InlineData(2, "near miss", 6, "0100")]
    [InlineData(3, "magnet", 3, "0100"), InlineData(3, "silver", 8, "0001")]
    [InlineData(4, "nitro", 4, "0100"), InlineData(4, "silver", 8, "0010"), InlineData(4, "gold", 70, "0001")]
    [InlineData(5, "fire", 6, "1000"), InlineData(5, "gold", 20, "0100"), InlineData(5, "silver", 6, "0001")]
    [InlineData(6, "nitro", 5, "1000"), InlineData(6, "upgrade", 4, "0100")]
    [InlineData(7, "gold", 100, "0001"), InlineData(7, "silver", 100, "0001")]
    public void A_counting_goal_is_reached_on_its_target_and_not_before(int day, string deed, int target, string states)
    {
        OpenOn(day);
        Do(deed, target - 1);
        Assert.Equal("0000", Saved.GoalStates.Value);
        Do(deed, 1);
        Assert.Equal(states, Saved.GoalStates.Value);
    }

    [Fact]
    public void A_target_that_is_passed_within_one_frame_still_counts()
    {
        OpenOn(3);
        // The target is 8 and all nine coins fall before the next frame, so the tracker never sees
        // exactly 8. A test for equality would miss the goal.
        Do("silver", 9);
        Assert.Equal("0001", Saved.GoalStates.Value);
    }

    /// <summary>
    /// With 450 stored, day 1 is still open at 1000 and reached at 1000.5, while day 3 is open at
    /// 1999.5 and reached at 2000.
    /// </summary>
    [Theory, InlineData(1, 550f, "0000"), InlineData(1, 550.5f, "1000"), InlineData(3, 1549.5f, "0000"), InlineData(3, 1550f, "1000")]
    public void Distance_adds_to_that_of_earlier_rides(int day, float metres, string states)
    {
        OpenOn(day, () => Saved.Day1Distance.Value = Saved.Day3Distance.Value = 450);
        // With the clock stopped the bike adds no distance of its own, which matters where half a
        // metre decides.
        Clock.Scale = 0f;
        Bike.GoalDistance = metres;
        Frames();
        Assert.Equal(states, Saved.GoalStates.Value);
    }

    [Fact]
    public void However_often_a_ride_is_paused_each_metre_and_near_miss_is_stored_once()
    {
        OpenOn(1);
        // Held in a local because the ride is left for the menu before the last comparison.
        var bike = Bike;
        for (var pause = 0; pause < 3; pause++)
        {
            Cruise(100f, 1f);
            bike.nearMisses++;
            Ride.Paused();
            // The store has to equal the ride's total at each pause. If totals of 100, 200 and 300
            // were added up, it would hold 600.
            Assert.Equal((int)bike.GoalDistance, Saved.Day1Distance.Value);
            Ride.Paused();
        }

        // This stretch comes after the last pause, so it is stored only if leaving the ride saves
        // it too.
        Cruise(100f, 1f);
        Stage.Load(SceneIndex.MainMenu);
        Frames(2);
        Assert.Equal(((int)bike.GoalDistance, 3, 1), (Saved.Day1Distance.Value, Saved.Day1CloseCall.Value, Saved.Day1Plays.Value));
    }

    [Fact]
    public void Riding_time_counts_in_whole_minutes_over_the_day()
    {
        // Four minutes are stored. At 59 seconds the fifth is not yet whole, and at 61 it counts
        // and reaches the goal.
        OpenOn(7, () => Saved.Day7Timer.Value = 4);
        Play(59f, framesPerSecond: 10f);
        Assert.Equal(GoalState.Open, TodaysGoals.StateOf(0));
        Play(2f);
        Assert.Equal(GoalState.Reached, TodaysGoals.StateOf(0));
    }

    [Theory, InlineData(false, GoalState.Reached), InlineData(true, GoalState.Open)]
    public void One_hit_spoils_the_clean_ride(bool hit, GoalState state)
    {
        OpenOn(6);
        // The hit comes before the distance is covered, so the goal must not be reached by the
        // distance that would otherwise suffice.
        if (hit) KX_PlayerHandler.OnCarHit.Raise(1);
        Bike.distance = 4f;
        Frames();
        Assert.Equal(state, TodaysGoals.StateOf(2));
    }

    [Fact]
    public void A_race_counts_once_though_its_end_repeats_the_start_signal()
    {
        OpenOn(6);
        KX_OptionsHandler.OnRaceStart.Raise(new SceneObject("Rival"));
        // The end of a race raises the same signal with null, which must not be counted as another
        // race.
        KX_OptionsHandler.OnRaceStart.Raise(null);
        Assert.Equal(1, Saved.Day6Races.Value);
    }

    [Fact]
    public void Goals_reached_together_get_a_banner_each_and_a_claimed_one_gets_none()
    {
        // The saved counts are enough for goals 1, 2 and 3, but the third digit says that goal 2
        // is already claimed, so only 1 and 3 are due a banner.
        OpenOn(1, () => (Saved.GoalStates.Value, Saved.Day1Plays.Value, Saved.Day1Wrecks.Value, Saved.Day1Words.Value) = ("0020", 1, 9, 1));
        var banner = Stage.Find<GoalBanner>()!;
        List<string> shown = [];
        for (var second = 0; second < 13; second++)
        {
            if (banner.objectiveShowTxt.Active) shown.Add(banner.goalText.Text);
            Play(1f, framesPerSecond: 10f);
        }

        // The banner is sampled once a second, so a text can appear several times in a row.
        // Distinct folds these together and keeps the order.
        Assert.Equal([TodaysGoals.All[1].objDes, TodaysGoals.All[3].objDes], shown.Distinct());
        Assert.Equal(("0121", false), (Saved.GoalStates.Value, banner.objectiveShowTxt.Active));
    }

    [Fact]
    public void Every_counting_goal_of_the_first_day_shows_its_count_in_the_pause()
    {
        OpenOn(1, () => Saved.WordNumber.Value = 3);
        Ride.Paused();
        Play(1f);
        var rows = Stage.Find<DailyGoalGamePlay>()!.rows;
        Assert.All(rows, row => Assert.True(row.objectiveMileStoneTxt.Object.IsActiveInScene));
        // WordNumber stands at 3, yet the fourth row must begin at 0 of 1 with an empty bar.
        Assert.Equal(("0/1", 0f), (rows[3].objectiveMileStoneTxt.Text, rows[3].objectiveSlider.Fill));
    }

    [Fact]
    public void A_new_day_forgets_the_silver_of_the_running_ride()
    {
        OpenOn(3);
        Do("magnet", 3);
        Do("silver", 7);
        // Seven coins before the reset and one after it would make the target of 8. The count kept
        // for the running ride has to be cleared as well as the saved ones.
        Stage.Find<DailyGoalsScript>()!.ResetDataForNextDay();
        Do("silver", 1);
        Assert.Equal(("0000", 0), (Saved.GoalStates.Value, Saved.Day3Magnet.Value));
    }

    /// <summary>
    /// Day 3 asks for silver and magnets. Once its last goal, the silver one, is reached, silver
    /// stops while magnets go on. Days 4 and 5 ask for silver only.
    /// </summary>
    [Theory, InlineData(1, "0000", false, false), InlineData(3, "0000", true, true), InlineData(3, "0001", false, true)]
    [InlineData(4, "0000", true, false), InlineData(5, "0000", true, false)]
    public void Even_a_new_players_road_holds_what_the_open_goals_ask_for(int day, string states, bool silver, bool magnets)
    {
        OpenOn(day, () => Saved.GoalStates.Value = states);
        var spawner = Stage.Find<SpawnPickUps2>()!;
        Assert.Equal((silver, magnets), (spawner.SilverTimer.On, spawner.MagnetSpawnTimer.On));
    }

    [Fact]
    public void A_skip_with_no_videos_says_so_for_a_moment_and_reaches_nothing()
    {
        OpenOn(1);
        // Removing the manager leaves nothing that could play a video.
        AdsManager.Instance!.Object.Destroy();
        Ride.Paused();
        Play(1f);
        var panel = Stage.Find<DailyGoalGamePlay>()!;
        panel.ShowRewardedAd(0);
        Assert.Equal(("SORRY! AD not available at this time", true), (panel.ReasonText!.Text, panel.ReasonText.Object.IsActiveInScene));
        Play(2.5f);
        Assert.Equal(("0000", false), (Saved.GoalStates.Value, panel.ReasonText.Object.IsActiveInScene));
    }

    private void OpenOn(int day, Action? arrange = null)
    {
        Open(GameMode.FreeRide, () =>
        {
            (Saved.GoalDay.Value, Saved.FireBoostSeen.Value) = (day, true);
            // Runs after the defaults, so a test can override them, and still inside the callback
            // given to Open.
            arrange?.Invoke();
        });
        // Pickups from the road would add to the counts that the tests set up. The spawner may be
        // missing, in which case nothing is done.
        Stage.Find<PickupSpawner>()?.Enabled = false;
        Frames(2);
    }

    private void Do(string deed, int times)
    {
        // All repetitions happen before a frame runs, so the trackers see them as a single jump.
        for (var i = 0; i < times; i++) Deeds[deed]();
        Frames();
    }
}
