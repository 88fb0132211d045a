/*
 * Runs a race only when the saved mode is OneRival, and otherwise turns itself off in OnCreate.
 * OnStart puts out the rival and the finish gate, and starts a routine that adds slow cars farther
 * and farther up the road. The gate reports each bike to OnGateCrossed, where the first one fixes
 * the winner, but only the player's crossing ends the ride and saves the result.
 */
namespace Whiteline.Game.Modes;

/// <summary>The race against one rival, among a few slow cars, to a gate a kilometre away.</summary>
public sealed class Mode_Racing : Component
{
    public const float RaceLength = 1000f;

    private const int CountedRaces = 10, FewestCars = 5, MostCars = 7;
    private const float CarInterval = 2f, CarSpacing = 125f;

    public required Label nextRace, headingLabel;
    public required Vector3 enemySpawnPosition;

    /// <summary>The rival of race n is at n - 1. Races past the end are against the last.</summary>
    public required Template[] enemyCars;

    public required Template<CheckPointScript> checkPoint;
    public required Template[] trafficCars;

    /// <summary>The x of each lane.</summary>
    public required float[] lines;

    public required SceneObject[] Barrier;
    public required SceneObject wonBanner, lostBanner;

    /// <summary>The z of the next car.</summary>
    public float value = 200f;

    public static bool raceWon { get; set; }

    /// <summary>The tag of the first bike through the gate.</summary>
    public string? winner { get; private set; }

    private static int Race => Saved.RaceSelected.Value;

    protected override void OnCreate()
    {
        // Static, so it outlives a ride. It is cleared ahead of the mode check, and no other mode
        // starts with an old win.
        raceWon = false;
        if (Saved.GameMode.Value != GameMode.OneRival)
        {
            Enabled = false;
            return;
        }

        Barrier.SetActive(true);
        Saved.RacePlays(Race).Value++;
        Analytics.Send("level_startR_78", "level_index", Race);
    }

    protected override void OnStart()
    {
        // With five templates, race 3 takes index 2 and race 8 takes index 4. The race number must
        // be at least 1 and the array must not be empty.
        enemyCars[Math.Min(Race, enemyCars.Length) - 1].Spawn(enemySpawnPosition);
        checkPoint.Spawn(Vector3.Forward * RaceLength).Crossed += OnGateCrossed;
        Run(SendTraffic());
    }

    private IEnumerable<Wait> SendTraffic()
    {
        for (var cars = 0; cars < Dice.Rules.Int(FewestCars, MostCars + 1); cars++)
        {
            yield return Wait.Seconds(CarInterval);
            Dice.Rules.Pick(trafficCars).Spawn(new(Dice.Rules.Pick(lines), 0f, value)).Name += $" {cars + 1}";
            value += CarSpacing;
        }
    }

    private void OnGateCrossed(SceneObject bike)
    {
        // The first tag stays. If the rival comes first, this records it and the method returns
        // below, and the player's later crossing then finds the race lost.
        winner ??= bike.Tag;
        if (bike.Find<KX_PlayerHandler>() is not { } player) return;

        player.OnGameOver();
        RaceEnded();
    }

    private void RaceEnded()
    {
        raceWon = winner == Tags.Player;
        (nextRace.Text, headingLabel.Text) = raceWon ? ("Next Race", "You Won") : ("Play Again", "You Lose");
        (raceWon ? wonBanner : lostBanner).Active = true;
        if (!raceWon)
        {
            Saved.RaceLosses(Race).Value++;
            return;
        }

        Saved.RaceWins(Race).Value++;
        Analytics.Send($"RacingMode-RaceWon{Race}");
        // The highest race won among those counted, not the number of wins: wins in races 1 and 4
        // give 4, and none gives 0. This race's win must be saved first to be included.
        Saved.RacesCompleted.Value = Enumerable.Range(1, CountedRaces).LastOrDefault(race => Saved.RaceWins(race).Value > 0);
    }
}
