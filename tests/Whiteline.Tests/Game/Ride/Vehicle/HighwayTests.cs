/*
 * Opens a real ride with a chosen bike and upgrade level, brings it to speed with Cruise and then
 * holds keys down through World.Input. One test times the brakes, the other steers into the
 * barrier and checks position and posture after each frame. The keys are not released, so they act
 * until the test ends.
 */
namespace Whiteline.Tests.Game.Ride.Vehicle;

/// <summary>The aids that need the real road.</summary>
public sealed class HighwayTests : RideTest
{
    [Theory, InlineData(0, 1, 2.7f, 3.6f), InlineData(7, 3, 1.6f, 2.4f)]
    public void Brakes_take_a_bike_from_180_to_50_in_a_few_seconds_and_never_to_a_stop(int bike, int level, float least, float most)
    {
        Open(bike, level);
        Cruise(180f, 1.5f);
        World.Input.ReportKey(Key.Down, down: true);

        var start = Clock.Time;
        while (Bike.speed > 50f && Clock.Time < start + 10f) Frames();
        Assert.InRange(Clock.Time - start, least, most);
        Play(6f);
        // The brake is still held after six more seconds, yet the bike keeps rolling; 3.6 turns
        // metres per second into km/h.
        Assert.InRange(Bike.rigid.Velocity.Z * 3.6f, 12f, 26f);
    }

    [Theory, InlineData(0, Key.Left, 30f), InlineData(7, Key.Right, 30f), InlineData(7, Key.Left, 60f), InlineData(5, Key.Right, 100f)]
    public void Steering_at_the_barrier_flat_out_neither_leaves_the_road_nor_upsets_the_bike(int bike, Key key, float framesPerSecond)
    {
        Open(bike, SavedBike.TopLevel);
        Cruise(Bike.carController.maxspeed, 1.5f);
        World.Input.ReportKey(Key.Up, down: true);
        World.Input.ReportKey(key, down: true);

        for (var frame = 0; frame < 8f * framesPerSecond; frame++)
        {
            Frames(1, framesPerSecond);
            Assert.InRange(MathF.Abs(Bike.Position.X), 0f, Highway.Barrier - 0.3f);
            Assert.InRange(Bike.Rotation.AngleTo(Quaternion.Identity), 0f, 3f);
        }

        // Without this the test would also pass for a bike that never came near the barrier or
        // lost its speed on the way.
        Assert.True(MathF.Abs(Bike.Position.X) > 6f && Bike.speed > Bike.carController.maxspeed - 5f);
    }

    private void Open(int bike, int level) => Open(arrange: () =>
    {
        var stored = Saved.Bike(Bikes.All[bike].Name);
        Saved.SelectedBike.Value = bike;
        stored.SpeedLevel.Value = stored.HandlingLevel.Value = stored.BrakesLevel.Value = level;
        Saved.ManualThrottle.Value = true;
    });
}
