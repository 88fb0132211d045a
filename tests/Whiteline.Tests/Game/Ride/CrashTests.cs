/*
 * Follows a crash from the contact to its end: where the blow lands, what it costs, the window
 * that offers a revive, and the results if it is turned down or runs out. Most tests open a ride,
 * ram a car, and play to a moment just before or after a change is due. Several flags involved are
 * static and outlive a scene, so the last tests load another ride and check that it starts clean.
 */
namespace Whiteline.Tests.Game.Ride;

public sealed class CrashTests : RideTest
{
    private static KX_GameOverPanel Panel => Stage.Find<KX_GameOverPanel>()!;

    /// <summary>
    /// The rear is judged more strictly than the front: a normal with 0.6 sideways and -0.8 along
    /// still counts as Front, while 0.3 sideways and 0.95 along is already Left.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, Impact.Front), InlineData(0.6f, -0.8f, Impact.Front), InlineData(0f, 1f, Impact.Rear)]
    [InlineData(-0.8f, -0.6f, Impact.Right), InlineData(1f, 0f, Impact.Left), InlineData(0.3f, 0.95f, Impact.Left)]
    public void A_contact_is_placed_by_its_normal(float x, float z, Impact impact) => Assert.Equal(impact, Impact.Of(new(x, 0f, z)));

    /// <summary>
    /// With two free lives saved, endless goes from 1 to 3 and challenges from 3 to 5, and the
    /// store is emptied. The other modes keep their own count and leave the two for later.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Endless, 3, 0), InlineData(GameMode.Challenges, 5, 0)]
    [InlineData(GameMode.FreeRide, 4, 2), InlineData(GameMode.Racing, 3, 2)]
    public void Free_lives_are_added_and_used_up_only_in_endless_and_challenge_rides(GameMode mode, int lives, int kept)
    {
        Open(mode, () => Saved.FreeLives.Value = 2);

        Assert.Equal((lives, kept), (Bike.livesCount, Saved.FreeLives.Value));
    }

    [Theory, InlineData(70f, 4), InlineData(120f, 3)]
    public void A_blow_shoves_the_car_and_costs_a_life_only_at_speed(float kmh, int lives)
    {
        Open(GameMode.FreeRide);

        var car = Ram(kmh);

        Assert.Equal(lives, Bike.livesCount);
        Assert.True(car.rigid.Velocity.Z > kmh * 0.9f);
    }

    [Fact]
    public void A_blinking_bike_passes_through_cars_and_is_whole_again_after_three_seconds()
    {
        Open(GameMode.FreeRide);
        var paint = Bike.Object.Get<CarModifier>().Looks.paintViews[0];
        // The rammed car is taken away, which leaves the parked one as the only car set in the
        // bike's path.
        Ram().Active = false;
        var ghosted = Park(0f, 15f);

        Cruise(120f, 2.9f);
        Assert.InRange(paint.Tint.A, 0.4f, 0.75f);
        // The two stretches add up to 3.1 seconds, just past the end of the blinking.
        Cruise(120f, 0.2f);

        Assert.True(Bike.Position.Z > ghosted.Position.Z);
        Assert.Equal(3, Bike.livesCount);
        Assert.Equal(1f, paint.Tint.A);
        // A second blow has to cost a life again, which proves that the protection ended with the
        // blinking.
        Ram();
        Assert.Equal(2, Bike.livesCount);
    }

    [Fact]
    public void A_crash_that_nobody_answers_reaches_the_results_when_the_window_closes()
    {
        Open();
        Ram();

        // The window closes between 4.7 and 5.1 seconds after the crash.
        Play(4.7f);
        Assert.False(Bike.gameOver);
        Play(0.4f);

        Assert.True(Bike.gameOver && General.gameOver);
        Assert.Equal(["Endless_Complete_hit_v1292", "Revive_DialogShown"], Events.Where(name => name.StartsWith("Endless_C") || name.StartsWith("Revive")));
    }

    [Fact]
    public void Turning_down_the_revive_brings_up_the_card_uncovered_and_the_results_after_it()
    {
        Open(GameMode.Challenges, () => (Saved.ChallengeNumber.Value, Saved.CardAvailable.Value) = (1, true));
        Ram();
        Play(2f);
        // Kept in a local, because the checks go on after the panel has given way to the card and
        // the results.
        var crash = Stage.Find<KX_GameOverPanel>()!;

        crash.OnCancelReviveEndless();
        Play(1.5f);
        Assert.True(crash.cardPanel!.IsActiveInScene);
        Assert.False(crash.gameOverPanel.Object.IsActiveInScene);

        crash.cardPanel.Get<CardPanel>().UncoverFlare();
        Play(8f);
        Assert.True(crash.gameOverPanel.Object.IsActiveInScene && !crash.cardPanel.IsActiveInScene);
    }

    /// <summary>
    /// The count is that of offers already made. None yet is free, 1 and 3 have to be paid, and
    /// from 4 on it is free again; the count stops at 4.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1), InlineData(1, false, 2), InlineData(3, false, 4), InlineData(4, true, 4)]
    public void The_first_and_the_late_revives_of_a_launch_are_free(int offers, bool free, int offersAfter)
    {
        Open(arrange: () => Saved.ReviveCount.Value = offers);
        Ram();

        Play(2f);

        Assert.Equal((free, !free), (Panel.freeReviveBtn.IsActiveInScene, Panel.ReviveCoin.IsActiveInScene));
        Assert.Equal(offersAfter, Saved.ReviveCount.Value);
    }

    [Theory, InlineData(5, 0, true), InlineData(4, 4, false)]
    public void A_paid_revive_needs_five_silver_and_ends_the_window(int silver, int left, bool revived)
    {
        Open(arrange: () => Saved.Silver.Value = silver);
        Ram();
        Play(2f);

        Panel.DetectCoinOnRevive();

        Assert.Equal(revived ? "" : "Coins Not Available", Panel.revivePanelReasonTxt.Text);
        // With the 2 seconds before, this runs past the end of the window, so a refused revive
        // ends the ride and a paid one must have stopped the clock.
        Play(4f);
        Assert.Equal((left, !revived), (Saved.Silver.Value, General.gameOver));
    }

    [Fact]
    public void The_window_waits_for_a_revive_video_and_its_revive_ends_the_crash()
    {
        Open(videos: new LocalVideos());
        Ram();
        Play(2f);
        Panel.WatchVideoAD();

        // Eight seconds after the crash the window would long have closed; the running video has
        // to hold it open.
        Play(6f);
        Assert.True(Panel.revivePanel.IsActiveInScene && Panel.crashCaption.IsActiveInScene);
        Play(1.5f);
        Assert.False(Panel.revivePanel.IsActiveInScene || Panel.crashCaption.IsActiveInScene || Panel.collisionImage.IsActiveInScene);

        // Longer than a whole window, so a countdown that was still running after the revive would
        // end the ride here.
        Play(5f);
        Assert.False(Bike.gameOver || General.gameOver);
        Assert.True(Bike.distance > 0f && !KX_PlayerHandler.isRevive);
    }

    [Fact]
    public void A_pause_that_comes_with_the_crash_can_be_resumed()
    {
        Open();
        Pause();
        // Sets the crash flag directly while the game is paused, so both states hold at once and
        // the resume has to let the crash go on.
        KX_PlayerHandler.collisionOccured = true;
        Play(1f);

        KX_OptionsHandler.instance!.ResumeGame();
        Play(3f);

        Assert.True(Panel.revivePanel.IsActiveInScene);
    }

    [Fact]
    public void A_pause_and_the_results_are_each_reported_once()
    {
        Open();
        Pause();
        Play(1f);
        KX_OptionsHandler.instance!.ResumeGame();
        Play(1f);

        Bike.OnGameOver();
        Play(8f);

        Assert.True(General.gameOver);
        // The filtered list must match in full, so a second report of either event fails the test.
        Assert.Equal(["GamePause", "GameOver-AdsCount"], Events.Where(name => name is "GamePause" or "GameOver-AdsCount"));
    }

    [Fact]
    public void A_lane_closure_does_not_follow_the_rider_to_the_drag_strip()
    {
        Open();
        // A static flag, which a scene load does not clear by itself; the new ride has to do it.
        CheckPoint.pitLaneClosed = true;

        Saved.GameMode.Value = GameMode.Drag;
        Stage.Load(SceneIndex.CityDay);
        Frames(2);

        Assert.False(CheckPoint.pitLaneClosed);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_crash_does_not_freeze_the_next_ride()
    {
        Open();
        Ram();
        KX_PlayerHandler.GoldenNOS = true;

        // Leaves while the crash is still unanswered. The new ride must move, and the golden nitro
        // set in the old one must be gone.
        Stage.Load(SceneIndex.CityDay);
        Play(1f);

        Assert.True(Bike.distance > 0f);
        Assert.False(KX_PlayerHandler.GoldenNOS);
    }
}
