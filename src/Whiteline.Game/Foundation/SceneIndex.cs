/*
 * Fixes the scene numbers by name; the ride scenes follow no formula, with the city at 4, 7 and 9
 * and the country at 5, 6 and 8.
 */
namespace Whiteline.Game.Foundation;

/// <summary>The build index of every scene.</summary>
public static class SceneIndex
{
    public const int First = 0;
    public const int Splash = 1;
    public const int MainMenu = 2;
    public const int Loading = 3;
    public const int CityDay = 4;
    public const int CountryDay = 5;
    public const int CountrySunset = 6;
    public const int CityRain = 7;
    public const int CountryNight = 8;
    public const int CityNight = 9;
}
