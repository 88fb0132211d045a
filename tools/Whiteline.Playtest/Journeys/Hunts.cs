using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Collects the letters of a word over two rides on the first goal day, and the season's items on the second.</summary>
public sealed class Hunts() : Journey("hunts")
{
    private const float LongestWait = 150f;
    private const int WordGoal = 3;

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
            if (number is 1 or 4) game.OpenRide(GameMode.FreeRide, number == 1 ? SceneIndex.CityDay : SceneIndex.CountryNight);
            game.WaitUntil(() => Space.Colliders.Any(item =>
                item.PickupKind == kind && item.Position.Z < Camera.Main!.Position.Z + 30f), LongestWait);
            if (number is 1 or 4) game.Shot($"{kind}-ahead".ToLowerInvariant());
            game.WaitUntil(() => log.CountOf(kind) == number, LongestWait, $"{kind} number {number}");
            game.Wait(0.5f);
        }

        for (var letters = 1; letters <= "CRAZY".Length; letters++)
        {
            Collect(PickupKind.WordHunt, letters);
            game.ExpectEqual(letters, Stage.Find<WordBoard>()?.Found);
            if (letters is 2 or 5) game.Shot($"word-{letters}");
        }

        game.Wait(3f);
        game.Expect(Saved.WordNumber.Value == 2 && Saved.CurrentWord.Value == "KEY" && !game.Sees("Word hunt"),
            "the next word to be set");
        game.Expect(TodaysGoals.StateOf(WordGoal) == GoalState.Reached, "the spelled word to meet the day's word goal");

        Saved.GoalDay.Value = 2;
        for (var items = 1; items <= SpawnPickUps2.SeasonItemsWanted; items++)
        {
            Collect(PickupKind.SeasonHunt, items);
            game.Expect(game.Sees($"{items}/5"), $"the count of {items} items");
        }

        game.Shot("season");
        game.Expect(!game.TryWaitUntil(() => Space.Colliders.Any(item => item.PickupKind == PickupKind.SeasonHunt), 60f),
            "no sixth item");
    }
}
