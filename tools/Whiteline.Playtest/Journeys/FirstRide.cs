/*
 * Plays a new profile through the menu, following the pointers kept in FirstRun, and then through
 * the lesson of the first ride. FollowLesson has to run to its end before the restart, because
 * Pause can't be clicked while the lesson lasts.
 */
namespace Whiteline.Playtest.Journeys;

/// <summary>The menu's pointers lead a new player to a first ride that teaches gas and brake; the second ride does not.</summary>
public sealed class FirstRide() : Journey("first-ride")
{
    public override void Play(Playthrough game)
    {
        game.Launch();
        game.WaitForScene(SceneIndex.MainMenu);
        game.Click("Tap to play", seconds: 10f);
        foreach (var pointer in FirstRun.Pointers) FirstRun.Follow(game, pointer);
        FollowLesson(game);

        game.Click("Pause");
        game.Click("Restart");
        game.WaitForScene(SceneIndex.Loading);
        game.WaitUntil(() => game.CanClick("Gas"));
        // The two seconds count from when the gas can be clicked, so a lesson that waits for the
        // controls would still be noticed.
        game.Expect(!game.TryWaitUntil(() => game.Sees("to speed up"), 2f), "no second lesson");
    }

    private static void FollowLesson(Playthrough game)
    {
        game.WaitForText("to speed up");
        game.Wait(1.2f);
        game.Shot("gas");
        game.Expect(!game.CanClick("Pause"), "no pause during the lesson");
        // The gas is held through the whole wait for the brake lesson and let go just before the
        // brake is pressed.
        game.SetKey(Key.Up, true);
        game.WaitUntil(() => !game.Sees("to speed up"), 0.1f);

        game.WaitForText("to brake", 3.2f);
        game.Click("OK");
        game.Wait(0.5f);
        game.Shot("brake");
        game.SetKey(Key.Up, false);
        game.Press(Key.Down);
        game.WaitUntil(() => game.CanClick("Pause"), 0.5f);
        game.Expect(Saved.RideTutorialDone.Value && KX_TrafficPooling.Instance!.Enabled,
            "the lesson to be over and the traffic let in");
    }
}
