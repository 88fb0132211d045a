namespace Whiteline.Content.Scenes;

/// <summary>The light and the air of each hour.</summary>
internal static class Skies
{
    public static Atmosphere Over(Place place, Hour hour) => hour switch
    {
        Hour.Day => Day(place),
        Hour.Sunset => Sunset(),
        Hour.Rain => Rain(),
        _ => place == Place.City ? CityNight() : CountryNight(),
    };

    private static Atmosphere Day(Place place) => new()
    {
        // In town the sun stands higher and more behind the rider, or the whole street would lie in the shade.
        SunDirection = (place == Place.City ? new Vector3(-0.36f, 0.74f, -0.56f) : new Vector3(-0.68f, 0.62f, -0.3f)).Direction,
        SunColor = Color.Hex(0xFFF0D2), SunIntensity = 1.1f,
        Zenith = Color.Hex(0x1F66D6), Horizon = Color.Hex(0xBCDCF4), SkyLight = Color.Hex(0x94B2E0), GroundLight = Color.Hex(0x857E66),
        CloudCover = 0.42f, FogStart = 90f, FogEnd = 520f,
    };

    private static Atmosphere Sunset() => new()
    {
        SunDirection = SunGlareMovement.Offset.Direction, SunColor = Color.Hex(0xFFAE62), SunIntensity = 1.5f, SunSize = 4.5f,
        Zenith = Color.Hex(0x46489C), Horizon = Color.Hex(0xF5A072), SkyLight = Color.Hex(0xB896B8), GroundLight = Color.Hex(0x94664E),
        CloudColor = Color.Hex(0xFFB48E), CloudCover = 0.46f, Darkness = 0.3f, FogStart = 60f, FogEnd = 500f,
    };

    private static Atmosphere Rain() => new()
    {
        SunDirection = new Vector3(-0.3f, 0.9f, -0.3f).Direction, SunColor = Color.Hex(0xC4D8E8), SunIntensity = 0.18f, SunSize = 0f,
        Zenith = Color.Hex(0x33485E), Horizon = Color.Hex(0x7F97A6), SkyLight = Color.Hex(0x8CA2B8), GroundLight = Color.Hex(0x55606A),
        CloudColor = Color.Hex(0x75899B), CloudCover = 0.9f, Darkness = 0.6f, Wetness = 1f, FogStart = 30f, FogEnd = 440f,
    };

    private static Atmosphere CountryNight() => new()
    {
        SunDirection = new Vector3(-0.42f, 0.36f, 0.83f).Direction, SunColor = Color.Hex(0xB4CCFF), SunIntensity = 0.36f, SunSize = 3.4f,
        Zenith = Color.Hex(0x070D2C), Horizon = Color.Hex(0x28467C), SkyLight = Color.Hex(0x4E66A4), GroundLight = Color.Hex(0x263048),
        CloudColor = Color.Hex(0x44598C), CloudCover = 0.28f, Stars = 1f, Darkness = 1f, FogStart = 60f, FogEnd = 500f,
    };

    private static Atmosphere CityNight() => new()
    {
        SunDirection = new Vector3(0.16f, 0.42f, 0.9f).Direction, SunColor = Color.Hex(0xC0CCFF), SunIntensity = 0.14f, SunSize = 2.6f,
        Zenith = Color.Hex(0x0B0C2E), Horizon = Color.Hex(0x4E3678), SkyLight = Color.Hex(0x5C5C94), GroundLight = Color.Hex(0x5E4648),
        CloudColor = Color.Hex(0x4C3C72), CloudCover = 0.3f, Stars = 0.5f, Darkness = 1f, FogStart = 70f, FogEnd = 520f,
    };
}
