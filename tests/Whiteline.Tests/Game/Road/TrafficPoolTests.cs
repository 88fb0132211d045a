/*
 * Checks the traffic pool: how many cars it holds, where it puts them back, and how it reacts to
 * crashes, pit stops, ghosts and rivals. OpenWithPool builds the ride first and the pool second,
 * because mode and saved values decide its size. PassEveryCar then puts the cars behind the camera
 * so that the pool has to deal them out again, and the tests measure the new places relative to
 * the camera. The rival ride builds its own pool, as it needs challengers.
 */
using Whiteline.Tests.Game.Ride;

namespace Whiteline.Tests.Game.Road;

public sealed class TrafficPoolTests : RideTest
{
    private KX_TrafficPooling pool = null!;

    private static float CameraZ => Ride.mainCamera.Position.Z;
    private IEnumerable<KX_TrafficCar> OnRoad => pool.Cars.Where(car => car.Active);
    /// <summary>
    /// Cars on the stage that the pool does not list, such as those a ghost brings.
    /// </summary>
    private IEnumerable<KX_TrafficCar> Extras => Stage.FindAll<KX_TrafficCar>().Except(pool.Cars);

    [Theory]
    [InlineData(GameMode.FreeRide, 1, 7), InlineData(GameMode.FreeRide, 2, 10), InlineData(GameMode.Racing, 2, 5)]
    [InlineData(GameMode.OneRival, 2, 0)]
    public void The_pool_is_sized_by_mode_and_experience_and_every_car_has_its_own_name(GameMode mode, int sessions, int cars)
    {
        OpenWithPool(mode, () => Saved.OneWaySessions.Value = sessions);

        Assert.Equal(cars, pool.Cars.Select(car => car.Object.Name).Distinct().Count());
        Assert.Empty(OnRoad);
    }

    [Theory, InlineData(GameMode.FreeRide, Difficulty.Hard, 13), InlineData(GameMode.Endless, Difficulty.Easy, 7)]
    public void Only_the_free_ride_keeps_its_density(GameMode mode, Difficulty kept, int cars)
    {
        // Both rides start with Hard saved. The endless ride sets it back to Easy and gets 7 cars,
        // while the free ride keeps Hard, its 13 cars and the fire brigade.
        OpenWithPool(mode, () => Saved.Difficulty.Value = Difficulty.Hard);

        Assert.Equal((kept, cars), (Saved.Difficulty.Value, pool.Cars.Count));
        Assert.Equal(kept == Difficulty.Hard, pool.Cars.Any(car => car.carType == CrashStats.CarType.Firebrigade));
    }

    [Fact]
    public void A_crush_level_has_one_of_every_target()
    {
        OpenWithPool(GameMode.Challenges, () => (Saved.IsCrushLevel.Value, Saved.CrushNumber.Value) = (true, 1));

        // Three targets and four kinds in all, one of them NoCrash, leave exactly one car for each
        // target.
        Assert.Equal(3, pool.Cars.Count(car => car.carType != CrashStats.CarType.NoCrash));
        Assert.Equal(4, pool.Cars.Select(car => car.carType).Distinct().Count());
    }

    [Theory, InlineData(TrafficFlow.OneWay, false), InlineData(TrafficFlow.OneWay, true), InlineData(TrafficFlow.TwoWay, false)]
    public void Passed_cars_come_back_far_ahead_in_an_open_lane_and_never_inside_each_other(TrafficFlow flow, bool pitLaneClosed)
    {
        OpenWithPool(GameMode.FreeRide, () => Saved.TrafficFlow.Value = flow);
        CheckPoint.pitLaneClosed = pitLaneClosed;

        // One deal could avoid a clash by luck, so twenty are checked.
        for (var round = 0; round < 20; round++)
        {
            PassEveryCar();

            Assert.NotEmpty(OnRoad);
            foreach (var car in OnRoad)
            {
                Assert.InRange(car.Position.Z - CameraZ, 249f, 300f);
                Assert.Equal(pool.lines[car.currentLine], car.Position.X);
                Assert.InRange(car.currentLine, pitLaneClosed ? 1 : 0, 3);
                // In two-way traffic lanes 0 and 1 come towards the player and must face
                // backwards.
                Assert.Equal(flow == TrafficFlow.TwoWay && car.currentLine < 2, car.Object.Forward.Z < 0f);
                // A car's bounds overlap themselves, so a single match means that no other car
                // touches it.
                Assert.Single(OnRoad, other => other.bodyCollider.Bounds.Overlaps(car.bodyCollider.Bounds));
            }
        }
    }

    [Fact]
    public void A_long_vehicle_stays_until_its_nose_is_behind_the_camera()
    {
        OpenWithPool(GameMode.FreeRide);
        // The longest vehicle has its centre 2 behind the camera but its nose still ahead, so
        // going by the centre alone would take it away in plain view.
        var lorry = pool.Cars.MaxBy(car => car.bodyCollider.Size.Z)!;
        lorry.Position = new(5f, 0f, CameraZ - 2f);
        Frames();

        Assert.True(lorry.Position.Z < CameraZ);
    }

    [Fact]
    public void A_crash_clears_the_road_and_a_revive_lays_a_chain_well_ahead()
    {
        OpenWithPool(GameMode.FreeRide);
        PassEveryCar();
        KX_GameOverPanel.OnCrashed.Raise();
        // Passing the cars again after the crash gives the pool its usual cause to bring them
        // back, which it must now ignore.
        PassEveryCar();
        Assert.Empty(OnRoad);

        KX_GameOverPanel.OnRevive.Raise();
        Assert.InRange(pool.Cars[0].Position.Z - CameraZ, 69.9f, 93.1f);
        // The cars are laid in pool order, each 20 to 29 beyond the one before; the bounds add 0.1
        // for rounding.
        Assert.All(pool.Cars.Zip(pool.Cars.Skip(1)), pair => Assert.InRange(pair.Second.Position.Z - pair.First.Position.Z, 19.9f, 29.1f));
    }

    [Fact]
    public void Traffic_is_parked_behind_during_a_pit_stop_and_dealt_out_lane_by_lane_after_it()
    {
        OpenWithPool(GameMode.FreeRide);
        PassEveryCar();
        CheckPoint.checkpointstart.Raise();
        Frames();
        Assert.All(pool.Cars, car => Assert.Equal(-50f, car.Position.Z - CameraZ, 1f));

        CheckPoint.checkpointend.Raise();
        foreach (var (place, car) in pool.Cars.Index())
        {
            // Car n comes 90 to 124 ahead plus 50 for each car before it, one lane further on. The
            // fifth thus lies 290 to 324 ahead, in the first car's lane again.
            Assert.InRange(car.Position.Z - CameraZ - 50f * place, 89.9f, 124.1f);
            Assert.Equal((pool.Cars[0].currentLine + place) % 4, car.currentLine);
        }
    }

    [Theory, InlineData(0, false), InlineData(1, true)]
    public void After_the_tour_a_ghost_brings_extra_cars_which_go_again(int tourStage, bool brings)
    {
        OpenWithPool(GameMode.FreeRide, () => Saved.PickupTourStage.Value = tourStage);
        KX_PlayerHandler.OnGhostPicked.Raise(Bike.Object);
        Cruise(140f, 7f);
        Assert.True(KX_TrafficCar.FireBoostOn);
        Assert.Equal(brings ? 6 : 0, Extras.Count());

        KX_PlayerHandler.OnGhostOff.Raise();
        // The fire boost ends with the event itself, but the extra cars get about five seconds to
        // leave.
        Assert.False(KX_TrafficCar.FireBoostOn);
        Play(5.1f);
        Assert.Empty(Extras);
    }

    [Fact]
    public void The_racing_ride_brings_its_first_rival_within_ten_seconds_and_a_new_one_whenever_he_is_left_behind()
    {
        Open(GameMode.Racing);
        pool = Stage.Add(RoadTraffic.Pool(inCity: false, RivalTemplates.Challengers(twoWay: false)));
        var (waited, met) = (0f, new List<KX_AIHandler>());
        while (met.Count < 6)
        {
            // The first rival has ten seconds and each later one 1.1, counted from the moment the
            // one before was dropped behind the camera.
            Assert.True(waited < (met.Count == 0 ? 10f : 1.1f), $"Rival {met.Count + 1} is late.");
            Frames();
            waited += 0.02f;
            if (Stage.Find<KX_AIHandler>() is not { } rival) continue;

            Assert.InRange(rival.Position.Z - CameraZ, 199f, 251f);
            Assert.NotEqual(met.LastOrDefault(), rival);
            met.Add(rival);
            rival.Position = rival.Position with { Z = CameraZ - 20f };
            waited = 0f;
        }
    }

    private void OpenWithPool(GameMode mode, Action? arrange = null)
    {
        Open(mode, arrange);
        pool = Stage.Add(RoadTraffic.Pool(inCity: false));
        Play(0.5f);
    }

    private void PassEveryCar()
    {
        // Cars are hidden as well as moved, so those in OnRoad afterwards were brought back by the
        // pool.
        foreach (var car in pool.Cars) car.Hidden().Position = new(0f, 0f, CameraZ - 60f);
        Frames();
    }
}
