namespace Whiteline.Game.Ride;

/// <summary>Watches one side of the bike and tells when a car has gone by there untouched.</summary>
public sealed class NearMiss
{
    public const float ComboSeconds = 6f;

    private string? carBeside, lastScraped;

    public static int Points(int combo) => Math.Clamp(50 * combo, 100, 2000);

    /// <summary>A car that touched the bike on this side earns nothing here.</summary>
    public void Scraped(string car) => lastScraped = car;

    /// <summary>Takes the name of the car now alongside, if any. True in the first frame after a clean pass.</summary>
    public bool Passed(string? car)
    {
        var passed = car is null && carBeside is not null && carBeside != lastScraped;
        carBeside = car;
        return passed;
    }
}
