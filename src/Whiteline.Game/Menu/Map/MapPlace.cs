namespace Whiteline.Game.Menu;

/// <summary>A point of the map: a ride scene, and the stored pair of region and hour that stands for it.</summary>
public sealed record MapPlace(int Index, int Region, int Hour, int Scene, bool IsFree = false)
{
    public const int City = 0, Country = 1;
    public const int Day = 0, Dusk = 1, Night = 2;

    public static IReadOnlyList<MapPlace> All { get; } =
    [
        new(0, City, Day, SceneIndex.CityDay, IsFree: true),
        new(1, Country, Dusk, SceneIndex.CountrySunset),
        new(2, City, Dusk, SceneIndex.CityRain),
        new(3, City, Night, SceneIndex.CityNight),
        new(4, Country, Day, SceneIndex.CountryDay, IsFree: true),
        new(5, Country, Night, SceneIndex.CountryNight, IsFree: true),
    ];

    public StoredFlag Opened => Saved.PlaceOpen(Index + 1);

    /// <summary>A pair that names no place stands for the first.</summary>
    public static MapPlace At(int region, int hour) =>
        All.FirstOrDefault(place => place.Region == region && place.Hour == hour, All[0]);

    public static void OpenFreePlaces()
    {
        foreach (var place in All.Where(place => place.IsFree)) place.Opened.Value = true;
    }
}
