namespace Whiteline.Game.Foundation;

// A bike's values are kept partly under its name and partly under its place in the bike list.
public static partial class Saved
{
    /// <summary>The bike that every player owns.</summary>
    public const string StarterBike = "SR 1000z";

    public static SavedBike Bike(string name) => new(name);

    public static SavedBikeSlot BikeSlot(int index) => new(index);

    /// <summary>Rank points from upgrades, by the bike's record number.</summary>
    public static StoredInt BikeRank(int recordNumber) => new($"Car{recordNumber}Rank");
}
