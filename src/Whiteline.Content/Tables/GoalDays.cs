/*
 * Builds the daily goals as an array of days, each with four goals that pair a text and picture
 * with a target. Most goals also name a stored counter, which carries their progress from one ride
 * to the next; those to be done in a single ride name none. The helpers make the goals that recur
 * and write the text from the same count as the target, so the two can't drift apart. Goals
 * written out in full repeat the number by hand, so change both there.
 */
namespace Whiteline.Content.Tables;

/// <summary>The four goals of each of the seven days.</summary>
public static class GoalDays
{
    /// <summary>A copy in a later scene does not last, but lets a day that has ended meanwhile roll over.</summary>
    public static SceneObject Holder() => new SceneObject("Daily goals").With(new DailyGoalsGlobal { dailyGoals = Build() });

    /// <summary>
    /// A day's place in the array goes with the DayN counters it names, so move them together.
    /// Targets are in the unit of the Tally: 2000 with Metres, but 4 with CleanKilometres.
    /// </summary>
    public static DailyGoals[] Build() =>
    [
        new(new("Ride more than 1000 m", GoalPictures.Distance, 1000, Saved.Day1Distance)
            { Tally = RideTally.Metres, MustExceed = true },
            Rides(2, Saved.Day1Plays),
            Wrecks(9, Saved.Day1Wrecks),
            new("Spell a word from road letters", GoalPictures.Letter, 1, Saved.Day1Words) { isMileStoneAvalible = true }),
        new(Wrecks(20, Saved.Day2Wrecks),
            new("Make 6 near misses", GoalPictures.NearMiss, 6, Saved.Day2CloseCall) { Tally = RideTally.NearMisses },
            Rides(2, Saved.Day2Plays),
            Collect(SpawnPickUps2.SeasonItemsWanted, "snowflakes", GoalPictures.Snowflake, Saved.SeasonHuntItems)),
        new(new("Ride 2000 m", GoalPictures.Distance, 2000, Saved.Day3Distance) { Tally = RideTally.Metres },
            Collect(3, "magnets", GoalPictures.Magnet, Saved.Day3Magnet) with { Needs = PickupMix.Magnet },
            Minutes(8, Saved.Day3Timer),
            SilverInOneRide(8)),
        new(new("Visit the garage", PrizePictures.Upgrade, 1, Saved.Day4Store) { Venue = GoalVenue.Garage },
            Nitro(4, Saved.Day4Nitro),
            SilverInOneRide(8),
            Collect(70, "gold coins", Icons.GoldCoin, Saved.Day4Gold)),
        new(new("Win 6 fire wheels from ? boxes", GoalPictures.SurpriseBox, 6, Saved.Day5StuntWheel),
            Collect(20, "gold coins", Icons.GoldCoin, Saved.Day5Gold),
            Minutes(10, Saved.Day5Timer),
            Collect(6, "silver coins", Icons.SilverCoin, Saved.Day5Silver) with { Needs = PickupMix.Silver }),
        new(Nitro(5, Saved.Day6Nitro),
            new("Buy 4 upgrades", PrizePictures.Upgrade, 4, Saved.Day6Upgrade) { Venue = GoalVenue.Garage },
            new("Go 4 km in one ride, unhit", PrizePictures.Heart, 4) { Tally = RideTally.CleanKilometres },
            new("Start 3 races in Outrun mode", GoalPictures.Rival, 3, Saved.Day6Races) { Venue = GoalVenue.Outrun }),
        new(Minutes(5, Saved.Day7Timer),
            new("Get all of a bike to level 3", PrizePictures.Upgrade, 1, Saved.Day7Upgrade) { Venue = GoalVenue.Garage },
            Rides(2, Saved.Day7Plays),
            Collect(100, "coins", Icons.GoldCoin, Saved.Day7Coin)),
    ];

    /// <summary>
    /// Leaves Needs unset. Callers add it through a changed copy, as the magnets and the day 5
    /// silver do, while the gold coins go without.
    /// </summary>
    private static Goal Collect(int count, string things, Picture icon, StoredInt counter) =>
        new($"Collect {count} {things}", icon, count, counter);

    /// <summary>
    /// One counter serves both sources that the text promises, cans and ? boxes.
    /// </summary>
    private static Goal Nitro(int count, StoredInt counter) =>
        new($"Get {count} nitros: cans or ? boxes", PrizePictures.Nitro, count, counter);

    /// <summary>
    /// The noun is fixed in the plural, so give a count of 2 or more.
    /// </summary>
    private static Goal Rides(int count, StoredInt counter) => new($"Start {count} rides", Icons.Flag, count, counter);

    private static Goal Wrecks(int count, StoredInt counter) =>
        new($"Wreck {count} cars on fire wheels", GoalPictures.Wreck, count, counter);

    /// <summary>
    /// The count is in whole minutes, as the Tally says, where the time goal in GoalSets counts
    /// seconds.
    /// </summary>
    private static Goal Minutes(int count, StoredInt counter) =>
        new($"Ride for {count} minutes", GoalPictures.Time, count, counter) { Tally = RideTally.Minutes };

    /// <summary>
    /// Takes no stored counter, since silver from an earlier ride must not count.
    /// </summary>
    private static Goal SilverInOneRide(int count) =>
        new($"Collect {count} silver in one ride", Icons.SilverCoin, count)
        {
            Tally = RideTally.SilverCoins,
            Needs = PickupMix.Silver,
        };
}
