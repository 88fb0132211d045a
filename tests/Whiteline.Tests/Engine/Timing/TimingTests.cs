/*
 * Checks delayed calls, repeated calls, routines, tweens and animators against simulated time.
 * Each test places objects on the stage, advances the world with Play or Frames, and then compares
 * counters, positions or notes that callbacks have left. The expected numbers follow from the time
 * played, so a changed duration means working them out again.
 */
using Whiteline.Tests.Engine.Scenes;

namespace Whiteline.Tests.Engine.Timing;

public sealed class TimingTests : WorldTest
{
    private readonly List<string> log = [];

    [Theory, InlineData(30), InlineData(60), InlineData(144)]
    public void Steps_and_repeated_calls_do_not_depend_on_the_frame_rate(int framesPerSecond)
    {
        var calls = 0;
        // Two seconds hold 50 intervals of 0.04 s and 100 steps of 0.02 s, whether they are cut
        // into 60 frames or 288.
        Place(new Probe("p", log)).Every(0.04f, () => calls++);
        Play(2f, framesPerSecond);
        Assert.Equal((100, 50), (log.Count(line => line == "p.step"), calls));
    }

    [Fact]
    public void A_pause_holds_scaled_waits_and_steps_but_not_real_ones()
    {
        var probe = Place(new Probe("p", log));
        probe.After(0.1f, () => log.Add("scaled"));
        probe.After(Wait.RealSeconds(0.1f), () => log.Add("real"));
        Clock.Scale = 0f;
        Play(1f);
        // The filter drops whatever else the probe logs, so only the three lines that matter here
        // are compared.
        Assert.Equal(["real"], log.Where(line => line is "real" or "scaled" or "p.step"));
    }

    [Fact]
    public void Switching_off_stops_routines_for_good_while_delayed_calls_last_until_destruction()
    {
        var notes = new List<string>();
        var probe = Place(new Probe("p", log));
        probe.Run(Steps());
        probe.After(0.5f, () => notes.Add("call"));
        probe.After(2f, () => notes.Add("too late"));
        // Run has already taken the routine to its first wait, hence "began". Switching back on in
        // the next line must not resume it, while the call due at 0.5 s still comes before the
        // destruction at 1 s and the one due at 2 s does not.
        probe.Active = false;
        probe.Active = true;
        probe.Destroy(1f);
        Play(3f);
        Assert.Equal(["began", "call"], notes);

        IEnumerable<Wait> Steps()
        {
            notes.Add("began");
            yield return Wait.Seconds(0.2f);
            notes.Add("went on");
        }
    }

    [Fact]
    public void A_tween_starts_from_where_its_delay_leaves_it_and_ends_with_its_target()
    {
        var (ends, thing) = (0, Stage.Add(new SceneObject("Thing")));
        thing.TweenLocalPosition(Axis.X, 10f, 1f).Delayed(0.5f).Then(() => ends++);
        thing.TweenScale(2f, 5f).Then(() => ends += 100);
        // Moved during the delay, so the tween must start from 6 and not from 0. At 1 s it is
        // halfway through its own second and at 9, three quarters of the way to 10, as it slows
        // towards its end.
        thing.LocalPosition = new(6, 3, 0);
        Play(1f);
        Assert.Equal(9f, thing.LocalPosition.X, 0.01f);

        Play(1f);
        // Destroyed at 2 s, before the five-second scaling ends, so its 100 is never added to
        // ends.
        thing.Destroy();
        Play(5f);
        Assert.Equal((new Vector3(10, 3, 0), 1), (thing.LocalPosition, ends));
    }

    [Fact]
    public void A_clip_that_switches_its_own_object_off_calls_no_event_of_the_state_that_it_is_reset_to()
    {
        var thing = new SceneObject("Thing");
        var animator = new Animator(
            new Clip("Enter").Call(0f, () => log.Add("entered")),
            new Clip("Leave", Track.Active(thing, (0f, true), (0.01f, false))));
        Stage.Add(thing.With(animator));

        animator.Play("Leave");
        // "Leave" switches the object off at 0.01 s. Being reset to "Enter", whose call is due at
        // time 0, must not log anything.
        Frames();

        Assert.False(thing.Active);
        Assert.Empty(log);
    }

    [Fact]
    public void An_animator_follows_parameters_and_calls_each_event_once_a_round()
    {
        var (thing, calls) = (new SceneObject("Thing"), 0);
        var animator = new Animator(
            new Clip("Idle").When("go", true, "Hop"),
            new Clip("Hop", Track.Position(thing, (0f, Vector3.Zero), (1f, Vector3.Up))) { Loops = true }
                .Call(0f, () => calls++).When("go", false, "Land"),
            new Clip("Land", Track.Position(thing, (0.5f, Vector3.Right))));
        Stage.Add(thing.With(animator));

        animator.Set("go", true);
        // Rounds of "Hop" begin at 0, 1 and 2 s, which makes three calls, and 2.5 s is halfway up
        // the third.
        Play(2.5f);
        Assert.Equal(("Hop", 3), (animator.State, calls));
        Assert.Equal(0.5f, thing.Position.Y, 0.05f);

        animator.Set("go", false);
        Play(1f);
        Assert.Equal(("Land", Vector3.Right), (animator.State, thing.Position));
    }
}
