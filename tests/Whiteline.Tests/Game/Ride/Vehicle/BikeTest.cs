namespace Whiteline.Tests.Game.Ride.Vehicle;

/// <summary>A test with a bike and its on-screen controls on a long, empty road.</summary>
public abstract class BikeTest : WorldTest
{
    protected BikeTest()
    {
        Relaunch(new Host { Library = GameLibrary.Build() });
        Saved.GameMode.Value = GameMode.Endless;
        Saved.ManualThrottle.Value = true;
    }

    protected float FramesPerSecond { get; set; } = 60f;
    protected RiddenBike Bike { get; private set; } = null!;
    protected BKV_CarControllerV3 Controller => Bike.Controller;

    /// <summary>Puts the bike on the road and waits for its engine to start.</summary>
    protected void Mount(int index = 0, float z = 0f, Action<RiddenBike>? fit = null)
    {
        Place(new BoxCollider { Size = new(60f, 2f, 20_000f) }).At(0f, -1f, z + 9_000f);
        Stage.Add(Canvas.Create("Canvas", CanvasOrder.Scene, RideControls.Build(out _)));
        Bike = RiddenBike.ForPlayer(index);
        fit?.Invoke(Bike);
        Stage.Add(Bike.Root.At(0f, RiddenBike.RideHeight, z));
        Ride(1.1f);
    }

    /// <summary>Holds the keys for that long, and lets them go.</summary>
    protected void Ride(float seconds, params Key[] keys) => RideUntil(() => false, seconds, keys);

    /// <summary>Holds the keys until the condition is met or the time is up, and returns the seconds that took.</summary>
    protected float RideUntil(Func<bool> condition, float limit, params Key[] keys)
    {
        foreach (var key in keys) World.Input.ReportKey(key, down: true);
        var frames = 0;
        for (; frames < limit * FramesPerSecond && !condition(); frames++)
        {
            Frames(1, FramesPerSecond);
            AfterFrame();
        }

        foreach (var key in keys) World.Input.ReportKey(key, down: false);
        return frames / FramesPerSecond;
    }

    protected void Reach(float speed)
    {
        RideUntil(() => Controller.speed >= speed, 40f, Key.Up);
        Assert.InRange(Controller.speed, speed, speed + 5f);
    }

    protected virtual void AfterFrame() { }
}
