/*
 * Loses race 1 at a capped speed, then lifts the cap, adds nitro and repeats the race until it is
 * won. The saved plays, wins and losses are checked against the rides made here, so the race must
 * start without a record.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Loses the first race by dawdling, and then rides it until it is won.</summary>
public sealed class OneRival() : Journey("one-rival")
{
    /// <summary>
    /// Counts the lost ride too, which leaves four attempts to win.
    /// </summary>
    private const int MostRides = 5;

    public override void Play(Playthrough game)
    {
        game.OpenRide(GameMode.OneRival, SceneIndex.CountrySunset);
        using var rider = new Autopilot(game) { TargetSpeed = 130f };
        game.Wait(1.3f);
        game.Shot("grid");
        game.WaitForText("You Lose", 60f);
        game.Wait(0.6f);
        game.Shot("lost");
        game.ReadResults();
        game.Expect(game.Sees("Play Again") && Saved.RaceLosses(1).Value == 1 && Saved.RaceWins(1).Value == 0, "a loss");

        (rider.TargetSpeed, rider.UsesNitro) = (float.PositiveInfinity, true);
        var rides = 1;
        for (; !Mode_Racing.raceWon; rides++)
        {
            game.Expect(rides < MostRides, "the race to be winnable");
            game.RideOn();
            game.WaitUntil(() => KX_PlayerHandler.instance!.Position.Z > Mode_Racing.RaceLength - 50f, 60f);
            game.Shot("home-straight");
            game.WaitUntil(() => SmoothFollow.gameOver);
            game.Wait(1.2f);
            game.Shot("verdict");
            game.ReadResults();
        }

        game.Shot("results");
        // A win on the third ride leaves rides at 3, so the save must hold three plays, one win
        // and one completed race.
        game.ExpectEqual((rides, 1, 1), (Saved.RacePlays(1).Value, Saved.RaceWins(1).Value, Saved.RacesCompleted.Value));
        game.Expect(game.Sees("You Won") && game.Sees("Next Race"));
        // After a win this button leads to the menu, so RideOn, which waits for another ride,
        // would not do here.
        game.Click("Play again");
        game.WaitForScene(SceneIndex.MainMenu);
    }
}
