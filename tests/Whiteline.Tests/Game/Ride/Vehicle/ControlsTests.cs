/*
 * Drives the bike through its keys and on-screen buttons and checks nitro, throttle, steering,
 * brake, wheelie and horn. Settings such as the game mode go into Saved before Mount, because the
 * bike is built from them, while values on Controller are set afterwards. Ride releases its keys
 * when it ends, so tests that need a key held across several rides, or while the controls are
 * hidden, report it to World.Input themselves.
 */
namespace Whiteline.Tests.Game.Ride.Vehicle;

public sealed class ControlsTests : BikeTest
{
    [Theory, InlineData(GameMode.Endless, false), InlineData(GameMode.Challenges, false), InlineData(GameMode.FreeRide, true)]
    public void Nitro_opens_the_throttle_runs_out_and_refills_only_in_some_rides(GameMode mode, bool refills)
    {
        Saved.GameMode.Value = mode;
        Mount();
        Reach(100f);
        Controller.NoS = 38f;

        // A bottle of 38 lasts about two seconds, and it counts as empty at about 5, not at zero,
        // as the last assertion shows for rides without a refill.
        Assert.InRange(RideUntil(() => !Controller.HasNitro, 5f, Key.Space), 1.6f, 2.1f);
        Assert.True(Controller.speed > 140f);
        // Nearly three seconds pass with no nitro even where it refills, so the refill must not
        // begin at once.
        Ride(2.9f);
        Assert.False(Controller.HasNitro);
        Ride(8f);
        Assert.Equal(refills ? 75f : 5f, Controller.NoS, 0.5f);
    }

    [Fact]
    public void Cans_fill_the_bottle_to_the_brim_and_the_golden_look_ends_with_its_can()
    {
        Mount();
        Controller.NoS = 70f;
        Controller.NosPick();
        Assert.Equal(75f, Controller.NoS);

        Controller.NoS = 10f;
        Controller.GNosPick();
        KX_PlayerHandler.GoldenNOS = true;
        Ride(3f, Key.Space);
        Assert.True(KX_PlayerHandler.GoldenNOS);
        Ride(1.5f, Key.Space);
        Assert.False(KX_PlayerHandler.GoldenNOS);
    }

    [Fact]
    public void The_fire_boost_rides_flat_out_and_spares_the_nitro()
    {
        Mount();
        KX_PlayerHandler.OnFireBoostPicked.Raise(Bike.Root);
        Ride(4f, Key.Space);
        // Exact equality holds because Space was down for four seconds without taking anything
        // from the starting 38.
        Assert.Equal(38f, Controller.NoS);
        Assert.True(Controller.speed > 70f);

        KX_PlayerHandler.OnFireBoostOff.Raise();
        Ride(1f, Key.Space);
        Assert.True(Controller.NoS < 30f);
    }

    [Theory, InlineData(SteeringControl.Tilt), InlineData(SteeringControl.Buttons)]
    public void The_keys_steer_under_either_scheme_until_control_is_taken_away(SteeringControl scheme)
    {
        Saved.Steering.Value = scheme;
        Mount();
        Reach(100f);
        Ride(0.5f, Key.A);
        Assert.True(Bike.Body.Velocity.X < -2f);
        Assert.Equal(scheme == SteeringControl.Buttons, BKV_MobileButtons.ins!.leftButton.Active);

        Controller.canControl = false;
        // The steering key stays down, so the sideways speed can die away only if the controller
        // ignores it.
        Ride(1f, Key.A, Key.W);
        Assert.InRange(Bike.Body.Velocity.X, -0.1f, 0.1f);
        Assert.True(Controller.speed < 100f);
    }

    [Fact]
    public void The_automatic_throttle_rides_off_by_itself_and_yields_to_the_brake()
    {
        // Overrides the manual throttle that the base constructor switches on; the ride below then
        // holds no key at all.
        Saved.ManualThrottle.Value = false;
        Mount();
        Ride(15f);
        Assert.True(Controller.speed > 100f);
        Assert.False(Mode_Challenges.brakes);

        Ride(0.5f, Key.Down);
        Assert.Equal(0f, Controller.gasInput);
        Assert.True(Mode_Challenges.brakes);
    }

    [Fact]
    public void The_brake_reverses_a_standing_bike_until_it_is_let_go()
    {
        Saved.Bike(Saved.StarterBike).BrakesLevel.Value = 3;
        Mount();
        // With the lower speed limit at zero the brake can carry the bike through standstill into
        // reverse.
        Controller.minimumSpeed = 0f;
        Ride(4f, Key.Down);
        Assert.True(Controller.ForwardVelocity < -3f);

        Ride(8f, Key.Up);
        Assert.True(Controller.ForwardVelocity > 3f);
    }

    [Fact]
    public void A_wheelie_lasts_five_seconds_and_ends_when_its_button_is_hidden()
    {
        Mount();
        var pivot = Stage.FindTagged(Tags.BikeWheeling)!;
        // Held across both rides: at 4.8 seconds the front is still up by 20 degrees, and at 5.8
        // seconds it is down although the key is not.
        World.Input.ReportKey(Key.E, down: true);
        Ride(4.8f);
        Assert.Equal(-20f, pivot.LocalEuler.X, 0.1f);
        Ride(1f);
        Assert.Equal(0f, pivot.LocalEuler.X, 0.1f);

        World.Input.ReportKey(Key.E, down: false);
        Ride(0.5f, Key.E);
        Assert.True(WheelingController.isWheeling);
        BKV_MobileButtons.ins!.Active = false;
        // No frame runs between hiding the controls and this check, so the wheelie has to end in
        // the hiding itself.
        Assert.False(WheelingController.isWheeling);
        Assert.Equal(0f, pivot.LocalEuler.X, 0.1f);
    }

    [Fact]
    public void In_a_drag_race_one_tap_burns_the_whole_bottle_whatever_the_throttle()
    {
        Saved.GameMode.Value = GameMode.Drag;
        Mount();
        Assert.Equal((60f, 0, 5250f), (Controller.NoS, Controller.currentGear, Controller.reqRpm));

        // A tap of 0.1 seconds, then 3.2 seconds without a key: the burn goes on by itself while
        // the bike stays at the start.
        Ride(0.1f, Key.Space);
        Ride(3.2f);
        Assert.False(Controller.HasNitro);
        Assert.InRange(Controller.speed, 0f, 0.1f);
    }

    [Fact]
    public void The_horn_stops_when_the_controls_are_hidden_under_a_held_key()
    {
        Mount();
        World.Input.ReportKey(Key.H, down: true);
        Ride(0.2f);
        Assert.True(Controller.highBeamHeadLightsOn);

        BKV_MobileButtons.ins!.Active = false;
        Assert.False(Controller.highBeamHeadLightsOn);
    }

    [Fact]
    public void Steering_at_a_dead_stop_divides_by_no_speed()
    {
        Saved.GameMode.Value = GameMode.Drag;
        // The option is set through fit, before the bike joins the stage. Freezing the body then
        // keeps the speed at exactly zero.
        Mount(fit: bike => bike.Controller.steerAngleSensitivityAdjuster = true);
        (Controller.steerInput, Bike.Body.Frozen) = (1f, Freeze.All);
        Ride(0.5f);

        Assert.Equal((0f, 10f), (Controller.speed, Controller.steerAngle));
        // One sum covers three values, since a NaN or an infinity in one of them leaves the sum
        // not finite.
        Assert.True(float.IsFinite(Controller._gasInput + Controller._steerInput + Controller.engineRPM));
    }
}
