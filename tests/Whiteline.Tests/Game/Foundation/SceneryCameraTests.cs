/*
 * Checks the cameras that circle, turn or take over the view. Each test places a camera with what
 * it looks at, plays time or reports a pointer, and then reads a distance, an angle or
 * Camera.Main.
 */
namespace Whiteline.Tests.Game.Foundation;

public sealed class SceneryCameraTests : WorldTest
{
    [Theory, InlineData(1f, 4.4f), InlineData(1.6f, 5f), InlineData(2.5f, 5.7f), InlineData(null, 5f)]
    public void The_idle_camera_keeps_its_distance_from_a_surface_and_stays_put_without_one(float? radius, float distance)
    {
        var (centre, lens) = (Stage.Add(new SceneObject("Centre")), new SceneObject("Lens").At(0f, 0f, -5f));
        // The lens starts 5 from the centre. A radius of 1.6 leaves a gap of 3.4, which is kept;
        // with 1 the lens closes in to 4.4, and with 2.5 it backs off to about 5.7. Without a
        // collider there is no surface to measure, and it stays at 5.
        if (radius is { } size) centre.Add(new SphereCollider { Radius = size });
        Stage.Add(lens.With(new CameraRotate { targetObject = centre, rayOutObj = lens }));

        Play(6f);

        Assert.InRange(lens.Position.Length(), distance - 0.2f, distance + 0.2f);
    }

    [Theory, InlineData(30f), InlineData(100f)]
    public void The_idle_camera_begins_to_circle_after_a_pause_at_any_frame_rate(float framesPerSecond)
    {
        var camera = Place(new _CameraRotate_BF04());
        // Still at its first angle after 0.8 s. Ten seconds later it has turned by only about 10.7
        // degrees, so a pause that depended on the frame rate would show in the second angle.
        Play(0.8f, framesPerSecond);
        Assert.Equal(-135f, camera.Object.Euler.Y, 0.1f);

        Play(10f, framesPerSecond);
        Assert.Equal(-124.3f, camera.Object.Euler.Y, 0.5f);
    }

    [Fact]
    public void The_menu_camera_turns_its_target_only_while_the_screen_is_held_and_within_its_pitch_limits()
    {
        var target = Stage.Add(new SceneObject("Target").At(0f, 0f, 5f));
        Place(new MainMenuCamera { target = target, rotationDamping = 4f, inputX = 30f, inputY = 10f, minX = -5f, maxX = 20f });
        Play(1f);
        Assert.Equal(Quaternion.Identity, target.Rotation);

        World.Input.ReportPointer(Vector2.One, down: true);
        Play(2f);

        // Pitch would gain 30 * 4 = 120 degrees a second and so stops at maxX, 20. Yaw has no
        // limit and gains 10 * 4 = 40 a second, which makes 80 in two.
        Assert.Equal(20f, target.Euler.X, 0.1f);
        Assert.Equal(80f, target.Euler.Y, 2f);
    }

    [Theory, InlineData(Tags.Player, true), InlineData("Other", false)]
    public void Only_the_players_arrival_hands_the_view_to_the_scene_camera(string tag, bool handsOver)
    {
        var (chase, trackside) = (Place(new Camera { Priority = 1 }), Place(new Camera()));
        // Switched off, so the chase camera is the main one until something crosses the line.
        trackside.Active = false;
        Stage.Add(new SceneObject("Line").With(new BoxCollider { IsTrigger = true }, new startEndCam { cam = trackside.Object }));

        // The collider sits on a child without the tag, so the line has to judge the arrival by
        // the object that carries the body.
        Stage.Add(new SceneObject("Arrival") { Tag = tag }.With(new Body(), new SceneObject("Hull").With(new BoxCollider())));
        Play(0.1f);

        Assert.Same(handsOver ? trackside : chase, Camera.Main);
    }

    [Theory, InlineData(0f, false), InlineData(400f, true)]
    public void A_drag_turns_the_orbit_unless_it_is_on_a_control(float fromCentre, bool turns)
    {
        // The wheel reaches 100 units from the centre, so a drag that starts at 0 is on it and one
        // that starts at 400 is not.
        Stage.Add(Canvas.Create("Controls", 0, Whiteline.Content.Widgets.Kit.Area("Wheel").Sized(200f, 200f).Keep(out var wheel)));
        Stage.Add(new SceneObject("orbit_target"));
        var camera = Place(new OrbitCamera { velocityX = 0f, steerRectTransform = wheel.Get<UiRect>() });
        var start = Canvas.ToPixel(new(fromCentre, 0f));
        World.Input.ReportPointer(start, down: true);
        Frames(3);
        // Read once the press has settled, so that only the 80 pixels of the drag are measured.
        var before = camera.eulerY;

        for (var step = 1; step <= 8; step++)
        {
            World.Input.ReportMove(start + new Vector2(step * 10f, 0f));
            Frames();
        }

        Assert.Equal(turns, camera.eulerY - before > 2f);
    }
}
