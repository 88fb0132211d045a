/*
 * Checks what the results screen pays, shows and saves after a ride, and how experience turns into
 * levels. Most tests go through Finish, which ends a real ride and then puts in known figures, so
 * that the sums can be worked out by hand. They then play on until the screen has counted up, and
 * press its buttons by calling their methods, often more than once, to prove that nothing is paid
 * twice.
 */
using Whiteline.Tests.Game.Ride;

namespace Whiteline.Tests.Game.Rewards;

public sealed class ResultsTests : RideTest
{
    private static GUI_GameOver Results => GUI_GameOver.instance!;

    [Fact]
    public void The_results_credit_the_shown_total_once_however_often_they_are_started()
    {
        Finish(GameMode.Endless, score: 25.5f);
        // Finish has already brought the results up, so these two calls are repeats that must not
        // pay again.
        Results.ShowPanel();
        Results.StartScreen1();
        Play(4f);

        // 1.5 km at 60, 3 near misses at 10, 4.6 s at 2 and 2.2 s at 4.
        Assert.Equal(("137", 137), (Results.totalMoneyBonus.Text, Saved.Gold.Value));
        // The pay drops the fraction of each part: 90 + 30 + 9 (from 9.2) + 8 (from 8.8) is 137,
        // where the exact sum would be 138. The score of 25.5 is saved as 25, and its half, 12.75,
        // as 13.
        Assert.Equal((25, 13, 13), (Saved.TotalScore.Value, Saved.HalfLastScore.Value, Saved.Experience.Value));
        Assert.True(Saved.WheelieUnlocked.Value);
    }

    [Fact]
    public void A_share_doubles_the_score_once_however_often_it_is_pressed()
    {
        Finish(GameMode.Endless, score: 25.5f);
        Play(4f);
        var offer = Stage.Find<DoubleMoney>()!;
        offer.DoubleMoneyButton();
        offer.ShareGameButton();
        offer.ShareGameButton();
        Play(0.5f);
        offer.ShareGameButton();
        Play(0.5f);

        // The saved total doubles from the whole 25 to 50, while the label shows 51, twice the
        // exact 25.5.
        Assert.Equal((50, "51", false), (Saved.TotalScore.Value, Results.totalScore.Text, Saved.DoubleCheck.Value));
    }

    [Fact]
    public void A_free_ride_shows_its_pay_but_earns_nothing()
    {
        Finish(GameMode.FreeRide, score: 900f);
        Play(4f);

        Assert.Equal("137", Results.totalMoneyBonus.Text);
        Assert.Equal((0, 0, 0), (Saved.Gold.Value, Saved.TotalScore.Value, Saved.Experience.Value));
    }

    [Fact]
    public void A_drag_race_is_paid_for_its_shifts_and_its_start()
    {
        var bike = PlayerBikes.Build(0).Root.Get<KX_PlayerHandler>();
        (bike.distance, bike.nearMisses, bike.perfectShift, bike.goodShift, bike.perfectStart) = (0.41f, 9, 3, 2, 1);

        // 0.41 km at 60 is 24.6, cut to 24. Three perfect shifts at 10, two good ones at 2 and one
        // perfect start at 4 give the rest; the 9 near misses must not count.
        Assert.Equal(new(24, 30, 4, 4), RidePay.For(bike, dragRace: true, KX_VantrelProperties.Instance));
    }

    /// <summary>
    /// Experience is half the score and the first level costs 2000. A score of 3998 gives 1999, so
    /// the claim changes nothing; 9000 gives 4500, which leaves 2500 after one level.
    /// </summary>
    [Theory, InlineData(900f, false, 450, 1), InlineData(3998f, false, 1999, 1), InlineData(4000f, true, 0, 2), InlineData(9000f, true, 2500, 2)]
    public void A_level_is_offered_and_taken_only_with_a_full_bar(float score, bool offered, int experienceLeft, int level)
    {
        Finish(GameMode.Endless, score);
        Play(3.5f);

        Assert.Equal(offered, Results.MainXPPanel.IsActiveInScene);
        Assert.Equal(Math.Min(score / 4000f, 1f), Results.xpFillBar.Fill, 0.001f);
        Results.ClaimXP();
        Assert.Equal((experienceLeft, level), (Saved.Experience.Value, Saved.PlayerLevel.Value));
    }

    [Theory, InlineData(5000f, "500 / 2000 XP", 0.25f), InlineData(80000f, "Level up next ride", 1f)]
    public void After_a_level_the_bar_shows_what_is_left_or_promises_the_next(float score, string text, float fill)
    {
        Finish(GameMode.Endless, score);
        Play(3.5f);

        // One level is taken per ride. 5000 points leave 500 of 2000, a quarter of the bar; 80000
        // leave 38000, more than another level costs, so the bar stays full and the text points to
        // the next ride.
        Results.ClaimXP();

        Assert.Equal((text, fill), (Results.xpText.Text, Results.xpFillBar.Fill));
    }

    [Theory, InlineData(true, 0, 20, 2), InlineData(false, 2000, 0, 1)]
    public void A_level_up_video_takes_the_experience_only_when_it_pays(bool videos, int experience, int silver, int level)
    {
        Finish(GameMode.Endless, score: 4000f, videos ? new LocalVideos() : null);
        Play(3.5f);

        // The score of 4000 fills the bar exactly. With videos the 2000 experience is spent for a
        // level and 20 silver; without them it has to stay, and the panel stays open for another
        // choice.
        Results.WatchVideoAD();
        Play(8f);

        Assert.Equal((experience, silver, level), (Saved.Experience.Value, Saved.Silver.Value, Saved.PlayerLevel.Value));
        Assert.Equal(!videos, Results.MainXPPanel.IsActiveInScene);
    }

    [Fact]
    public void A_ride_that_ends_as_it_is_paused_keeps_its_results_until_the_resume()
    {
        Open(GameMode.Endless);
        Play(3f);
        Pause();
        KX_PlayerHandler.OnPlayerDied.Raise(Bike);
        Frames(60);

        var resume = Stage.FindNamed("Resume")!.Get<Button>();
        Assert.Null(Stage.Find<GUI_GameOver>());
        // It is not enough that the button exists: it must have a place on the screen, or the
        // player could not leave the pause.
        Assert.NotNull(World.Current.Ui.PixelOf(resume));
        resume.Click();
        Play(1f);
        Assert.True(Results.screen01.Object.IsActiveInScene);
    }

    /// <summary>
    /// Ends a ride with known figures. They are written once gameOver is set, or after 110 frames
    /// at the latest, so that the ride does not change them, and before the last three frames, in
    /// which the results come up.
    /// </summary>
    private void Finish(GameMode mode, float score, IRewardedVideos? videos = null)
    {
        Open(mode, videos: videos);
        Bike.OnGameOver();
        for (var frame = 0; frame < 110 && !Bike.gameOver; frame++) Frames();
        (Bike.score, Bike.distance, Bike.nearMisses, Bike.highSpeedTotal, Bike.opposideDirectionTotal) = (score, 1.5f, 3, 4.6f, 2.2f);
        Frames(3);
    }
}
