/*
 * Tries out the demonstration components in a test world and checks that no game scene contains
 * one. Each is placed on the stage and run, and then its label, its fields or the debug log are
 * compared.
 */
using Whiteline.Game.Demos;

namespace Whiteline.Tests.Game.Demos;

public sealed class DemoTests : WorldTest
{
    [Fact]
    public void No_scene_places_a_demonstration()
    {
        var placed = GameScenes.All.SelectMany(scene => scene.Build()).Select(root => root.Object)
            .SelectMany(root => root.AllBelow<Component>())
            .Where(component => component.GetType().Namespace == typeof(Fps1).Namespace);

        // Compares names and not just a count, so that a failure lists the components found.
        Assert.Empty(placed.Select(component => component.GetType().Name));
    }

    [Fact]
    public void The_frame_time_overlay_closes_in_on_the_real_frame_time()
    {
        var label = Stage.Add(Kit.Text(""));
        Place(new Fps1 { label = label });

        // At 40 frames a second a frame lasts 1/40 s, which is 25 ms.
        Play(3f, framesPerSecond: 40f);

        Assert.Equal("25.0 ms (40 fps)", label.Text);
    }

    [Fact]
    public void The_fuel_trial_turns_its_whole_tank_into_distance_and_stops()
    {
        var trial = Place(new practice());

        Play(2f);

        Assert.True(trial.fuel <= 0f);
        // One unit of fuel gives one of distance, so the sum stays 100 even if the last step takes
        // the fuel slightly below zero.
        Assert.Equal(100f, trial.fuel + trial.distance, 0.01f);
    }

    [Fact]
    public void A_method_is_called_by_its_name_and_a_missing_one_is_refused()
    {
        var logged = new List<string>();
        Relaunch(new Host { DebugLog = logged.Add });
        Log.DebugEnabled = true;
        var caller = Place(new Script1());

        caller.Call();

        Assert.Equal(["rewardGiven"], logged);
        Assert.Throws<MissingMethodException>(() => Script2.thisss(caller, "Nowhere"));
    }
}
