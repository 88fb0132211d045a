namespace Whiteline.Game.Road;

/// <summary>Deals out every lane once in a random order, then all but the last one again, so no lane comes twice running.</summary>
public sealed class LaneBag(IReadOnlyList<float> lanes, Dice dice)
{
    private readonly List<float> randomLanes = [.. lanes];

    public IReadOnlyList<float> Remaining => randomLanes;

    public float GetLane()
    {
        var lane = dice.Pick(randomLanes);
        randomLanes.Remove(lane);
        if (randomLanes.Count == 0) ResetList(without: lane);
        return lane;
    }

    private void ResetList(float without) => randomLanes.AddRange(lanes.Where(lane => lane != without));
}
