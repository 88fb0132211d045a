namespace Whiteline.Game.Foundation;

// What rides count and carry over to the next one.
public static partial class Saved
{
    public static readonly StoredInt SecondsRidden = new("PlayTime");
    public static readonly StoredFloat KilometresRidden = new("DistanceCovered");
    public static readonly StoredInt EndlessRides = new("PlayTimesEndless");
    public static readonly StoredInt GoldCoinsPicked = new("GoldCoins");
    public static readonly StoredInt SilverCoinsPicked = new("SilverCoins");
    public static readonly StoredInt CarsWrecked = new("CarsWreck");
    public static readonly StoredInt PerfectShifts = new("PerfectShifts");

    public static readonly StoredInt OneWaySessions = new("Endless_OneWay_Session_");
    public static readonly StoredInt TwoWaySessions = new("Endless_TwoWay_Session_");

    /// <summary>Starts at 1 and grows with every long ride.</summary>
    public static readonly StoredInt EndlessSession = new("EndlessSession", fallback: 1);

    /// <summary>The place in the cycle of power-ups that follow a pit exit.</summary>
    public static readonly StoredInt PickUpsOrder = new("PickUpsOrder", max: 5);

    public static readonly StoredFlag OutOfFuel = new("FuelEnd");
    public static readonly StoredInt ReviveCount = new("ReviveCount", max: 99);

    public static readonly StoredInt WordNumber = new("WordNo", fallback: 1, min: 1);

    /// <summary>The letters of the hunted word that are still to be found.</summary>
    public static readonly StoredText CurrentWord =
        new("CurrentWord", isValid: word => word.Length <= 8 && word.All(char.IsAsciiLetterUpper));

    public static readonly StoredFlag OnLastLetter = new("last");
    public static readonly StoredInt SeasonHuntItems = new("SeasonHunt");

    public static readonly StoredInt HalfLastScore = new("TEMPSCORE");

    /// <summary>A share has earned the doubling of the last score.</summary>
    public static readonly StoredFlag DoubleCheck = new("DoubleCheck");

    public static readonly StoredFlag DoubleCoin = new("DoubleCoin");
    public static readonly StoredFlag DoublePopUp = new("DoublePopUp");
    public static readonly StoredFlag DoubleVideoCheck = new("2xCheckVideo");
    public static readonly StoredFlag CardAvailable = new("CardAvailable");
}
