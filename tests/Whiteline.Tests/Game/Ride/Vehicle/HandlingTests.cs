/*
 * Rides the bikes over a flat road and checks lane changes, top speed, a collision, suspension
 * settings, slow motion and a ramp. AfterFrame runs after each frame that RideUntil advances, so
 * the posture and position limits hold throughout a ride and not just at its end. The ramp test
 * relaxes them through expectsLevelRiding while the bike is in the air. ChangeLane holds the
 * shared measure of a good lane change, and it needs a bike that is already moving.
 */
using Whiteline.Content.Models;

namespace Whiteline.Tests.Game.Ride.Vehicle;

public sealed class HandlingTests : BikeTest
{
    private const float LaneWidth = 3.1f, GreatestLean = 32f;

    /// <summary>
    /// Read by AfterFrame. A test that tips the bike must clear it first and set it again once the
    /// bike should have settled.
    /// </summary>
    private bool expectsLevelRiding = true;

    public static IEnumerable<object[]> EveryBikeLevelAndFrameRate =>
        from bike in Enumerable.Range(0, Saved.BikeCount)
        from level in Enumerable.Range(1, SavedBike.TopLevel)
        from framesPerSecond in (float[])[30f, 60f, 100f]
        select new object[] { bike, level, framesPerSecond };

    [Theory, MemberData(nameof(EveryBikeLevelAndFrameRate))]
    public void A_bike_changes_lane_briskly_reaches_its_top_speed_and_is_stopped_by_a_car(int bike, int level, float framesPerSecond)
    {
        var stored = Saved.Bike(Bikes.All[bike].Name);
        stored.EngineLevel.Value = stored.SpeedLevel.Value = stored.HandlingLevel.Value = stored.BrakesLevel.Value = level;
        // Levels count from 1 and the table from 0, so level 1 reads entry 0.
        var topSpeed = BikeHandling.All[bike].TopSpeed[level - 1];
        FramesPerSecond = framesPerSecond;
        // Far from the origin a float is coarser, about 0.002 at 30,000, so handling is checked
        // where positions are least exact. FramesPerSecond is set first because Mount already
        // rides.
        Mount(bike, z: 30_000f);

        Reach(100f);
        ChangeLane(Key.Right);
        Reach(MathF.Min(250f, topSpeed));
        ChangeLane(Key.Left);
        Reach(topSpeed);
        // Nitro on top of full gas must not lift the bike past its top speed.
        Ride(1f, Key.Up, Key.Space);
        Assert.InRange(Controller.speed, topSpeed - 2f, topSpeed + 2f);

        // The car covers 30 units in 1.5 seconds, so the two would pass each other even if the
        // bike stood still.
        var car = OncomingCar(Bike.Root.Position + new Vector3(0.5f, 0f, 30f));
        Ride(1.5f, Key.Up);
        Assert.True(Bike.Root.Position.Z < car.Position.Z, "The bike went through the car.");
    }

    [Theory, InlineData(1f, -1f, 45f), InlineData(-1f, 1f, -45f)]
    public void The_wildest_garage_settings_leave_the_bike_steady(float front, float back, float camber)
    {
        var stored = Saved.Bike(Saved.StarterBike);
        (stored.FrontSuspension.Value, stored.BackSuspension.Value, stored.FrontCamber.Value) = (front, back, camber);
        Mount();

        Assert.Equal(-MathF.Sign(front), MathF.Sign(Bike.Root.Euler.X));
        Assert.Equal(MathF.Sign(camber), MathF.Sign(Controller.FrontLeftWheelCollider.camber));
        Reach(150f);
        ChangeLane(Key.Left);
    }

    [Fact]
    public void Slow_motion_changes_nothing_but_the_pace()
    {
        Mount(z: 30_000f);
        Reach(120f);
        (Clock.Scale, Clock.Step) = (0.1f, 0.002f);
        var start = Bike.Root.Position;

        // A tenth of the pace stretches ChangeLane's 0.8 to 1.4 seconds to 8 to 14, while the
        // distance ridden stays that of a normal lane change.
        Assert.InRange(RideUntil(() => Bike.Root.Position.X > LaneWidth, 20f, Key.Right), 8f, 14f);
        Assert.InRange(Bike.Root.Position.Z - start.Z, 28f, 42f);
    }

    [Theory, InlineData(90f), InlineData(200f)]
    public void A_ramp_throws_the_bike_and_it_lands_on_its_wheels(float speed)
    {
        Mount(7);
        Reach(speed);
        expectsLevelRiding = false;
        // The top face lies level with the pivot and reaches 22 ahead of it, so a tilt of 8
        // degrees lifts the far end by about 3.1.
        Place(new BoxCollider { Size = new(8f, 1f, 24f), Centre = new(0f, -0.5f, 10f) }).At(0f, 0f, Bike.Root.Position.Z + 20f).Turned(-8f, 0f, 0f);

        Assert.True(RideUntil(() => Bike.Root.Position.Y > 3.6f, 3f, Key.Up) < 3f, "The bike never flew.");
        Ride(6f, Key.Up);
        expectsLevelRiding = true;
        Ride(0.5f, Key.Up);
        Assert.True(Controller.speed > speed * 0.9f);
    }

    /// <summary>Every frame the bike is upright, on its wheels, pointing down the road and between its edge lines.</summary>
    protected override void AfterFrame()
    {
        // The root stays upright in a bend because the lean is applied to Looks, which has its own
        // limit below.
        Assert.InRange(Bike.Root.Rotation.AngleTo(Quaternion.Identity), 0f, expectsLevelRiding ? 4f : 45f);
        if (!expectsLevelRiding) return;

        Assert.InRange(Bike.Root.Position.Y, 0.52f, 0.68f);
        Assert.InRange(Bike.Root.Position.X, -Highway.EdgeLine, Highway.EdgeLine);
        Assert.InRange(Bike.Looks.LocalEuler.Z, -GreatestLean, GreatestLean);
    }

    /// <summary>
    /// Movement is free along Z alone, so a hit cannot spin the car or push it aside.
    /// </summary>
    private static Body OncomingCar(Vector3 position) => Place(
        new Body { Mass = 400f, Frozen = Freeze.All & ~Freeze.MoveZ, Velocity = new(0f, 0f, -20f) },
        new BoxCollider { Size = new(1.8f, 1.2f, 4.4f), Centre = new(0f, 0.2f, 0f) }).At(position);

    private void ChangeLane(Key key)
    {
        var start = Bike.Root.Position.X;
        var side = key == Key.Right ? 1f : -1f;
        var seconds = RideUntil(() => (Bike.Root.Position.X - start) * side >= LaneWidth, 3f, key);
        // Measured while still steering; a lean to the right is a negative Z angle, hence the
        // sign.
        Assert.InRange(-side * Bike.Looks.LocalEuler.Z, 20f, GreatestLean);

        // A second without keys lets the bike straighten, after which it may have drifted at most
        // 1.2 past the lane width.
        Ride(1f);
        Assert.InRange(seconds, 0.8f, 1.4f);
        Assert.InRange(Bike.Body.Velocity.X, -0.1f, 0.1f);
        Assert.InRange(MathF.Abs(Bike.Root.Position.X - start), LaneWidth, LaneWidth + 1.2f);
        Assert.InRange(Bike.Looks.LocalEuler.Z, -1f, 1f);
    }
}
