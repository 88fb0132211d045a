namespace Whiteline.Content.Tables;

/// <summary>One bike of the range. Its name is the prefix of its stored values.</summary>
/// <param name="OwnPaint">The colour it leaves the factory in.</param>
/// <param name="DefaultRims">Counted from 1.</param>
public sealed record BikeRecord(string Name, Func<BikeDesign> Design, int OwnPaint, int DefaultRims)
{
    public const int DefaultPaint = 0;

    /// <summary>What the player knows it as.</summary>
    public string Title { get; init; } = Name;

    public required string Engine { get; init; }
    public required string Displacement { get; init; }
    public required string Power { get; init; }
    public required string Torque { get; init; }

    /// <summary>The bike's own colour, and then those that every bike can have.</summary>
    public Color[] Paints => [Color.Hex(OwnPaint), .. Bikes.SharedPaints];
}
