using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>
/// Collects the letters of a word over two rides on the first goal day, and on the next day the season's items over two
/// rides that its goal leads to.
/// </summary>
public sealed class Hunts() : Journey("hunts")
{
    private const float LongestWait = 150f;
    private const int WordGoal = 3, SeasonGoal = 3;

    public override void Play(Playthrough game)
    {
        game.LaunchExperienced();
        var log = PickupLog.Begin();
        using var rider = new Autopilot(game)
        {
            TargetSpeed = 100f, Seeks = collider => collider.PickupKind is PickupKind.WordHunt or PickupKind.SeasonHunt,
        };

        void Collect(PickupKind kind, int number)
        {
            game.WaitUntil(() => Space.Colliders.Any(item =>
                item.PickupKind == kind && item.Position.Z < Camera.Main!.Position.Z + 30f), LongestWait);
            if (number is 1 or 4) game.Shot($"{kind}-ahead".ToLowerInvariant());
            game.WaitUntil(() => log.CountOf(kind) == number, LongestWait, $"{kind} number {number}");
            game.Wait(0.5f);
        }

        for (var letters = 1; letters <= "CRAZY".Length; letters++)
        {
            if (letters == 1) game.OpenRide(GameMode.FreeRide, SceneIndex.CityDay);
            if (letters == 4)
            {
                game.RideFreeAgain(SceneIndex.CountryNight, () =>
                {
                    game.Click("Hallowby Pass/Lock");
                    game.WatchVideo();
                    game.Click("Hallowby Pass");
                });
            }
            Collect(PickupKind.WordHunt, letters);
            game.ExpectEqual(letters, Stage.Find<WordBoard>()?.Found);
            if (letters is 2 or 5) game.Shot($"word-{letters}");
        }

        game.Wait(3f);
        game.Expect(Saved.WordNumber.Value == 2 && Saved.CurrentWord.Value == "KEY" && !game.Sees("Word hunt"),
            "the next word to be set");
        game.Expect(TodaysGoals.StateOf(WordGoal) == GoalState.Reached, "the spelled word to meet the day's word goal");

        // The next goal day begins when the menu is opened on the next day of the calendar.
        game.Now = game.Now.AddDays(1);
        for (var items = 1; items <= SpawnPickUps2.SeasonItemsWanted; items++)
        {
            if (items is 1 or 4) RideForTheSeason(game, found: items - 1);
            game.ExpectEqual(GoalState.Open, TodaysGoals.StateOf(SeasonGoal));
            Collect(PickupKind.SeasonHunt, items);
            game.Expect(game.Sees($"{items}/5"), $"the count of {items} items");
        }

        game.ExpectEqual(GoalState.Reached, TodaysGoals.StateOf(SeasonGoal));
        game.Shot("season");
        game.Expect(!game.TryWaitUntil(() => Space.Colliders.Any(item => item.PickupKind == PickupKind.SeasonHunt), 60f),
            "no sixth item");
    }

    /// <summary>
    /// Leaves the ride for the menu, and goes back to the road by the season goal's own button, which only an open goal has.
    /// </summary>
    private static void RideForTheSeason(Playthrough game, int found)
    {
        game.LeaveForTheMenu();
        game.Click("Main panel/Goals");
        game.WaitForPanel(MenuPanel.Goals);
        game.Expect(game.Sees("(Day 2)") && game.Sees($"Collect {SpawnPickUps2.SeasonItemsWanted} snowflakes"),
            "the second day's goals");
        game.ExpectEqual(found, Saved.SeasonHuntItems.Value);
        if (found == 0) game.ExpectEqual(Saved.NoGoalsReached, Saved.GoalStates.Value);
        game.Click("Goal 4/Go");
        game.WaitUntil(() => KX_GamePlayHandler.Instance is { gameStarted: true }, 30f, "the ride");
    }
}
