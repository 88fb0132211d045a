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

        var loudest = layers.Where(layer => layer.IsPlaying).MaxBy(layer => layer.Volume);
        Assert.Matches("(Medium|High)(On|Off)$", loudest?.Clip?.Name);
    }
}
