/*
 * Gives the sun, sky colours, clouds and fog that go with a place and an hour. Over picks one of
 * five private recipes, and each call builds a new Atmosphere, so a caller such as TitleRide can
 * wet its own without changing another's. Surroundings puts one in the scene and colours the
 * horizon from another, whose mesh it stores by place and hour alone, so the result must depend on
 * nothing else.
 */
namespace Whiteline.Content.Scenes;

/// <summary>The light and the air of each hour.</summary>
internal static class Skies
{
    /// <summary>
    /// Sunset and rain look the same in town and country; only day and night ask for the place.
    /// Night is the fallback, so an Hour added without a case here comes out as night.
    /// </summary>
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
        Zenith = Color.Hex(0x1F66D6), Horizon = Color.Hex(0xBCDCF4), SkyLight = Color.Hex(0x9CB8E4), GroundLight = Color.Hex(0x958C74),
        CloudCover = 0.42f, FogStart = 90f, FogEnd = 620f,
    };

    /// <summary>
    /// The direction comes from the same offset by which Weather hangs the sun's glare. A vector
    /// typed in here would let light and glare drift apart when that offset changes.
    /// </summary>
    private static Atmosphere Sunset() => new()
    {
        SunDirection = SunGlareMovement.Offset.Direction, SunColor = Color.Hex(0xFFAE62), SunIntensity = 1.9f, SunSize = 4.5f,
        Zenith = Color.Hex(0x4C5CA8), Horizon = Color.Hex(0xFFAA5C), SkyLight = Color.Hex(0xD2B0B8), GroundLight = Color.Hex(0xB07E58),
        CloudColor = Color.Hex(0xFFB27A), CloudCover = 0.46f, Darkness = 0.3f, FogStart = 60f, FogEnd = 580f,
    };

    /// <summary>
    /// With the sun's intensity and size at 0, the colours of sky and ground have to carry the
    /// scene.
    /// </summary>
    private static Atmosphere Rain() => new()
    {
        SunDirection = new Vector3(-0.3f, 0.9f, -0.3f).Direction, SunColor = Color.Hex(0xC4D8E8), SunIntensity = 0f, SunSize = 0f,
        Zenith = Color.Hex(0x1E364E), Horizon = Color.Hex(0x5F8498), SkyLight = Color.Hex(0x7896B6), GroundLight = Color.Hex(0x5E6C7A),
        CloudColor = Color.Hex(0x587890), CloudCover = 0.9f, Darkness = 0.75f, Wetness = 1f, FogStart = 30f, FogEnd = 440f,
    };

    /// <summary>
    /// The moon stands ahead of the rider, only about 16 degrees up, so its disc is in view.
    /// </summary>
    private static Atmosphere CountryNight() => new()
    {
        SunDirection = new Vector3(-0.3f, 0.28f, 0.9f).Direction, SunColor = Color.Hex(0xB4CCFF), SunIntensity = 0.5f, SunSize = 3.4f,
        Zenith = Color.Hex(0x070D2C), Horizon = Color.Hex(0x28467C), SkyLight = Color.Hex(0x5C78B8), GroundLight = Color.Hex(0x3E4A6C),
        CloudColor = Color.Hex(0x44598C), CloudCover = 0.28f, Stars = 1f, Darkness = 1f, FogStart = 60f, FogEnd = 500f,
    };

    private static Atmosphere CityNight() => new()
    {
        // No moon outshines a city: this light is the glow of its streets, from behind, which keeps bike and traffic readable.
        SunDirection = new Vector3(0.1f, 0.36f, -0.93f).Direction, SunColor = Color.Hex(0xFFD2A0), SunIntensity = 0.2f, SunSize = 0f,
        Zenith = Color.Hex(0x0B0C2E), Horizon = Color.Hex(0x4E3678), SkyLight = Color.Hex(0x3C3E6C), GroundLight = Color.Hex(0x463234),
        CloudColor = Color.Hex(0x4C3C72), CloudCover = 0.3f, Stars = 0.5f, Darkness = 1f, FogStart = 70f, FogEnd = 520f,
    };
}
