/*
 * Supplies the loading screen with tips, the name of a place and the name of a ride. Place depends
 * on its argument alone, but Ride reads the saved mode at each call, so the mode, the level flags
 * and the numbers must be stored before it is asked. In Challenges the fuel flag is tested first,
 * then the crush flag, and the arm without a condition must stay last of the three.
 */
namespace Whiteline.Content.Tables;

/// <summary>What the loading screen says.</summary>
public static class LoadingTexts
{
    /// <summary>
    /// Kept apart from Tips, so a pick from that list never brings it up.
    /// </summary>
    public const string DragTip = "Shift up while the needle is in the green. Perfect shifts win races.";

    /// <summary>
    /// The figures are plain text: 100 km/h repeats _minimumSpeedForHighSpeed in GameLibrary, and
    /// the four goals a day repeat GoalDays. Change them together.
    /// </summary>
    public static IReadOnlyList<string> Tips { get; } =
    [
        "Pass close to a car at speed for a near miss. Chain them and the combo pays more each time.",
        "Speed scores. Stay above 100 km/h and the high-speed bonus keeps counting.",
        "In two-way traffic the oncoming lanes pay a bonus, for as long as your nerve holds.",
        "Nitro is refilled by the bottles on the road. A golden one fills the whole tank.",
        "Stuck behind a car? Sound the horn and it may move over.",
        "A shield takes a hit for you, and a ghost rides straight through the traffic.",
        "Better tyres change lanes faster. Upgrade them in the garage or at a pit stop.",
        "A magnet pulls in the coins from every lane around you.",
        "Four new goals come every day, and each one pays 500 gold.",
    ];

    /// <summary>
    /// Any scene not listed, a new one included, is called the country by day.
    /// </summary>
    public static string Place(int scene) => scene switch
    {
        SceneIndex.CityDay => "The city by day",
        SceneIndex.CityRain => "The city in the rain",
        SceneIndex.CityNight => "The city at night",
        SceneIndex.CountrySunset => "The country at sunset",
        SceneIndex.CountryNight => "The country at night",
        _ => "The country by day",
    };

    /// <summary>The name of the ride that has been chosen.</summary>
    public static string Ride() => Saved.GameMode.Value switch
    {
        GameMode.Challenges when Saved.IsFuelLevel.Value => $"Fuel level {Saved.FuelNumber.Value}",
        GameMode.Challenges when Saved.IsCrushLevel.Value => $"Crush level {Saved.CrushNumber.Value}",
        GameMode.Challenges => $"Challenge {Saved.ChallengeNumber.Value}",
        GameMode.Tutorial => "First ride",
        GameMode.PoliceChase => "Police chase",
        GameMode.TimeTrial => "Time trial",
        GameMode.Drag => "Drag race",
        GameMode.Racing => "Outrun",
        GameMode.NewRacing => "Night race",
        GameMode.OneRival => "Street race",
        GameMode.FreeRide => "Free ride",
        _ => "Endless ride",
    };
}
