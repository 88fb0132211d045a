/*
 * Checks the two lessons of a ride: the opening lesson, which hides the pause button and passes by
 * itself, and the steering lesson, which slows the clock until the player has braked, steered
 * right and steered left. The lessons are chosen by saved values set in Open's arrange step. Hold
 * plays the keys for the steering lesson one after another, and progress is read from the
 * analytics events, the clock's scale and tutorialGameStart.
 */
namespace Whiteline.Tests.Game.Ride;

public sealed class TutorialTests : RideTest
{
    [Fact]
    public void A_rider_who_touches_nothing_gets_through_the_lesson()
    {
        Open(arrange: () => Saved.RideTutorialDone.Value = false);
        Play(2.2f);
        Assert.False(Ride.pauseButton.Active);

        // Eleven seconds in all, with no key pressed, must be enough for the lesson to end.
        Play(8.8f);
        Assert.Equal((true, true, true), (Ride.pauseButton.Active, Ride.trafficPooling!.Enabled, Saved.RideTutorialDone.Value));
    }

    [Fact]
    public void Leaving_during_the_lesson_counts_as_done()
    {
        Open(arrange: () => Saved.RideTutorialDone.Value = false);
        Play(2.2f);
        Ride.MainMenu();
        Frames(3);
        Assert.True(Saved.RideTutorialDone.Value);
    }

    [Fact]
    public void A_ride_without_the_lesson_keeps_its_traffic()
    {
        // The lesson is still marked as not done, so it is the racing mode that leaves the traffic
        // running.
        Open(GameMode.Racing, () => Saved.RideTutorialDone.Value = false);
        Play(1f);
        Assert.True(Ride.trafficPooling!.Enabled);
    }

    [Fact]
    public void The_steering_lesson_takes_its_steps_only_in_order()
    {
        Open(arrange: () => Saved.TutorialStage.Value = 1);
        Play(4f);
        // Right and left come before the brake and are ignored; after the brake the lesson wants
        // right, so the second left is ignored too.
        Hold(Key.Right, Key.Left, Key.Down, Key.Left);
        Assert.Equal(["Tutorial_Brakes_Applied"], Events.Where(name => name.Contains("Tutorial")));
        // The clock is still slowed because the lesson is waiting for its next step.
        Assert.Equal(0.2f, Clock.Scale);

        Hold(Key.Right, Key.Left);
        Assert.Equal(("First_Tutorial_Completed", 1f, false), (Events[^1], Clock.Scale, Ride.tutorialGameStart));
    }

    [Fact]
    public void A_step_steered_under_the_pause_panel_waits_for_the_resume()
    {
        Open(arrange: () => Saved.TutorialStage.Value = 1);
        Play(4f);
        // Braking and steering right leave only the left turn to be done.
        Hold(Key.Down, Key.Right);
        Pause();

        Hold(Key.Left);
        // The scale of 0 belongs to the pause, and the lesson is still on because the left turn
        // was not taken.
        Assert.Equal((0f, true), (Clock.Scale, Ride.tutorialGameStart));

        KX_OptionsHandler.instance!.ResumeGame();
        Hold(Key.Left);
        // The same key finishes the lesson once the ride has been resumed.
        Assert.Equal((1f, false), (Clock.Scale, Ride.tutorialGameStart));
    }

    private void Hold(params Key[] keys)
    {
        // A key is released before the next goes down, so the lesson sees one input at a time.
        foreach (var key in keys)
        {
            World.Input.ReportKey(key, true);
            Play(6f);
            World.Input.ReportKey(key, false);
            Play(2f);
        }
    }
}
