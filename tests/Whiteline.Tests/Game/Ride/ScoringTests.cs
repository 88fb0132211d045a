/*
 * Checks how a ride scores: near misses and their combo, the bonus clocks for speed and for the
 * wrong side, and the distance reports of an endless ride. Parked cars and a held speed make the
 * times and distances exact enough to work out by hand. Two tests call NearMiss directly, without
 * a ride.
 */
namespace Whiteline.Tests.Game.Ride;

public sealed class ScoringTests : RideTest
{
    /// <summary>
    /// The points are 50 times the combo, but at least 100 and at most 2000: combo 3 gives 150, and
    /// combo 41 gives 2000 instead of 2050.
    /// </summary>
    [Theory, InlineData(1, 100), InlineData(2, 100), InlineData(3, 150), InlineData(10, 500), InlineData(41, 2000)]
    public void Near_miss_points_grow_with_the_combo_up_to_a_cap(int combo, int points) => Assert.Equal(points, NearMiss.Points(combo));

    [Fact]
    public void Close_passes_on_either_side_build_a_combo_that_lapses_after_six_seconds()
    {
        Open();
        Park(-2f, 20f);
        Park(2f, 35f);
        Park(-2f, 50f);
        // At 4 to the side this car is too far off to count, so only three of the four do.
        Park(4f, 60f);

        // At 108 km/h the bike covers 30 a second, so 2.5 seconds take it 75 ahead, past all the
        // cars.
        Cruise(108f, 2.5f);

        Assert.Equal((3, 3), (Bike.nearMisses, Bike.combo));
        // The combo pays 100, 100 and 150, which makes 350; the remaining 25 to 29 come from the
        // riding itself.
        Assert.InRange(Bike.score, 350f + 25f, 350f + 29f);
        // The third car was passed at about 1.7 seconds, so 5.8 have gone by after this stretch
        // and 6.3 after the next, either side of the six second limit.
        Cruise(108f, 5f);
        Assert.Equal(3, Bike.combo);
        Cruise(108f, 0.5f);
        Assert.Equal((3, 0), (Bike.nearMisses, Bike.combo));
    }

    [Theory, InlineData(70f, false, false), InlineData(120f, true, false), InlineData(120f, false, true)]
    public void A_slow_or_protected_pass_is_no_near_miss(float kmh, bool ghost, bool shield)
    {
        Open();
        (Bike.ghostOn, Bike.shieldOn) = (ghost, shield);
        // Even at 70 km/h the bike covers 29 in the time given, so the car is passed in all three
        // cases.
        Park(2f, 15f);

        Cruise(kmh, 1.5f);

        Assert.Equal(0, Bike.nearMisses);
    }

    [Fact]
    public void A_car_that_was_scraped_earns_nothing_but_the_next_one_does()
    {
        var side = new NearMiss();
        side.Scraped("van");

        // A pass is counted when the car alongside gives way to null. The scraped van therefore
        // earns nothing at the third entry, the bus earns at the fifth, and the last null has no
        // car before it.
        string?[] seen = ["van", "van", null, "bus", null, null];

        Assert.Equal([false, false, false, false, true, false], seen.Select(side.Passed));
    }

    [Theory]
    [InlineData(TrafficFlow.TwoWay, -2f, 60f, true, false)]
    [InlineData(TrafficFlow.TwoWay, -2f, 40f, false, false)]
    [InlineData(TrafficFlow.TwoWay, 2f, 120f, false, true)]
    [InlineData(TrafficFlow.OneWay, -2f, 120f, false, true)]
    public void Bonus_clocks_run_by_speed_and_side(TrafficFlow flow, float x, float kmh, bool wrongWay, bool highSpeed)
    {
        Open(arrange: () => Saved.TrafficFlow.Value = flow);
        Bike.Position = Bike.Position with { X = x };

        Cruise(kmh, 2f);

        // A bonus that applies runs for the whole 2 seconds, and one that does not stays at zero.
        Assert.Equal(wrongWay ? 2f : 0f, Bike.opposideDirectionTotal, 0.1f);
        Assert.Equal(highSpeed ? 2f : 0f, Bike.highSpeedTotal, 0.1f);
        // Dropping to 30 km/h ends both running stretches, so the current values fall back to
        // zero.
        Cruise(30f, 0.1f);
        Assert.Equal((0f, 0f), (Bike.highSpeedCurrent, Bike.opposideDirectionCurrent));
    }

    [Fact]
    public void Each_report_of_an_endless_ride_adds_only_the_distance_since_the_last_and_its_end_the_rest()
    {
        Open();
        Bike.ghostOn = true;

        // 36 km/h is 10 a second, so the report at 30 seconds finds 0.3 km.
        Cruise(36f, 30.1f);

        Assert.Equal(0.3f, Saved.KilometresRidden.Value, 0.02f);
        Assert.Equal((1, 1, 0), (Saved.EndlessRides.Value, Saved.OneWaySessions.Value, Saved.TwoWaySessions.Value));
        Assert.Equal(30, Saved.SecondsRidden.Value);

        Cruise(36f, 10f);
        // The 100 ridden since then are not stored yet, as no new report has fallen due.
        Assert.Equal(0.3f, Saved.KilometresRidden.Value, 0.02f);
        Stage.Load(SceneIndex.MainMenu);
        Frames();
        // Leaving the scene adds the missing 0.1 km. Adding the whole distance again would give
        // 0.7 instead.
        Assert.Equal(0.4f, Saved.KilometresRidden.Value, 0.02f);
    }
}
