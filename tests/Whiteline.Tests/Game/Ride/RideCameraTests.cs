/*
 * Checks the views of a ride: the chase camera, the opening shot, the pit danger shot, the
 * self-contained camera, the cockpit and the telemetry overlay. Most tests open a ride, bring the
 * bike to speed and compare a camera's position with the bike's, or ask which camera is
 * Camera.Main. Cut scenes are started by running MoveCameraPit on the chase camera and ended by
 * raising OnHeliBack, which stands for the player's press on next.
 */
namespace Whiteline.Tests.Game.Ride;

public sealed class RideCameraTests : RideTest
{
    [Theory, InlineData(30f), InlineData(75f), InlineData(144f)]
    public void The_bike_sits_low_and_still_in_the_picture_while_the_road_goes_by_evenly(float framesPerSecond)
    {
        Open();
        Bike.ghostOn = true;
        Cruise(120f, 5f);
        // Cruise runs at the default frame rate, so a few frames at the tested rate come first and
        // the change of rate is not measured.
        Frames(5, framesPerSecond);
        var camera = Camera.Main!;
        var (pixel, z) = (camera.ToScreen(Bike.Position).XY, camera.Position.Z);

        for (var frame = 0; frame < framesPerSecond; frame++)
        {
            Frames(1, framesPerSecond);
            Assert.InRange(Vector2.Distance(pixel, camera.ToScreen(Bike.Position).XY), 0f, 1.5f);
            // Distance per frame times frames per second gives the camera's speed, which must be
            // within 1 of the bike's. At 120 km/h and 75 frames a second that is about 0.44 a
            // frame, or 33.3 a second.
            Assert.Equal(Bike.rigid.Velocity.Z, (camera.Position.Z - z) * framesPerSecond, 1f);
            (pixel, z) = (camera.ToScreen(Bike.Position).XY, camera.Position.Z);
        }

        // Taken as a share of the picture's height, so that the check holds for any display size.
        Assert.InRange(pixel.Y / Display.Current.Size.Y, 0.2f, 0.45f);
    }

    [Fact]
    public void The_pit_danger_shot_stops_time_looks_ahead_and_returns_on_next()
    {
        Open();
        var (chase, warnings) = (SmoothFollow.instance!, 0);
        chase.lookAheadShot = () => warnings++;
        // The shot is run by hand, because this ride has its pit gate switched off and nothing
        // else would start it.
        chase.Run(chase.MoveCameraPit());

        Play(9.2f);
        Assert.Equal((0f, 1), (Clock.Scale, warnings));
        // The camera has gone more than 140 ahead of the bike while the clock stands still.
        Assert.True(chase.Position.Z > Bike.Position.Z + 140f);

        KX_OptionsHandler.OnHeliBack.Raise();
        Play(2.1f);
        Assert.True(Clock.Scale == 1f && chase.IsChasing && Saved.HelicopterSeen.Value);
        Assert.InRange(Bike.Position.Z - chase.Position.Z, 2f, 8f);
    }

    [Fact]
    public void The_self_contained_camera_follows_from_above_and_skips_views_that_the_bike_lacks()
    {
        Open();
        // A hood camera mounted on the bike gives it one more view, which the last change of view
        // has to find.
        var eye = Bike.Object.Add(new SceneObject("Eye").At(0f, 0.8f, 0f).With(new BKV_HoodCamera()));
        var camera = Place(new KX_CarCamera(), new Camera());

        Cruise(100f, 5f);
        Assert.Equal(8.5f, camera.Position.Y, 0.1f);
        Assert.InRange(Bike.Position.Z - camera.Position.Z, 7f, 14f);

        camera.ChangeCamera();
        Frames();
        // The first change goes from the following view to the one from the top.
        Assert.Equal(KX_CarCamera.CameraMode.Top, camera.cameraMode);

        camera.ChangeCamera();
        camera.ChangeCamera();
        Frames();
        // The two changes after the top view end at the eye, so views without a mount on this bike
        // were passed over.
        Assert.Equal(eye.Position, camera.Position);
    }

    [Theory, InlineData(GameMode.Endless), InlineData(GameMode.Challenges), InlineData(GameMode.Racing), InlineData(GameMode.OneRival)]
    public void The_opening_shot_joins_the_chase_view_without_a_cut_as_the_controls_appear(GameMode mode)
    {
        Open(mode);
        var (opening, chase) = (Camera.Main!, SmoothFollow.instance!.cam);
        Assert.True(opening.Position.Z > Bike.Position.Z);

        // The limit of 200 frames keeps a shot that does not end from hanging the test; the checks
        // after the loop then fail.
        for (var frame = 0; frame < 200 && Camera.Main == opening; frame++)
        {
            Assert.False(KX_OptionsHandler.instance!.Mobilebuttons.Active);
            Frames();
        }

        Assert.Same(chase, Camera.Main);
        // Position and direction must both agree at the handover, since a difference in either
        // would show as a jump.
        Assert.InRange(Vector3.Distance(opening.Position, chase.Position), 0f, 0.01f);
        Assert.InRange(Vector3.Distance(opening.Object.Forward, chase.Object.Forward), 0f, 0.01f);
    }

    [Fact]
    public void The_cockpit_yields_to_a_cut_scene_and_is_left_by_a_crash()
    {
        Open();
        Cruise(60f, 3f);
        var (chase, rider) = (SmoothFollow.instance!, Bike.Object.Get<CarModifier>().Body.rig.rider!);
        CockpitView.ChangeView(Stage.Find<General>()!);
        Frames(2);
        // Two things change together: another camera draws the picture, and the rider switches to
        // his first-person form.
        Assert.True(Camera.Main != chase.cam && rider.FirstPerson);

        chase.lookAheadShot = () => { };
        chase.Run(chase.MoveCameraPit());
        Play(9.2f);
        // The danger shot moves the chase camera, so the cockpit has to give up the picture and
        // the rider his first-person form until it ends.
        Assert.True(Camera.Main == chase.cam && !rider.FirstPerson);

        KX_OptionsHandler.OnHeliBack.Raise();
        Play(2.1f);
        // The cockpit comes back without a second ChangeView, so the choice of view outlasts the
        // cut scene.
        Assert.True(Camera.Main != chase.cam && rider.FirstPerson);

        Ram();
        Play(0.5f);
        // Both must be off after the crash: the hood camera and the first-person rider.
        Assert.False(Bike.hoodCamera!.Active || rider.FirstPerson);
    }

    [Fact]
    public void The_telemetry_overlay_reads_out_the_bike_when_it_is_switched_on()
    {
        // The setting is made before the scene loads, so that the overlay is there from the start.
        Open(arrange: () => BKV_Settings.Instance.useTelemetry = true);
        Cruise(100f, 1f);
        // Either 99 or 100 will do, because the speed shown may fall just under the one that is
        // held.
        Assert.Matches(@"\b(99|100) km/h\nFront left", Stage.Find<Telemetry>()!.readOut.Text);
    }
}
