namespace Whiteline.Tests.Game.Ride;

public sealed class RideCameraTests : RideTest
{
    [Theory, InlineData(30f), InlineData(75f), InlineData(144f)]
    public void The_bike_sits_low_and_still_in_the_picture_while_the_road_goes_by_evenly(float framesPerSecond)
    {
        Open();
        Bike.ghostOn = true;
        Cruise(120f, 5f);
        Frames(5, framesPerSecond);
        var camera = Camera.Main!;
        var (pixel, z) = (camera.ToScreen(Bike.Position).XY, camera.Position.Z);

        for (var frame = 0; frame < framesPerSecond; frame++)
        {
            Frames(1, framesPerSecond);
            Assert.InRange(Vector2.Distance(pixel, camera.ToScreen(Bike.Position).XY), 0f, 1.5f);
            Assert.Equal(Bike.rigid.Velocity.Z, (camera.Position.Z - z) * framesPerSecond, 1f);
            (pixel, z) = (camera.ToScreen(Bike.Position).XY, camera.Position.Z);
        }

        Assert.InRange(pixel.Y / Display.Current.Size.Y, 0.2f, 0.45f);
    }

    [Fact]
    public void The_pit_danger_shot_stops_time_looks_ahead_and_returns_on_next()
    {
        Open();
        var (chase, warnings) = (SmoothFollow.instance!, 0);
        chase.lookAheadShot = () => warnings++;
        chase.Run(chase.MoveCameraPit());

        Play(9.2f);
        Assert.Equal((0f, 1), (Clock.Scale, warnings));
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
        var eye = Bike.Object.Add(new SceneObject("Eye").At(0f, 0.8f, 0f).With(new BKV_HoodCamera()));
        var camera = Place(new KX_CarCamera(), new Camera());

        Cruise(100f, 5f);
        Assert.Equal(8.5f, camera.Position.Y, 0.1f);
        Assert.InRange(Bike.Position.Z - camera.Position.Z, 7f, 14f);

        camera.ChangeCamera();
        Frames();
        Assert.Equal(KX_CarCamera.CameraMode.Top, camera.cameraMode);

        camera.ChangeCamera();
        camera.ChangeCamera();
        Frames();
        Assert.Equal(eye.Position, camera.Position);
    }
}
