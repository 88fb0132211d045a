/*
 * Checks the ride's sound: that the engine layers follow the throttle, and that the reverb is on
 * only between the mouth and the end of a tunnel.
 */
namespace Whiteline.Tests.Game.Ride;

public sealed class RideSoundTests : RideTest
{
    [Fact]
    public void The_motor_follows_the_ridden_bike()
    {
        Open();
        var layers = TarvikEngineSound.instance!.Object.AllBelow<SoundSource>().ToList();

        Play(6f);
        World.Input.ReportKey(Key.Up, true);
        Play(10f);

        // Several layers may play at once, so the loudest stands for what is heard; with none
        // playing, the null name fails the match.
        var loudest = layers.Where(layer => layer.IsPlaying).MaxBy(layer => layer.Volume);
        Assert.Matches("(Medium|High)(On|Off)$", loudest?.Clip?.Name);
    }

    [Fact]
    public void A_tunnel_echoes_from_its_mouth_to_its_end()
    {
        Open();
        var (enter, exit) = (Stage.FindTagged(Tags.TunnelEnter)!.Position.Z, Stage.FindTagged(Tags.TunnelExit)!.Position.Z);
        float ReverbAfterRidingFrom(float z)
        {
            Bike.Position = Bike.Position with { X = 0f, Z = z };
            // Half a second at 100 km/h covers about 14, so a start 5 before the mouth ends inside
            // and a start 5 before the end comes out.
            Cruise(100f, 0.5f);
            return Sound.Reverb;
        }

        Assert.Equal([0f, 1f, 1f, 0f], new[] { enter - 40f, enter - 5f, (enter + exit) / 2f, exit - 5f }.Select(ReverbAfterRidingFrom));
    }
}
