using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Loses the first race by dawdling, and wins it at the second go.</summary>
public sealed class OneRival() : Journey("one-rival")
{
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

        game.RideOn();
        (rider.TargetSpeed, rider.UsesNitro) = (float.PositiveInfinity, true);
        foreach (var z in (int[])[230, 950])
        {
            game.WaitUntil(() => KX_PlayerHandler.instance!.Position.Z > z, 30f);
            game.Shot($"{z}-m");
            Console.WriteLine(string.Join(" ", Stage.FindAll<BKV_CarControllerV3>().Select(b => $"{b.Position.Z:F0}@{b.speed:F0}"))); //DBG
        }

        game.WaitForText("You Won", 5f);
        game.ReadResults();
        game.Shot("results");
        game.ExpectEqual((2, 1, 1), (Saved.RacePlays(1).Value, Saved.RaceWins(1).Value, Saved.RacesCompleted.Value));
        game.Expect(game.Sees("Next Race"));
        game.Click("Play again");
        game.WaitForScene(SceneIndex.MainMenu);
    }
}
