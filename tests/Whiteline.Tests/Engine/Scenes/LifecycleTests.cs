namespace Whiteline.Tests.Engine.Scenes;

public sealed class LifecycleTests : WorldTest
{
    private readonly List<string> log = [];

    [Fact]
    public void A_scene_creates_and_enables_everything_then_reports_itself_then_starts()
    {
        Relaunch(new Host(), new SceneDefinition("Only", () =>
            [
            new SceneObject("A").With(new Probe("a", log)),
            new SceneObject("B").With(new Probe("b", log) { Hears = Stage.SceneChanged }),
        ]));
        Frames();
        Assert.Equal(
            "a.create b.create a.enable b.enable b.heard a.start b.start a.step b.step a.frame b.frame a.after b.after",
            Logged());
    }

    [Fact]
    public void One_frame_runs_its_parts_in_order()
    {
        var probe = Place(new Probe("p", log));
        Frames();
        Logged();
        probe.After(Wait.EndOfFrame, () => log.Add("end"));
        Tween.Over(probe, 1f, _ => log.Add("tween"));
        probe.After(Wait.NextFrame, () => log.Add("routine"));
        probe.After(Wait.PhysicsStep, () => log.Add("stepped"));
        probe.Object.Destroy();
        Frames();
        Assert.Equal("p.step stepped p.frame routine tween p.after end p.disable p.destroy", Logged());
        Assert.Null(probe.Alive());
    }

    [Fact]
    public void A_hidden_child_is_created_when_first_shown_and_starts_only_once()
    {
        var child = new SceneObject("Child").With(new Probe("c", log)).Hidden();
        var parent = Stage.Add(new SceneObject("Parent").With(child));
        Frames();
        Assert.Equal("", Logged());

        child.Active = true;
        Frames();
        parent.Active = false;
        Frames();
        parent.Active = true;
        Frames();
        Assert.Equal("c.create c.enable c.start c.step c.frame c.after c.disable c.enable c.step c.frame c.after", Logged());
    }

    [Fact]
    public void A_component_that_switches_its_object_off_on_creation_keeps_the_rest_asleep()
    {
        Place(new Probe("a", log) { On = { ["create"] = probe => probe.Active = false } }, new Probe("b", log));
        Frames();
        Assert.Equal("a.create", Logged());
    }

    [Fact]
    public void A_signal_is_heard_once_and_only_while_enabled()
    {
        var signal = new Signal();
        var probe = Place(new Probe("p", log) { Hears = signal });
        probe.Enabled = false;
        signal.Raise();
        probe.Enabled = true;
        signal.Raise();
        Assert.Equal("p.create p.enable p.disable p.enable p.heard", Logged());
    }

    [Fact]
    public void A_signal_skips_a_listener_that_was_just_switched_off_and_outlasts_one_that_throws()
    {
        var signal = new Signal();
        var second = new Probe("b", log) { Hears = signal };
        Place(new Probe("a", log) { Hears = signal, On = { ["heard"] = _ => second.Enabled = false } }, second);
        Place(new Probe("c", log) { Hears = signal, On = { ["heard"] = _ => throw new InvalidOperationException() } });
        Place(new Probe("d", log) { Hears = signal });
        Logged();

        signal.Raise();

        Assert.Equal("a.heard b.disable c.heard d.heard", Logged());
        Assert.Single(Errors);
        Errors.Clear();
    }

    [Fact]
    public void What_a_component_does_on_creation_gets_neither_it_nor_its_neighbours_enabled_early()
    {
        Place(new Probe("a", log) { On = { ["create"] = Grow } }, new Probe("b", log));

        Assert.Equal("a.create c.create c.enable grown b.create a.enable b.enable", Logged());

        void Grow(Probe probe)
        {
            probe.Object.Add(new Probe("c", log));
            probe.Enabled = true;
            log.Add("grown");
        }
    }

    [Fact]
    public void A_running_object_that_is_given_to_a_hidden_one_is_disabled()
    {
        var probe = Place(new Probe("p", log));
        Stage.Add(new SceneObject("Pool").Hidden()).Add(probe);

        Assert.Equal("p.create p.enable p.disable", Logged());
    }

    [Fact]
    public void No_object_is_in_the_scene_twice_or_after_its_end()
    {
        var child = new SceneObject("Child");
        var parent = Stage.Add(Stage.Add(new SceneObject("Parent").With(child)));
        Stage.Add(child);
        Assert.Equal([parent, child], Stage.Objects);

        child.Destroy();
        Frames();
        Assert.Throws<InvalidOperationException>(() => child.Reparent(parent));
    }

    [Fact]
    public void An_exception_is_logged_with_its_path_and_the_frame_goes_on()
    {
        var broken = new Probe("a", log) { On = { ["frame"] = _ => throw new InvalidOperationException("Bent fork") } };
        Stage.Add(new SceneObject("Bike").With(new SceneObject("Fork").With(broken), new Probe("b", log)));
        Frames();
        Assert.Contains("Bike/Fork", Assert.Single(Errors));
        Assert.Contains("a.after", log);
        Errors.Clear();
    }

    [Fact]
    public void A_routine_a_delayed_call_or_a_tween_that_throws_is_logged_with_its_path_and_stops_alone()
    {
        var (rider, steps) = (new Probe("r", log), 0);
        Stage.Add(new SceneObject("Garage").With(new SceneObject("Rider").With(rider)));
        rider.Run(Broken());
        rider.After(0.05f, () => throw new InvalidOperationException("Slipped clutch"));
        Tween.Over(rider, 1f, _ => throw new InvalidOperationException("Stuck throttle"));
        rider.Every(0.02f, () => steps++);
        Play(0.5f);

        Assert.Equal(3, Errors.Count);
        Assert.All(Errors, error => Assert.Contains("Garage/Rider", error));
        Assert.Equal(25, steps);
        Assert.Equal(25, log.Count(line => line == "r.after"));
        Errors.Clear();

        IEnumerable<Wait> Broken()
        {
            yield return Wait.Seconds(0.1f);
            throw new InvalidOperationException("Chain off");
        }
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_the_persistent()
    {
        SceneObject kept = new("Kept"), lost = new("Lost");
        Relaunch(new Host(), new("First", () => [lost.With(kept)]), new("Second", () => []));
        Frames();
        Stage.Persist(kept);
        var opened = Stage.ScenesOpened;

        var load = Stage.Load("Second", held: true);
        Assert.True(Stage.IsAboutToBuild);
        Frames(3);
        Assert.Equal((0, SceneLoad.Ready, false, opened), (Stage.SceneIndex, load.Progress, Stage.IsAboutToBuild, Stage.ScenesOpened));

        load.Held = false;
        Frames();
        Assert.Equal((1, true, null, opened + 1), (Stage.SceneIndex, load.IsDone, lost.Alive(), Stage.ScenesOpened));
        Assert.True(kept.IsActiveInScene);

        Stage.Load("Second");
        Frames();
        Assert.Equal((1, opened + 2), (Stage.SceneIndex, Stage.ScenesOpened));
    }

    [Fact]
    public void A_scene_that_cannot_be_built_says_so_and_leaves_the_current_one_in_place()
    {
        var broken = true;
        SceneObject first = new("First");
        Relaunch(new Host(), new("First", () => [first]),
            new("Second", () => broken ? throw new InvalidOperationException("No road") : []));
        Frames();

        var load = Stage.Load("Second", held: true);
        Frames(2);
        Assert.Equal((true, 0f, 0, false), (load.Failed, load.Progress, Stage.SceneIndex, Stage.IsAboutToBuild));
        Assert.True(first.IsActiveInScene);
        Assert.Contains(Errors, error => error.Contains("No road"));
        Errors.Clear();

        broken = false;
        Stage.Load("Second");
        Frames();
        Assert.Equal(1, Stage.SceneIndex);
    }

    [Fact]
    public void Poses_follow_their_parents_and_survive_a_change_of_parent()
    {
        var child = new SceneObject("Child").At(0, 0, 1);
        var parent = Stage.Add(new SceneObject("Parent").At(10, 0, 0).Scaled(2f).With(child));
        Assert.Equal(new Vector3(10, 0, 2), child.Position);

        parent.Euler = new(0, 90, 0);
        child.Reparent(null);
        parent.Position = Vector3.Zero;
        Assert.True(Vector3.Distance(new(12, 0, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.Right, child.Forward) < 1e-4f);

        child.Euler = new(20, -130, 45);
        Assert.True(Vector3.Distance(new(20, -130, 45), child.Euler) < 1e-2f);
        Assert.True(child.Forward.Y < 0f, "Positive x is nose down.");
    }

    private string Logged()
    {
        var text = string.Join(' ', log);
        log.Clear();
        return text;
    }
}
