namespace Whiteline.Game.Menu;

/// <summary>What a garage charges, in gold.</summary>
public sealed record PriceList
{
    /// <summary>By the level that the bike has now, so the first entry is never asked for.</summary>
    public required int[] enginePrice, gearPrice, tyresPrice, breaksPrice;

    public required int carPaintPrice, carRimsPrice, carDecalsPrice, carModificationPrice;

    /// <summary>By choice.</summary>
    public required int[] neonLightsPrice, windowTintPrice;
}
