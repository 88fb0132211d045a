/*
 * Picks up power-ups and other road items in a real ride and checks their duration, their effect
 * on traffic, lives and time, and how they end. Tests call OpenRoad first, put an item under the
 * bike with Touch and then let time pass with Play, Cruise or SecondsUntil. Cars are parked in the
 * way where a collision is needed. Slow motion, pauses and the cut scene share Clock.Scale, so
 * several tests check that none of them overrides another. FireBoostSeen is set where the
 * first-time cut scene would otherwise stop the ride.
 */
namespace Whiteline.Tests.Game.Road;

public sealed class PowerUpTests : PickupTest
{
    /// <summary>
    /// One check for the four timed effects, so the same test can time whichever kind it is given.
    /// </summary>
    private static bool AnyRuns => Bike.FireBoostOn || Bike.ghostOn || Bike.shieldOn || Bike.magnetPicked;

    [Theory]
    [InlineData(PickupKind.FireBoost, 0, 7.5f), InlineData(PickupKind.FireBoost, 1, 15f)]
    [InlineData(PickupKind.GhostEffect, 0, 5f), InlineData(PickupKind.GhostEffect, 1, 15f)]
    [InlineData(PickupKind.ShieldEffect, 0, 5f), InlineData(PickupKind.ShieldEffect, 1, 15f), InlineData(PickupKind.Magnet, 0, 7f)]
    public void A_power_up_runs_its_time_from_the_last_pickup_with_a_draining_bar(PickupKind kind, int tourStage, float seconds)
    {
        OpenRoad(arrange: () => (Saved.PickupTourStage.Value, Saved.FireBoostSeen.Value) = (tourStage, true));
        Assert.Null(Touch(kind).Alive());
        Play(2f);
        // The second pickup restarts the time. A ghost of 5 seconds taken again after 2 must still
        // have half its bar 2.5 seconds later, and last 2.5 more.
        Touch(kind);

        Play(seconds / 2f);
        Assert.Equal(0.5f, Assert.Single(Stage.FindAll<PowerUpBar>()).fill.Fill, 0.02f);
        Assert.Equal(seconds / 2f, SecondsUntil(() => !AnyRuns), 0.15f);
        Assert.Empty(Stage.FindAll<PowerUpBar>());
    }

    [Fact]
    public void The_fire_boost_wrecks_a_car_in_slow_motion_and_a_ghost_only_passes_through()
    {
        foreach (var (kind, wrecks) in new[] { (PickupKind.FireBoost, true), (PickupKind.GhostEffect, false) })
        {
            OpenRoad(arrange: () => Saved.FireBoostSeen.Value = true);
            // The pool brings no cars of its own, but it is what tells the parked car that it can
            // be ridden through.
            Stage.Add(new SceneObject("Pool").With(new KX_TrafficPooling { lines = [0f], trafficCars = [] }));
            Touch(kind);
            var (car, lives) = (Park(0f, 8f), Bike.livesCount);
            (car.Enabled, car.maximumSpeed) = (true, 0f);
            Cruise(120f, 0.6f);

            // Neither kind costs a life: the fire boost removes the car and slows time to a tenth,
            // the ghost leaves both as they were.
            Assert.Equal((wrecks ? 0.1f : 1f, !wrecks, lives), (Clock.Scale, car.Active, Bike.livesCount));
            // The physics step shrinks with the time scale, so slow motion has to set and restore
            // the two together.
            Assert.Equal(Clock.DefaultStep * Clock.Scale, Clock.Step, 1e-6f);
            Play(2f);
            // Both return to normal within two seconds, and the wreck is counted for the fire
            // boost alone.
            Assert.Equal((1f, Clock.DefaultStep, wrecks ? 1 : 0), (Clock.Scale, Clock.Step, Saved.CarsWrecked.Value));
        }
    }

    [Fact]
    public void A_ghost_sees_its_rider_through_the_car_that_it_rides_through_and_the_camera_finds_it_gone()
    {
        OpenRoad(arrange: () => Saved.FireBoostSeen.Value = true);
        Touch(PickupKind.GhostEffect);
        KX_TrafficCar.FireBoostOn = true; // every car is passable to a ghost: the traffic's pool, which says so, is off here
        var (inTheWay, beside) = (Park(0f, 10f), Park(3.5f, 10f));
        foreach (var car in new[] { inTheWay, beside }) (car.Enabled, car.maximumSpeed) = (true, 0f);
        var camera = Stage.Add(new SceneObject("Chase camera").With(new Camera { Priority = 100 }));

        // The faintest that the car is seen while the camera is still clear of it, and while the camera is inside it.
        var (faintestFromAfar, faintestFromInside, faintestBeside, brightestLampsInside, darkestShadowInside) = (1f, 1f, 1f, 0f, 0f);
        // Eighty steps of 0.02 seconds at 60 km/h cover about 27 metres, enough to take the camera
        // right through the car 10 ahead.
        for (var step = 0; step < 80; step++)
        {
            camera.Position = Bike.Position + new Vector3(0f, 0.4f, -4.5f); // low enough to go through a saloon
            Cruise(60f, 0.02f);
            var body = inTheWay.bodyCollider;
            // Measured in the car's own space from its collision box; 0 means that the camera is
            // inside.
            var gap = body.Box.DistanceTo(body.Object.ToLocal(camera.Position));
            // Distances between 0 and 3.5 are not recorded, because there the car is on its way
            // from faint to gone.
            if (gap > 3.5f) faintestFromAfar = Math.Min(faintestFromAfar, Opacity(inTheWay));
            if (gap == 0f)
            {
                faintestFromInside = Math.Min(faintestFromInside, Opacity(inTheWay));
                brightestLampsInside = Math.Max(brightestLampsInside, inTheWay.brakeLights.Presence);
                darkestShadowInside = Math.Max(darkestShadowInside, inTheWay.Object.AllBelow<BlobShadow>().Max(blob => blob.Strength));
            }

            faintestBeside = Math.Min(faintestBeside, Opacity(beside));
        }

        // The faintest value of 0 from inside also proves that the camera got there, since it
        // started at 1. The lamp and shadow values started at 0, so a single lit or dark frame
        // inside would raise them.
        Assert.Equal((0.3f, 0f, 1f, 0f, 0f),
            (faintestFromAfar, faintestFromInside, faintestBeside, brightestLampsInside, darkestShadowInside));
        Cruise(60f, 0.5f);
        Assert.Equal(1f, Opacity(inTheWay));

        // Takes the faintest mesh, so one transparent part is enough to lower the result.
        static float Opacity(KX_TrafficCar car) => car.Object.AllBelow<MeshView>().Min(view => view.Tint.A);
    }

    [Fact]
    public void A_wreck_in_the_frame_of_a_pause_does_not_set_time_going()
    {
        OpenRoad();
        var car = Park(0f, 30f);
        Frames();

        Pause();
        // Calling the handler directly puts the wreck into the same frame as the pause, with time
        // already stopped.
        Bike.OnTriggerEntered(car.bodyCollider);
        Play(3f);
        // The wreck is counted, but its slow motion must neither start nor, by ending, put the
        // scale back to 1 during the pause.
        Assert.Equal((0f, 1), (Clock.Scale, Saved.CarsWrecked.Value));

        KX_OptionsHandler.instance!.ResumeGame();
        Play(1.5f);
        Assert.Equal((1f, Clock.DefaultStep), (Clock.Scale, Clock.Step));
    }

    [Fact]
    public void The_fire_boost_cut_scene_waits_for_a_panel_that_has_stopped_time()
    {
        OpenRoad();
        Touch(PickupKind.FireBoost);

        // Stands for a panel that stops time just after the pickup. The cut scene has to hold back
        // until the scale is 1 again, and then opens.
        Clock.Scale = 0f;
        Play(5f);
        Assert.Equal(0f, Clock.Scale);

        Clock.Scale = 1f;
        Frames(2);
        Assert.True(Stage.Find<PickupPopups>()!.FireWheelPanel.Active);
    }

    [Fact]
    public void The_first_fire_boost_ever_stops_the_ride_for_its_cut_scene()
    {
        OpenRoad();
        Touch(PickupKind.FireBoost);
        Play(1f);
        Assert.Equal(0f, Clock.Scale);
        Play(3f);
        Assert.Equal(1f, Clock.Scale);

        // The first pickup has marked the boost as seen, so the second leaves time running.
        Touch(PickupKind.FireBoost);
        Play(1f);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void The_pit_lane_ends_a_fire_boost_and_leaves_pickups_lying()
    {
        OpenRoad(arrange: () => Saved.FireBoostSeen.Value = true);
        Touch(PickupKind.FireBoost);
        Touch(PickupKind.GhostEffect);
        // Inside the pit lane a touched coin stays where it is and is not counted.
        CheckPoint.insideCheckPoint = true;

        Assert.NotNull(Touch(PickupKind.GoldCoin).Alive());
        Touch(PickupKind.GoldCoin);
        CheckPoint.checkpointstart.Raise();
        // The pit lane's start event ends the fire boost but not the ghost, which was running
        // beside it.
        Assert.Equal((false, true, 0), (Bike.FireBoostOn, Bike.ghostOn, Spawner.goldPickCounter));
        Assert.Single(Events, "GhostUsed_v1292");
    }

    [Theory, InlineData(true, 1), InlineData(false, 0)]
    public void A_magnet_draws_in_coins_from_other_lanes(bool magnet, int coins)
    {
        OpenRoad();
        if (magnet) Touch(PickupKind.Magnet);
        // The coin lies 5 to the side, out of the bike's own reach, so it counts only if the
        // magnet pulls it in.
        PickupTemplates.GoldCoin.Item.Spawn(new(5f, 0f, Bike.Position.Z + 30f));
        Cruise(150f, 1.5f);
        Assert.Equal(coins, Spawner.goldPickCounter);

        Cruise(150f, 2.5f);
        // Taken or passed, the coin has been cleared from the road by now.
        Assert.Empty(OnRoad(PickupKind.GoldCoin));
    }

    /// <summary>
    /// The smoke goes from the fourth life on, and ten is the ceiling, so a bike at 10 stays there.
    /// </summary>
    [Theory, InlineData(2, 3, true), InlineData(3, 4, false), InlineData(10, 10, false)]
    public void Health_adds_a_life_up_to_ten_and_the_fourth_stops_the_smoke(int before, int after, bool smokes)
    {
        OpenRoad();
        Bike.livesCount = before;

        Touch(PickupKind.Health);

        Assert.Equal((after, smokes), (Bike.livesCount, Bike.smokeParticle!.Active));
    }

    [Fact]
    public void A_star_counts_once_however_often_it_is_touched()
    {
        OpenRoad();
        var star = Touch(PickupTemplates.Star.Spawn(Vector3.Zero).Object);
        // Lifting the star clear of the bike and bringing it back makes a second, separate contact
        // while the star still exists.
        star.Position += Vector3.Up * 20f;
        Frames(2);
        Touch(star);

        Assert.Equal(1, Mode_Challenges.starsCollected);
        Play(1f);
        Assert.Null(star.Alive());
    }

    [Fact]
    public void A_shield_takes_the_blows_and_each_shield_is_reported_once()
    {
        OpenRoad();
        var lives = Bike.livesCount;
        // The value is also the number of reports expected so far: two blows on one shield add a
        // single report.
        foreach (var shields in new[] { 1, 2 })
        {
            Touch(PickupKind.ShieldEffect);
            for (var blow = 0; blow < 2; blow++)
            {
                var car = Park(0f, 6f);
                Cruise(120f, 0.5f);
                car.Object.Destroy();
            }

            Assert.Equal((lives, shields), (Bike.livesCount, Events.Count(name => name == "ShieldUsed")));
            // Outlasts the shield, so the next round starts with a new one and not with an
            // extension.
            Play(16f);
        }
    }

    [Theory, InlineData(GameMode.Endless, true), InlineData(GameMode.FreeRide, false)]
    public void The_jammer_is_a_crash_whatever_the_lives(GameMode mode, bool endsEndlessRide)
    {
        OpenRoad(mode);
        Touch(Stage.Add(new SceneObject("Jammer") { Tag = Tags.Jammer }.With(Trigger())));

        Assert.True(KX_PlayerHandler.isRevive && Bike.HeliJammerCrash);
        Assert.Contains("JammerHitFail_v1292", Events);
        Assert.Equal(endsEndlessRide, Events.Contains("Endless_Complete_hit"));
    }

    [Fact]
    public void The_jammer_spares_a_ride_that_is_already_over()
    {
        OpenRoad();
        // Once the ride is over, the same touch that is a crash above must not offer a revival.
        Bike.OnGameOver();
        Touch(Stage.Add(new SceneObject("Jammer") { Tag = Tags.Jammer }.With(Trigger())));

        Assert.False(KX_PlayerHandler.isRevive);
    }
}
