namespace Whiteline.Game.Menu;

/// <summary>The rank points that each upgrade option earns a bike on reaching its second and its third level.</summary>
public sealed record CarRankHandler(int[] level2Ranks, int[] level3Ranks)
{
    public int PointsFor(UpgradeOption option, int level) => (level == SavedBike.TopLevel ? level3Ranks : level2Ranks)[(int)option];
}
