namespace Whiteline.Game.Menu;

/// <summary>Deals shots at random, so that every one has its turn and none comes twice running.</summary>
public sealed class ShotPool(params CameraShot[] shots)
{
    private readonly List<CameraShot> left = [.. shots];

    public CameraShot Draw()
    {
        var drawn = Dice.Cosmetic.Pick(left);
        left.Remove(drawn);
        if (left.Count == 0) SetRandPosArray(drawn);
        return drawn;
    }

    private void SetRandPosArray(CameraShot justDrawn) => left.AddRange(shots.Where(shot => shot != justDrawn).DefaultIfEmpty(justDrawn));
}
