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
    ];

    private static IEnumerable<Exhibit> Views(Place place, Hour hour, params int[] pieces) => pieces.Select(piece =>
        new SceneExhibit($"scenery-{place}-{hour}-{piece:00}".ToLowerInvariant(), () =>
        [
            Surroundings.Build(place, hour, twoWay: piece % 2 == 0),
            new SceneObject("Camera").At(1.9f, 2.6f, Surroundings.RoadStart + piece * Highway.Length + 5f).Turned(5f, 0f, 0f).With(new Camera()),
        ]) { Seconds = hour == Hour.Rain ? 1f : 0.1f });
}
