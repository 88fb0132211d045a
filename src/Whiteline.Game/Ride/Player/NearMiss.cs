namespace Whiteline.Game.Ride;

/// <summary>Watches one side of the bike and tells when a car has gone by there untouched.</summary>
public sealed class NearMiss
{
    public const float ComboSeconds = 6f;

    private const int PointsPerCombo = 50, LeastPoints = 100, MostPoints = 2000;

    private string? currentTrafficCarName, sideCollisionCarName;

    public static int Points(int combo) => Math.Clamp(PointsPerCombo * combo, LeastPoints, MostPoints);

    /// <summary>A car that touched the bike on this side earns nothing here.</summary>
    public void Scraped(string car) => sideCollisionCarName = car;

    /// <summary>Takes the name of the car now alongside, if any. True in the first frame after a clean pass.</summary>
    public bool Passed(string? car)
    {
        var passed = car is null && currentTrafficCarName is not null && currentTrafficCarName != sideCollisionCarName;
        currentTrafficCarName = car;
        return passed;
    }
}
