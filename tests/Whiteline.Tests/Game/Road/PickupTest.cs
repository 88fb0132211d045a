using Whiteline.Tests.Game.Ride;

namespace Whiteline.Tests.Game.Road;

/// <summary>A test in a real ride that puts pickups under the bike and looks at those on the road.</summary>
public abstract class PickupTest : RideTest
{
    protected static SpawnPickUps2 Spawner => Stage.Find<SpawnPickUps2>()!;

    protected static List<SceneObject> OnRoad(PickupKind kind) =>
        [.. Space.Colliders.Where(collider => collider.PickupKind == kind).Select(collider => collider.Object.Parent!)];

    protected static BoxCollider Trigger() => new() { IsTrigger = true, Size = new(2f) };

    /// <summary>Opens a ride with the bike between the lanes, where it takes nothing by chance.</summary>
    protected void OpenRoad(GameMode mode = GameMode.FreeRide, Action? arrange = null)
    {
        Open(mode, arrange);
        PlaceBike();
    }

    /// <summary>Rides again in the same world, as the next ride of the profile would.</summary>
    protected void RideAgain()
    {
        LoadRoad();
        PlaceBike();
    }

    private void PlaceBike()
    {
        Frames(2);
        Bike.Position = Bike.Position with { X = 0f };
    }

    protected SceneObject Touch(PickupKind kind) =>
        Touch(Stage.Add(new SceneObject("Pickup").With(new SceneObject($"{kind}").With(Trigger()))));

    protected SceneObject Touch(SceneObject thing)
    {
        thing.Position = Bike.Position with { Y = 0f } + Vector3.Forward;
        Frames(2);
        return thing;
    }

    /// <summary>The seconds that pass until a condition holds, or infinity.</summary>
    protected float SecondsUntil(Func<bool> condition, float limit = 70f)
    {
        for (var frame = 0; frame < limit * 10f; frame++)
        {
            if (condition()) return frame / 10f;
            Frames(1, framesPerSecond: 10f);
        }

        return float.PositiveInfinity;
    }
}
