/*
 * Builds two sets of six goals, each goal joined to the saved flag that tells whether its reward
 * has been claimed. The sets overlap: both use the claim keys Distance, Gold and Rides, and the
 * same counters behind them. A value left over from one set therefore shows in the other.
 */
namespace Whiteline.Content.Tables;

/// <summary>The goals of the panel that alternates between two sets.</summary>
public static class GoalSets
{
    /// <summary>
    /// The distance goal has no counter of its own; the kilometres go to the SetGoal as a third
    /// argument instead.
    /// </summary>
    public static SetGoal[] First() =>
    [
        new(new("Open the menu 3 times", Icons.Home, 3, Saved.MenuVisits), Saved.SetGoalClaimed("Visits")),
        new(new("Start 3 endless rides", Icons.Flag, 3, Saved.EndlessRides), Saved.SetGoalClaimed("Rides")),
        new(
            new("Ride 5 km in endless rides", GoalPictures.Distance, 5),
            Saved.SetGoalClaimed("Distance"),
            Saved.KilometresRidden),
        new(new("Collect 50 gold coins", Icons.GoldCoin, 50, Saved.GoldCoinsPicked), Saved.SetGoalClaimed("Gold")),
        new(new("Wreck 10 cars on fire wheels", GoalPictures.Wreck, 10, Saved.CarsWrecked), Saved.SetGoalClaimed("Wrecks")),
        new(new("Buy 2 upgrades", PrizePictures.Upgrade, 2, Saved.UpgradesBought) { Venue = GoalVenue.Garage },
            Saved.SetGoalClaimed("Upgrades")),
    ];

    /// <summary>
    /// The shared goals ask for more here: 10 km against 5, 100 gold against 50, 5 rides against 3.
    /// </summary>
    public static SetGoal[] Second() =>
    [
        new(new("Last 180 seconds in one ride", GoalPictures.Time, 180, Saved.SecondsRidden), Saved.SetGoalClaimed("Time")),
        new(new("Make 8 perfect shifts", Icons.Speed, 8, Saved.PerfectShifts) { Venue = GoalVenue.DragStrip },
            Saved.SetGoalClaimed("Shifts")),
        new(
            new("Ride 10 km in endless rides", GoalPictures.Distance, 10),
            Saved.SetGoalClaimed("Distance"),
            Saved.KilometresRidden),
        new(new("Collect 10 silver coins", Icons.SilverCoin, 10, Saved.SilverCoinsPicked), Saved.SetGoalClaimed("Silver")),
        new(new("Collect 100 gold coins", Icons.GoldCoin, 100, Saved.GoldCoinsPicked), Saved.SetGoalClaimed("Gold")),
        new(new("Start 5 endless rides", Icons.Flag, 5, Saved.EndlessRides), Saved.SetGoalClaimed("Rides")),
    ];
}
