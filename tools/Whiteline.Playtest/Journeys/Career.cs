/*
 * Plays the career list in two parts, with the speed upgrades bought between them, and then the
 * fuel and crush lists. WinLevels takes a list from the main panel and back, and asks Wins to ride
 * each level until it is won. Wins hands the riding to a rider from LevelTactics and reports the
 * game's own verdict. The upgrades are paid for from what the first fifteen levels earned, so the
 * order in Play matters.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Wins all forty levels, going through each list by the results' next button, on what the levels have paid.</summary>
public sealed class Career() : Journey("career")
{
    private const int Attempts = 6;
    private const int LastOnStockBike = 15;
    private const float LongestLevel = 240f;

    private static readonly int[] Photographed = [1, 5, 11, 13, 17];

    public override void Play(Playthrough game)
    {
        game.FramesPerSecond = 25f;
        game.LaunchExperienced();
        game.TapToPlay();

        WinLevels(game, LevelKind.Career, 1, LastOnStockBike);
        BuyTopSpeed(game);
        WinLevels(game, LevelKind.Career, LastOnStockBike + 1, Saved.ChallengeCount);
        WinLevels(game, LevelKind.Fuel, 1, Saved.FuelLevelCount);
        WinLevels(game, LevelKind.Crush, 1, Saved.CrushLevelCount);
        // Fuel and crush wins must not add to this count, which still has to equal the number of
        // career levels.
        game.ExpectEqual(Saved.ChallengeCount, Saved.ChallengesCompleted.Value);
    }

    private static void BuyTopSpeed(Playthrough game)
    {
        game.Click("Main panel/Ride");
        game.Click("Tabs/Upgrades", seconds: 10f);
        for (var level = 2; level <= SavedBike.TopLevel; level++)
        {
            game.Click("Gear");
            game.Wait(1f);
            game.ExpectEqual(level, Saved.Bike(Saved.StarterBike).SpeedLevel.Value);
        }

        // Escape is pressed only as often as it takes to reach the main panel, at most three
        // times. The wait after the loop fails the journey if that was not enough.
        for (var steps = 0; steps < 3 && !game.IsOpen(MenuPanel.Main); steps++)
        {
            game.Press(Key.Escape);
            game.Wait(1f);
        }

        game.WaitForMainPanel();
    }

    /// <summary>From the menu's main panel, and back to it. A list opens on the first level that has not been won.</summary>
    private static void WinLevels(Playthrough game, LevelKind kind, int first, int last)
    {
        game.ChooseMode(kind switch { LevelKind.Fuel => ModeChoice.Fuel, LevelKind.Crush => ModeChoice.Crush, _ => ModeChoice.Career });
        game.StartRide($"{kind} levels/Ride");
        for (var number = first; number <= last; number++)
        {
            var level = new ChallengeLevel(kind, number);
            // A loss on attempt 5 passes the check, as 5 < 6, and RideOn starts the sixth ride. A
            // loss there makes it 6 < 6, and the journey fails.
            for (var attempt = 1; !Wins(game, level); attempt++)
            {
                game.Expect(attempt < Attempts, $"{level.Objective.challengeName} to be won in {Attempts} attempts");
                game.RideOn();
            }

            game.Expect(level.Won.Value, "the win to be stored");
            // After the last level the results stay open, because their menu button is the way out
            // of the list.
            if (number < last) game.RideOn();
        }

        game.Click("Results/Menu");
        game.WaitForScene(SceneIndex.MainMenu);
        game.WaitForMainPanel();
    }

    /// <summary>
    /// Rides the chosen level once, from its start to its results. Checking Chosen first catches a
    /// next or retry button that leads to the wrong level. The rider is disposed of as soon as the
    /// ride is over, before the results are read.
    /// </summary>
    private static bool Wins(Playthrough game, ChallengeLevel level)
    {
        game.ExpectEqual(level, ChallengeLevel.Chosen);
        using (LevelTactics.RiderFor(game, level))
        {
            game.Wait(1.3f);
            game.Expect(game.Sees(level.Objective.challengeObjective), "the goal to be stated");
            Shot("goal");
            game.Wait(14f);
            Shot("riding");
            if (level is { Kind: LevelKind.Crush, Number: 1 })
            {
                game.WaitForText("Taxi Destroyed", LongestLevel);
                game.Wait(0.5f);
                Shot("wreck");
            }

            game.WaitUntil(() => SmoothFollow.gameOver, LongestLevel, $"the end of {level.Objective.challengeName}");
        }

        game.Wait(0.7f);
        Shot("finish");
        game.ReadResults();
        Shot("results");
        return Mode_Challenges.complete;

        // The kind is part of the title because the three lists reuse the same numbers:
        // Career-1-goal and Fuel-1-goal are different pictures.
        void Shot(string moment) => game.Shot($"{level.Kind}-{level.Number}-{moment}", Photographed.Contains(level.Number));
    }
}
