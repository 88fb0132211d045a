namespace Whiteline.Game.Modes;

/// <summary>Holds every bike of a race where it is put down, until the start.</summary>
public sealed class StartingGrid : Component
{
    private readonly List<BKV_CarControllerV3> bikes = [];

    public IReadOnlyList<BKV_CarControllerV3> Bikes => bikes;

    public void Release()
    {
        Enabled = false;
        foreach (var bike in bikes) Hold(bike, false);
    }

    protected override void OnEnabled() => Listen(BKV_CarControllerV3.OnBKVPlayerSpawned, bike =>
    {
        if (!bikes.Contains(bike)) bikes.Add(bike);
        Hold(bike, true);
    });

    private static void Hold(BKV_CarControllerV3 bike, bool held)
    {
        bike.rigid.Frozen = held ? Freeze.TurnY | Freeze.MoveX | Freeze.MoveZ : Freeze.TurnY;

        // A driver who is held would take himself to be stuck, and start the race in reverse.
        bike.Object.Find<BKV_AICarController>()?.Enabled = !held;
    }
}
