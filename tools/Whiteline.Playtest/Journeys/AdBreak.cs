namespace Whiteline.Playtest.Journeys;

/// <summary>
/// A goal skipped from the pause pays when its video is watched and not when it is closed, while the ride stands still.
/// </summary>
public sealed class AdBreak() : Journey("ad-break")
{
    public override void Play(Playthrough game)
    {
        game.OpenRide(GameMode.Endless);
        game.WaitUntil(() => game.CanClick("Pause"), 30f, "the open road");
        game.Press(Key.Escape);
        game.Wait(1f);
        game.ExpectEqual(GoalState.Open, TodaysGoals.StateOf(0));

        game.Click("Goal 1/Skip");
        game.Wait(1f);
        game.Expect(!game.Buttons.Any(), "the overlay to cover every button");
        game.Shot("overlay");
        game.Wait(3.6f);
        game.Shot("video");
        game.WatchVideo(toTheEnd: false);
        game.Expect(Clock.Scale == 0f && TodaysGoals.StateOf(0) == GoalState.Open, "a closed video to skip nothing");

        game.Click("Goal 1/Skip");
        game.WatchVideo();
        game.Expect(Clock.Scale == 0f && TodaysGoals.StateOf(0) == GoalState.Reached, "a watched video to skip the goal");
        game.Expect(game.CanClick("Goal 1/Claim") && game.CanClick("Resume"), "the skipped goal to be claimed in the pause");
    }
}
