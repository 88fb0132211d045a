/*
 * Photographs the roads from a camera set beside the line of travel. Views makes a numbered series
 * for one place and hour, while the single entries choose their own name, distance and heading to
 * show something off the usual line of sight. Both end in View, which builds the surroundings
 * afresh for each picture.
 */
namespace Whiteline.Playtest.Gallery;

/// <summary>Every stretch of both routes by day, and a few of them at the other hours, from where the chase camera rides.</summary>
public sealed class SceneryExhibits : IExhibits
{
    public IEnumerable<Exhibit> All =>
    [
        .. Views(Place.Country, Hour.Day, [.. Enumerable.Range(1, 19)]),
        .. Views(Place.City, Hour.Day, [.. Enumerable.Range(1, 14)]),
        .. Views(Place.Country, Hour.Sunset, 2, 5, 7),
        .. Views(Place.Country, Hour.Night, 2, 8, 14),
        .. Views(Place.City, Hour.Rain, 1, 3, 4),
        .. Views(Place.City, Hour.Night, 1, 4, 6),
        View("country-police", Place.Country, Hour.Day, 9, along: 78f, heading: 15f),
        View("city-police", Place.City, Hour.Night, 7, along: 58f, heading: 15f),
        View("country-behind", Place.Country, Hour.Day, 1, along: 40f, heading: 160f),
        View("city-behind", Place.City, Hour.Day, 1, along: 40f, heading: 160f),
        View("country-aside", Place.Country, Hour.Day, 7, along: 60f, heading: -80f),
        View("city-aside", Place.City, Hour.Day, 3, along: 60f, heading: 70f),
    ];

    /// <summary>
    /// Names come out as "country-day-01", padded to two digits so that they sort in the order of
    /// the road.
    /// </summary>
    private static IEnumerable<Exhibit> Views(Place place, Hour hour, params int[] pieces) =>
        pieces.Select(piece => View($"{place}-{hour}-{piece:00}".ToLowerInvariant(), place, hour, piece, along: 5f, heading: 0f));

    private static SceneExhibit View(string name, Place place, Hour hour, int piece, float along, float heading)
    {
        // Pieces lie end to end from the start of the road, so piece 3 with along 5 puts the eye
        // three lengths and 5 units on.
        var eye = new Vector3(1.9f, 2.6f, Surroundings.RoadStart + piece * Highway.Length + along);
        Entity[] Build() =>
            [Surroundings.Build(place, hour, twoWay: piece % 2 == 0),
                new SceneObject("Camera").At(eye).Turned(5f, heading, 0f).With(new Camera())];
        return new($"scenery-{name}", Build) { Seconds = hour == Hour.Rain ? 1f : 0.1f };
    }
}
