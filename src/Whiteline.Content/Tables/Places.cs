namespace Whiteline.Content.Tables;

/// <summary>How a place is presented and sold.</summary>
/// <param name="Point">Where its pin stands on the map.</param>
public sealed record PlaceRecord(string Name, string When, Place Place, Hour Hour, Vector3 Point, int Gold = 0, int Silver = 0);

/// <summary>The six places, in the order of <see cref="MapPlace.All"/>.</summary>
public static class Places
{
    public static IReadOnlyList<PlaceRecord> All { get; } =
    [
        new("High Street", "City by day", Place.City, Hour.Day, new(98f, 0f, -66f)),
        new("Windmill Point", "Country at sunset", Place.Country, Hour.Sunset, new(-192f, 0f, -44f), Gold: 1200, Silver: 50),
        new("Harbour Road", "City in the rain", Place.City, Hour.Rain, new(208f, 0f, -8f), Gold: 2000, Silver: 100),
        new("Neon Mile", "City at night", Place.City, Hour.Night, new(140f, 40f, 52f), Gold: 3500, Silver: 150),
        new("Long Meadows", "Country by day", Place.Country, Hour.Day, new(-66f, 0f, -66f)),
        new("Hallowby Pass", "Country at night", Place.Country, Hour.Night, new(-14f, 6f, 84f)),
    ];
}
