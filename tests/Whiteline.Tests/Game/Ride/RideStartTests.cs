/*
 * Checks the first moments of a ride: when the controls and the goal clock appear, which bike is
 * chosen, whether its lamp is lit, and how the police chase ends. The saved values are set through
 * the arrange step of Open, which runs after the defaults and before the scene loads, so a test
 * can override both. Play then runs the countdown, and the assertions look just before or after
 * its end.
 */
namespace Whiteline.Tests.Game.Ride;

public sealed class RideStartTests : RideTest
{
    private static KX_OptionsHandler Options => KX_OptionsHandler.instance!;

    /// <summary>
    /// The count lasts 2 seconds in the endless and racing rides and 3 in the free ride, the only
    /// one here that starts the goal clock.
    /// </summary>
    [Theory, InlineData(GameMode.Endless, 2f, false), InlineData(GameMode.FreeRide, 3f, true), InlineData(GameMode.Racing, 2f, false)]
    public void The_controls_and_the_goal_clock_wait_for_the_countdown(GameMode mode, float seconds, bool timed)
    {
        Open(mode);

        // Stopping 0.2 before the end and then playing 0.3 puts the two checks on either side of
        // it.
        Play(seconds - 0.2f);
        Assert.False(Options.Mobilebuttons.Active || StartTimer.st);
        Play(0.3f);

        Assert.Equal((true, timed), (Options.Mobilebuttons.Active, StartTimer.st));
    }

    [Theory]
    [InlineData(GameMode.Tutorial), InlineData(GameMode.PoliceChase), InlineData(GameMode.OneRival), InlineData(GameMode.TimeTrial)]
    [InlineData(GameMode.Racing), InlineData(GameMode.NewRacing)]
    public void Every_other_ride_gives_its_controls_at_the_end_of_the_count(GameMode mode)
    {
        Open(mode);
        // Only some rides have this button, hence the null check; where there is one, clicking it
        // must not bring the controls at once.
        Options.nextStart?.Click();
        Assert.False(Options.Mobilebuttons.Active);

        Play(4f);

        var controls = BKV_MobileButtons.ins!;
        SceneObject[] shown = [controls.gasButton.Object, controls.brakeButton.Object, controls.NOSButton.Object, Options.wheeliButton];
        Assert.All(shown, control => Assert.True(control.IsActiveInScene, control.Name));
        // Tilting and buttons are alternatives, so either one will do.
        Assert.True(controls.tiltHint.IsActiveInScene || controls.leftButton.Object.IsActiveInScene, "A way to steer.");
        Assert.True(Bike.carController.canControl);
    }

    /// <summary>
    /// The endless ride asks for the unlock and refuses the wheelie on a fuel level even with it;
    /// the free ride offers it in spite of both.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Endless, false, 0, false), InlineData(GameMode.Endless, true, 0, true)]
    [InlineData(GameMode.Endless, true, 1, false), InlineData(GameMode.FreeRide, false, 1, true)]
    public void The_wheelie_must_be_earned_except_in_the_other_modes(GameMode mode, bool unlocked, int fuelLevel, bool offered)
    {
        Open(mode, () =>
        {
            Saved.WheelieUnlocked.Value = unlocked;
            // A positive number makes this a fuel level; at 0 the saved value is left alone.
            if (fuelLevel > 0) Saved.FuelNumber.Value = fuelLevel;
        });

        // Longer than the 3 second count of the free ride, so the controls are out in both modes.
        Play(3.2f);

        Assert.Equal(offered, Options.wheeliButton.IsActiveInScene);
    }

    /// <summary>
    /// Popped to twice their size, the countdown's figures are the largest letters that a ride rasterises, and the
    /// scores that pop up in the first half minute bring a dozen sizes more.
    /// </summary>
    [Fact]
    public void A_ride_s_first_half_minute_fits_the_atlas_at_its_least_size()
    {
        Open();
        // The height after the first draw is the atlas at its least; a greater one at the end
        // would mean that it had to grow.
        var least = World.Ui.Draw().Atlas!.Height;
        // Thirty seconds at 50 frames each, all of them drawn, so that figures shown for only a
        // few frames are drawn too.
        for (var frame = 0; frame < 30 * 50; frame++)
        {
            Frames();
            World.Ui.Draw();
        }

        Assert.Equal(least, World.Ui.Draw().Atlas!.Height);
    }

    [Fact]
    public void The_first_ride_is_on_the_tutorial_bike_without_traffic_or_a_way_to_the_menu()
    {
        // Open marks the ride tutorial as done, so it is undone here, in the step that runs
        // afterwards.
        Open(arrange: () => (Saved.TutorialStage.Value, Saved.RideTutorialDone.Value) = (1, false));

        Assert.Equal((Bikes.All[2].Name, 2), (Bike.Object.Get<CarModifier>().carName, Saved.SelectedBike.Value));
        Assert.False(Ride.trafficPooling!.Enabled || Options.leaveButton.Interactable);
    }

    [Theory]
    [InlineData(SceneIndex.CountryDay, false), InlineData(SceneIndex.CountrySunset, false)]
    [InlineData(SceneIndex.CityRain, true), InlineData(SceneIndex.CountryNight, true)]
    public void The_bike_rides_out_with_its_low_beam_on_at_night_and_in_the_rain(int scene, bool lit)
    {
        Open(scene: scene);
        Play(1f);

        var headLight = Bike.Object.AllBelow<BKV_Light>().First(lamp => lamp.lightType == BKV_Light.LightType.HeadLight);
        // The switch and the lamp's own level are both checked, as one could change without the
        // other.
        Assert.Equal((lit, lit), (Bike.carController.lowBeamHeadLightsOn, headLight.Level > 0.5f));
    }

    /// <summary>
    /// One value lies below the list and one beyond its end.
    /// </summary>
    [Theory, InlineData(-1), InlineData(99)]
    public void A_stored_bike_that_is_not_in_the_list_gives_the_first_one(int stored)
    {
        // Written straight to the store, as a damaged or outdated save would hold it.
        Open(arrange: () => Store.Current.Ints["SELECTEDCAR"] = stored);

        Assert.Equal((Bikes.All[0].Name, Clock.DefaultStep), (Bike.Object.Get<CarModifier>().carName, Clock.Step));
    }

    [Fact]
    public void The_police_end_the_ride_after_six_slow_seconds_and_speed_shakes_them_off()
    {
        Open(GameMode.PoliceChase);
        Bike.ghostOn = true;

        Cruise(60f, 9f);
        // Six slow seconds fill the bar, so this is about five of them; the rest of the nine
        // passed before the count began.
        Assert.InRange(BKV_UIDashboardDisplay.fillAmount, 0.8f, 0.9f);
        // A tenth of a second at speed must clear the bar, or the 5.8 slow seconds that follow
        // would end the ride.
        Cruise(130f, 0.1f);
        Cruise(60f, 5.8f);
        Assert.False(SmoothFollow.gameOver);
        // This takes the slow time to 6.2 seconds, past the limit of six.
        Cruise(60f, 0.4f);
        // The end of the ride is reported with a delay, so time is given for it to arrive.
        Play(2.2f);

        Assert.True(General.gameOver);
    }
}
