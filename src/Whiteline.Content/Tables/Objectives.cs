/*
 * Builds the table of levels, with text and figures made from the same arguments. A base method
 * such as Ride or Stars starts from Level and fills in the target; the extension methods then add
 * a limit or a hint to a copy. The fields totalTime and totalDistance hold the target in some
 * kinds and a limit in others, so chain only a limit whose field the base has left free. Fuel
 * turns the life of a tank into the amount lost at each drain, so fewer tankSeconds mean a faster
 * drain.
 */
namespace Whiteline.Content.Tables;

/// <summary>
/// What each level asks for: the career challenges, then the fuel levels, then the crush levels. A challenge's number
/// decides how it is judged (<see cref="ChallengeRule"/>), so its figures here must be of that kind.
/// </summary>
public static class Objectives
{
    /// <summary>
    /// Thirty challenges come first, at indices 0 to 29, then five fuel levels at 30 to 34 and five
    /// crush levels at 35 to 39. Inserting or removing a row shifts all that follow it.
    /// </summary>
    public static Objective[] Build() =>
    [
        Ride("First ride", km: 1f),
        Stars("Star gazer", 3),
        Score("Point taken", 1000),
        Hold("Ton up", kmh: 100f, seconds: 15f),
        CloseCalls("Close shave", 6),
        Oncoming("Wrong side", seconds: 15f),
        Ride("No brakes", km: 1.5f).WithoutBraking(),
        Ride("Rush hour", km: 1.5f).In(seconds: 55f),
        CloseCalls("Lane splitter", 7).In(seconds: 60f),
        Hold("Fast lane", kmh: 130f, seconds: 25f),

        Stars("Shooting stars", 4).In(seconds: 75f),
        CloseCalls("Paint swap", 10).Within(km: 2.5f),
        Score("Show-off", 3000).Within(km: 3f),
        Stars("Star trail", 4).Within(km: 3.2f),
        Hold("Full throttle", kmh: 160f, seconds: 30f),
        Score("Crossfire", 4500).In(seconds: 70f),
        OncomingStretch("Against the flow", km: 1.2f),
        Ride("Runaway", km: 2f).WithoutBraking().In(seconds: 60f),
        CloseCalls("Needle and thread", 14).In(seconds: 70f),
        Hold("Redline", kmh: 185f, seconds: 35f).NeedingUpgrades(),

        Ride("Express delivery", km: 3f).In(seconds: 75f),
        Stars("Quick reflexes", 5).Within(km: 3f),
        Ride("Long haul", km: 4f),
        Oncoming("Head on", seconds: 50f),
        Hold("Speed demon", kmh: 195f, seconds: 40f).NeedingUpgrades(),
        Ride("Nerves of steel", km: 4f).WithoutBraking(),
        Score("High roller", 12000),
        CloseCalls("Hair's breadth", 24).Within(km: 3.5f),
        Stars("Constellation", 7).Within(km: 4f),
        Ride("The white line", km: 6f),

        Fuel("Top up", seconds: 30f, tankSeconds: 25f, canEvery: 3.5f),
        Fuel("Thirsty work", seconds: 45f, tankSeconds: 23f, canEvery: 4f),
        Fuel("Reserve tank", seconds: 55f, tankSeconds: 20f, canEvery: 4f),
        Fuel("Leaky line", seconds: 65f, tankSeconds: 17f, canEvery: 4f),
        Fuel("On fumes", seconds: 80f, tankSeconds: 14f, canEvery: 4f),

        Crush("Fare dodger", new(taxitoDestroy: 2)),
        Crush("Bad medicine", new(ambulancetoDestroy: 2, taxitoDestroy: 2)),
        Crush("False alarm", new(taxitoDestroy: 3, firbrigadeToDestroy: 3)),
        Crush("Triple threat", new(ambulancetoDestroy: 3, taxitoDestroy: 3, firbrigadeToDestroy: 3)),
        Crush("Scrapyard", new(ambulancetoDestroy: 5, taxitoDestroy: 5, firbrigadeToDestroy: 4)),
    ];

    /// <summary>
    /// Sets the three texts only. Each caller adds its figures with a changed copy.
    /// </summary>
    private static Objective Level(string name, string goal, string hint) =>
        new() { challengeName = name, challengeObjective = goal, des = hint };

    /// <summary>
    /// Fills the same single figure as OncomingStretch, so the two differ only in their texts and
    /// in the level's number.
    /// </summary>
    private static Objective Ride(string name, float km) =>
        Level(name, $"Ride {km} km", "Hold the gas and steer through the gaps.") with { totalDistance = km };

    /// <summary>
    /// The 10 s is only text here. By it, about seven stars fall in the 75 s of "Shooting stars",
    /// which asks for four.
    /// </summary>
    private static Objective Stars(string name, int count) =>
        Level(name, $"Collect {count} stars", "A star falls every 10 s. Ease off to reach them all.") with { totalStars = count };

    private static Objective Score(string name, int points) =>
        Level(name, $"Score {points} points", "Close calls in quick succession score the most.") with { totalScores = points };

    private static Objective CloseCalls(string name, int count) =>
        Level(name, $"Make {count} close calls", "Brush past the traffic at more than 80 km/h.") with { totalCloseCalls = count };

    /// <summary>
    /// Here totalTime is the time to be held, not a limit, so adding In would overwrite it. "Ton
    /// up" gives maxSpeed 100 and totalTime 15.
    /// </summary>
    private static Objective Hold(string name, float kmh, float seconds) =>
        Level(name, $"Hold {kmh} km/h for {seconds} s", "The clock runs only while you are fast enough.") with
        {
            maxSpeed = kmh,
            totalTime = seconds,
        };

    /// <summary>
    /// As in Hold, totalTime is the target, but no speed is set.
    /// </summary>
    private static Objective Oncoming(string name, float seconds) =>
        Level(
            name,
            $"Ride the wrong way for {seconds} s",
            "The clock runs only left of the centre line.") with
        { totalTime = seconds };

    /// <summary>
    /// Here totalDistance is the target, so adding Within would overwrite it.
    /// </summary>
    private static Objective OncomingStretch(string name, float km) =>
        Level(
            name,
            $"Ride {km} km the wrong way",
            "Cross back over the centre line and you start again.") with
        { totalDistance = km };

    /// <param name="tankSeconds">How long a full tank lasts.</param>
    private static Objective Fuel(string name, float seconds, float tankSeconds, float canEvery) =>
        Level(name, $"Keep going for {seconds} s", "Ease off to reach the cans.") with
        {
            des02 = $"A full tank lasts {tankSeconds} s.",
            totalTime = seconds,
            fuelDecrementspeed = FuelStats.FullTank / (tankSeconds * FuelStats.DrainsPerSecond),
            fuelSpawnTime = canEvery,
        };

    /// <summary>
    /// At least one count must be above zero, or the goal would name nothing to wreck.
    /// </summary>
    private static Objective Crush(string name, CrashMode targets)
    {
        (int Count, string Kind)[] all =
        [
            (targets.ambulancetoDestroy, "ambulances"), (targets.taxitoDestroy, "taxis"),
            (targets.firbrigadeToDestroy, "fire engines"),
        ];
        // Kinds with a count of 0 are left out, and the rest follow the order of the array, not
        // that of the arguments: "Bad medicine" reads "Wreck 2 ambulances, 2 taxis".
        var wanted = string.Join(", ", all.Where(target => target.Count > 0).Select(target => $"{target.Count} {target.Kind}"));
        return Level(name, $"Wreck {wanted}", "Ram the vehicles under a red arrow.") with
        {
            des02 = "All the others still hurt.",
            crashMode = targets,
        };
    }

    /// <summary>
    /// Each of these returns a changed copy and leaves the level it is called on as it was, so the
    /// result must be used.
    /// </summary>
    extension(Objective level)
    {
        // Appends to the text so far, so the order of calls is the order of the words: "Runaway"
        // reads "Ride 2 km without braking in 60 s".
        private Objective In(float seconds) =>
            level with { totalTime = seconds, challengeObjective = $"{level.challengeObjective} in {seconds} s" };

        // Meant for levels that count something else, such as stars, where totalDistance is still
        // free.
        private Objective Within(float km) =>
            level with { totalDistance = km, challengeObjective = $"{level.challengeObjective} within {km} km" };

        // Swaps the hint only; nothing here checks for an upgrade.
        private Objective NeedingUpgrades() => level with { des = "Too slow? Upgrade the gears or buy a faster bike." };

        // Changes words only. No field records the ban on braking, so it rests on the level's
        // number: the 7th, 18th and 26th challenges use this.
        private Objective WithoutBraking() => level with
        {
            challengeObjective = $"{level.challengeObjective} without braking",
            des = "Touch the brake and the distance starts again.",
        };
    }
}
