/*
 * Follows the helicopter's chase from its circle of light to the jammer, its flight under things
 * that span the road, and the roadblock whose first closure introduces the danger. The constructor
 * opens a ride for each test; the tests about the first closure open another with HelicopterSeen
 * cleared, because that must be set before the ride begins. The chase is started by
 * ShowHeliInScene, and time passes through Cruise, which moves the bike, or Play. Clock.Scale at 0
 * stands for a pause, and tests that set it put it back to 1 before they go on.
 */
using Whiteline.Tests.Game.Ride;

namespace Whiteline.Tests.Game.Modes;

public sealed class HelicopterTests : PitTest
{
    public HelicopterTests() => Open();

    private static HeliScript Heli => HeliScript.instance!;

    /// <summary>
    /// Searches the stage anew at each use, so it sees circles that were added or removed since.
    /// </summary>
    private static SceneObject[] Circles => [.. Stage.Objects.Where(node => node.Name == KX_PlayerHandler.HeliCircle)];

    [Fact]
    public void One_circle_drops_beside_the_bike_however_often_the_lane_is_run()
    {
        Heli.ShowHeliInScene = true;
        Cruise(100f, 3f);
        // Asks for the helicopter again while the first run is under way, which must not lead to a
        // second circle.
        Heli.ShowHeliInScene = true;
        Cruise(100f, 1.5f);
        // After 4.5 seconds the circle is 3 m to the side of the road's middle, and 3 seconds
        // later it has come to the centre.
        Assert.Equal(3f, Assert.Single(Circles).Position.X, 0.05f);

        Cruise(100f, 3f);
        Assert.Equal(0f, Assert.Single(Circles).Position.X, 0.05f);
    }

    [Fact]
    public void Leaving_the_light_empties_the_timer_and_three_seconds_in_it_bring_the_jammer()
    {
        Heli.ShowHeliInScene = true;
        RideIntoLight();
        // Stops 0.2 seconds short of the three needed. The step aside must empty the timer, so the
        // 0.2 seconds after it don't complete the count.
        Cruise(280f, 2.8f);
        Bike.Position += Vector3.Right * 4f;
        Cruise(280f, 0.2f);
        Assert.Equal((0f, false), (KX_OptionsHandler.instance!.HeliTimer!.Fill, Bike.HeliAttackBool));

        RideIntoLight();
        // A full 3.1 seconds is needed again. The attack then removes the circle, and the jammer
        // strikes within the next 2.6 seconds.
        Cruise(280f, 3.1f);
        Assert.True(Bike.HeliAttackBool);
        Assert.Empty(Circles);

        Cruise(280f, 2.6f);
        Assert.True(Bike.HeliJammerCrash);
        Assert.False(Heli.Active);
    }

    [Fact]
    public void A_pause_does_not_let_the_jammer_pass()
    {
        Heli.ShowHeliInScene = true;
        RideIntoLight();
        // Three of these seconds fill the timer, so the pause falls about one second into the
        // jammer's attack. Were the attack to run on during the 5 paused seconds, it would be over
        // before the bike moved again.
        Cruise(100f, 4f);
        Clock.Scale = 0f;
        Play(5f);

        Clock.Scale = 1f;
        Cruise(100f, 2f);
        Assert.True(Bike.HeliJammerCrash);
    }

    [Theory, InlineData(60f), InlineData(300f)]
    public void It_is_level_and_low_wherever_something_spans_the_road(float kmh)
    {
        var pilot = Heli.helicopter.AllBelow<LowFlying>().Single();
        // Puts the helicopter in the air directly, without a chase, so only its flying height is
        // tested.
        var spans = Stage.FindAll<LowClearance>().ToArray();
        (Heli.helicopter.LocalPosition, Heli.helicopter.Active) = (new(0f, 4.5f, 45f), true);

        var framesUnder = 0;
        // Goes one frame at a time for 600 m: at 60 km/h a frame of 0.02 seconds is 0.33 m, at 300
        // km/h 1.67 m. The faster run gives it far fewer frames in which to descend.
        for (var metres = 0f; metres < 600f; metres += kmh / 3.6f * 0.02f)
        {
            Cruise(kmh, 0.02f);
            if (!spans.Any(span => span.Overlaps(pilot.Position.Z - 5f, pilot.Position.Z + 5f))) continue;

            framesUnder++;
            // Measures the world height of a point at the machine's top. A tilt would lower that
            // point, so this checks level flight as well as height.
            Assert.Equal(LowClearance.Height, pilot.Object.ToWorld(Vector3.Up * pilot.top).Y, 0.05f);
        }

        // Without this the test would pass on a road where nothing was ever flown under.
        Assert.NotEqual(0, framesUnder);
    }

    [Fact]
    public void The_pit_ends_a_chase_that_has_yet_to_drop_its_circle()
    {
        Heli.ShowHeliInScene = true;
        // One second is too short for the circle to drop, so the pit has to cancel a drop that is
        // still to come.
        Cruise(100f, 1f);
        EnterPit();
        LeavePit();

        Assert.Empty(Circles);
        Assert.False(Heli.helicopter.Active);
    }

    [Fact]
    public void The_cut_scene_waits_for_a_paused_ride()
    {
        SmoothFollow.instance!.Run(SmoothFollow.instance.MoveCameraPit());
        Clock.Scale = 0f;
        // Far longer than the 5.5 seconds within which the scene ends below, so a scene running on
        // unscaled time would show its panel here.
        Play(12f);
        Assert.False(KX_OptionsHandler.instance!.PitDangerPanel!.Active);

        Clock.Scale = 1f;
        Play(5.5f);
        Assert.True(KX_OptionsHandler.instance.PitDangerPanel.Active);
    }

    [Fact]
    public void The_danger_is_shown_once_before_the_first_closed_lane_and_never_again()
    {
        Open(arrange: () => Saved.HelicopterSeen.Value = false);
        var (block, panel) = (Stage.Find<Roadblock>()!, KX_OptionsHandler.instance!.PitDangerPanel!);
        Assert.False(block.closure.Active);
        // Goes on in steps of a second until the panel opens, for a minute at most, which is about
        // 1.7 km at 100 km/h.
        for (var second = 0; second < 60 && !panel.Active; second++) Cruise(100f, 1f);

        Assert.True(panel.Active && block.closure.Active && block.Position.Z > Bike.Position.Z);
        Assert.Equal(0f, Clock.Scale);
        KX_OptionsHandler.instance.OnPressNextPitButton();
        Play(4.5f);
        Assert.Equal((true, 1f), (Saved.HelicopterSeen.Value, Clock.Scale));

        Stage.Load(SceneIndex.CountryDay);
        Frames(2);
        // The new scene has its own roadblock, so the earlier reference must not be used any more.
        // With the danger already seen, this one is closed from the start.
        block = Stage.Find<Roadblock>()!;
        Assert.True(block.closure.Active);
        Assert.True(KX_RoadPooling.instance!.IsUnenclosed(block.Position.Z - Roadblock.ReachBefore, block.Position.Z));
        for (var second = 0; second < 60; second++) Cruise(100f, 1f);
        Assert.False(KX_OptionsHandler.instance!.PitDangerPanel!.Active);
    }

    [Fact]
    public void The_first_closure_is_shown_only_once_the_road_ahead_has_left_the_tunnel()
    {
        Open(arrange: () => Saved.HelicopterSeen.Value = false);
        var (road, block, panel) = (KX_RoadPooling.instance!, Stage.Find<Roadblock>()!, KX_OptionsHandler.instance!.PitDangerPanel!);
        // Beyond the last piece laid out the road only comes round again, so the search ends there.
        var (tunnel, farthest) = (block.Position.Z, road.roads.Max(piece => piece.Position.Z));
        while (road.StretchAt(tunnel) != Stretch.Tunnel && tunnel < farthest) tunnel += 10f;
        Assert.True(road.StretchAt(tunnel) == Stretch.Tunnel, $"a tunnel between the closure at {block.Position.Z:0} m and {farthest:0} m");

        // Rides about 136 m from here, which ends some 234 m short of the closure, and is then
        // moved to 150 m before the tunnel. The closure must therefore be shown at a new place
        // beyond the tunnel.
        Bike.Position = Bike.Position with { Z = block.Position.Z - 370f };
        Cruise(100f, 4.9f);
        Bike.Position = Bike.Position with { Z = tunnel - 150f };
        for (var second = 0; second < 60 && !panel.Active; second++) Cruise(100f, 1f);

        Assert.True(panel.Active && block.Position.Z > tunnel);
        Assert.True(road.IsOpen(block.Position.Z - 20f, block.Position.Z + 20f));
        // The road must be clear of any enclosure on the approach too, not only where the block
        // stands.
        Assert.True(road.IsUnenclosed(block.Position.Z - Roadblock.ReachBefore, block.Position.Z));
    }

    private void RideIntoLight()
    {
        // Ends as soon as the bike is in the light. The bound of 400 frames, 8 seconds, keeps a
        // light that never comes from hanging the test; the caller's own assertions then fail.
        for (var frame = 0; frame < 400 && !Bike.HeliStayBool; frame++) Cruise(100f, 0.02f);
    }
}
