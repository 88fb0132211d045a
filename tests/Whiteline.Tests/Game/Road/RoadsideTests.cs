/*
 * Checks the roadside effects: police lights, windmill, train, litter, sliding scenery and the
 * chase siren. Small props are placed alone, while the rest need Open to build a ride with its
 * bike first. Time then advances through Play, or through Cruise where the bike's speed matters,
 * and the tests compare positions, visibility or volume before and after.
 */
using Whiteline.Tests.Game.Ride;

namespace Whiteline.Tests.Game.Road;

public sealed class RoadsideTests : RideTest
{
    [Fact]
    public void Police_lights_flash_their_pattern_while_the_game_is_paused()
    {
        var (red, blue) = (new SceneObject("Red"), new SceneObject("Blue"));
        // A stopped game clock proves that the lights run on time of their own.
        Clock.Scale = 0f;
        Place(new PoliceLights { redHalo = red, blueHalo = blue }, red, blue);
        // Half a beat of 0.15 s is skipped, so each sample falls mid-beat and a small timing error
        // cannot change the letter.
        Play(0.075f, framesPerSecond: 1000f);

        var seen = "";
        for (var beat = 0; beat < 10; beat++)
        {
            seen += red.Active ? 'R' : blue.Active ? 'B' : '.';
            Play(0.15f, framesPerSecond: 1000f);
        }

        Assert.Equal("R.R..B.B.R", seen);
    }

    [Theory, InlineData(30f), InlineData(100f)]
    public void A_windmill_keeps_to_the_wind_and_turns_as_fast_at_any_frame_rate(float framesPerSecond)
    {
        // The rotor starts at pitch 40 and yaw 100, yet must end up facing yaw 25. A quarter turn
        // in half a second means 180 degrees per second, at 30 frames as at 100.
        var rotor = Place(new WindmillRotation()).Turned(40f, 100f, 0f).Object;
        Frames();
        var before = rotor.Up;
        Play(0.5f, framesPerSecond);

        Assert.Equal(90f, before.AngleTo(rotor.Up), 0.1f);
        Assert.Equal(0f, rotor.Forward.AngleTo(Quaternion.FromEuler(0f, 25f, 0f).Turn(Vector3.Forward)), 0.1f);
    }

    [Fact]
    public void The_train_passes_once_and_only_for_the_player()
    {
        Open();
        var crossing = KX_RoadPooling.instance!.roads[CustomAnimationTrigger.CrossingPiece];
        var (train, trigger) = (crossing.Below("Train"), crossing.Below("Train Trigger"));

        // The trigger is first laid on a parked vehicle, which must not start the train, and then
        // on the bike, which must.
        trigger.Position = Park(5f, 60f).Position;
        Play(0.2f);
        Assert.False(train.Active);

        trigger.Position = Bike.Position;
        Play(9.5f);
        Assert.True(train.Active);

        Play(1f);
        Assert.False(train.Active || trigger.Active);
    }

    [Fact]
    public void Litter_flies_away_from_the_bike_and_is_put_back_for_the_next_lap()
    {
        Open();
        var cue = Stage.FindAll<FinishPoint>().First(point => point.objectsToEnable[0].Find<MainMesh>() is not null);
        cue.Position = Bike.Position with { Y = 0f };
        var (leftmost, rightmost) = (cue.objectsToEnable[0], cue.objectsToEnable[^1]);
        // The starting places are read after the cue has moved, since they are what the litter
        // must return to.
        var (left, right) = (leftmost.Position, rightmost.Position);

        Play(1f);
        Assert.True(leftmost.Position.X < left.X - 12f && rightmost.Position.X > right.X + 12f && rightmost.Position.Y > right.Y + 1f);

        Play(1f);
        Assert.Equal((false, right), (rightmost.Active, rightmost.Position));
    }

    [Fact]
    public void Sliding_scenery_follows_the_bikes_speed_and_rests_in_the_pit()
    {
        Open();
        var scenery = Place(new RoadsMovement());
        Cruise(100f, 1f);
        Assert.InRange(scenery.Position.Z, -26f, -22f);

        var reached = scenery.Position.Z;
        CheckPoint.checkpointstart.Raise();
        Cruise(100f, 0.2f);
        // The comparison has no tolerance: between checkpointstart and checkpointend the scenery
        // may not move at all, even with the bike at 100.
        Assert.Equal(reached, scenery.Position.Z);

        CheckPoint.checkpointend.Raise();
        Cruise(100f, 0.2f);
        Assert.True(scenery.Position.Z < reached);
    }

    [Fact]
    public void The_siren_sounds_only_in_a_police_chase_that_the_bike_is_losing()
    {
        Open();
        Assert.Null(Stage.Find<PoliceSound>());

        Open(GameMode.PoliceChase);
        var overlay = Stage.Find<PoliceSound>()!;
        // Four seconds at 40 are still silent; the siren is up after seven, and riding 10 above
        // the chase speed fades sound and red overlay within four more.
        Cruise(40f, 4f);
        Assert.Equal(0f, overlay.policeSound.Volume);

        Cruise(40f, 3f);
        Assert.Equal((0.5f, 1f), (MathF.Round(overlay.policeSound.Volume, 1), overlay.redColor.Color.A));

        Cruise(General.policeChaseSpeed + 10f, 4f);
        Assert.True(overlay.policeSound.Volume < 0.01f && overlay.redColor.Color.A < 0.01f);
    }
}
