namespace Whiteline.Tests.Game.Ride;

/// <summary>A test in a real ride scene whose road has been emptied, so that it meets only the cars it puts there.</summary>
public abstract class RideTest : WorldTest
{
    private readonly EventLog analytics = new();
    private int parked;

    protected static KX_PlayerHandler Bike => KX_PlayerHandler.instance!;
    protected static KX_GamePlayHandler Ride => KX_GamePlayHandler.Instance!;

    /// <summary>The names of the analytics events sent so far.</summary>
    protected List<string> Events => analytics.Names;

    /// <summary>The pit gate and the roadblock stay on the road.</summary>
    protected virtual bool HasPit => false;

    /// <param name="arrange">Sets the saved values that the ride starts from.</param>
    /// <param name="videos">Where rewarded videos come from; by default none ever loads.</param>
    /// <param name="scene">The ride scene, by default the country road by day.</param>
    protected void Open(GameMode mode = GameMode.Endless, Action? arrange = null, IRewardedVideos? videos = null, int scene = SceneIndex.CountryDay)
    {
        var services = new OutsideServices { Analytics = analytics };
        if (videos is not null) services = services with { Videos = videos };
        Relaunch(new Host { Services = services }, [.. GameScenes.All]);
        Saved.GameMode.Value = mode;
        Saved.RideTutorialDone.Value = Saved.HelicopterSeen.Value = true;
        Saved.PickupTourStage.Value = 2;
        Frames();
        arrange?.Invoke();
        LoadRoad(scene);
    }

    /// <summary>Starts a ride in the running world, on the emptied road.</summary>
    protected void LoadRoad(int scene = SceneIndex.CountryDay)
    {
        Stage.Load(scene);
        Frames(2);
        Ride.trafficPooling?.Active = false;
        Stage.FindAll<KX_TrafficCar>().ToList().SetActive(false);
        if (HasPit) return;

        Stage.Find<CheckPoint>()?.Active = false;
        Stage.Find<Roadblock>()?.Active = false;
    }

    /// <summary>Runs what the pause button runs when the player clicks it.</summary>
    protected static void Pause() => Ride.pauseButton.Get<Button>().Click();

    /// <summary>Stands a saloon on the road, this far to the right of the bike and ahead of it.</summary>
    protected KX_TrafficCar Park(float right, float ahead)
    {
        var car = TrafficTemplates.Car(TrafficKind.Saloon).Spawn(Bike.Position with { Y = 0f } + new Vector3(right, 0f, ahead));
        car.Enabled = false;
        return car.Named($"Parked {++parked}");
    }

    /// <summary>Holds the bike at a speed, straight down the road.</summary>
    protected void Cruise(float kmh, float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * 50f); frame++)
        {
            Bike.rigid.Velocity = Bike.rigid.Velocity with { X = 0f, Z = kmh / 3.6f };
            Frames();
        }
    }

    /// <summary>Rides into a parked car, and returns in the frame of the blow.</summary>
    protected KX_TrafficCar Ram(float kmh = 120f)
    {
        var car = Park(0f, 12f);
        for (var frame = 0; frame < 100 && car.bodyCollider.Object.Layer != Layers.AlreadyHit; frame++) Cruise(kmh, 0.02f);
        Assert.Equal(Layers.AlreadyHit, car.bodyCollider.Object.Layer);
        return car;
    }
}
