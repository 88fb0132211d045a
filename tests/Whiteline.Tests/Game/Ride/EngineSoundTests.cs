/*
 * Checks the engine sound, which blends several looping clips by revs and throttle. Each test
 * feeds the engine steady input through Hold until the fades have settled, then reads which
 * sources play and how loud they are together. Wreck and pit events are raised by hand, since no
 * ride is running.
 */
namespace Whiteline.Tests.Game.Ride;

public sealed class EngineSoundTests : WorldTest
{
    private readonly TarvikEngineSound engine;
    private readonly Camera camera;

    public EngineSoundTests()
    {
        camera = Place(new Camera());
        engine = Stage.Add(EngineSounds.For(Motors.Twin)).Get<TarvikEngineSound>();
    }

    private SoundSource[] Playing => [.. engine.Object.AllBelow<SoundSource>().Where(source => source.IsPlaying)];

    /// <summary>
    /// Adds the layers by power, as the root of the summed squares: two at 0.5 give about 0.71, not
    /// 1. That makes a crossfade comparable with a single layer.
    /// </summary>
    private float Loudness => MathF.Sqrt(Playing.Sum(source => source.Volume * source.Volume));

    [Theory]
    [InlineData(0.14f, false, "TwinIdle")]
    [InlineData(0.3f, true, "TwinLowOn")]
    [InlineData(0.56f, false, "TwinMediumOff")]
    [InlineData(0.86f, true, "TwinHighOn")]
    public void Revs_and_throttle_choose_the_layer(float revs, bool gas, string clip)
    {
        Hold(revs, gas);

        // Other layers may still play below 0.05. At these revs the one that is heard runs at its
        // natural pitch.
        var heard = Assert.Single(Playing, source => source.Volume > 0.05f);
        Assert.Equal(clip, heard.Clip!.Name);
        Assert.Equal(1f, heard.Pitch, 0.01f);
    }

    [Fact]
    public void No_revs_between_idle_and_the_limiter_leave_a_hole_or_a_bump()
    {
        // The engine is not reset between steps, so each crossfade is passed through as in a real
        // climb of the revs.
        for (var revs = 0.1f; revs < 1.1f; revs += 0.02f)
        {
            Hold(revs, gas: true);
            Assert.InRange(Loudness / engine.masterVolume, 0.85f, 1.1f);
        }
    }

    [Fact]
    public void A_wreck_ducks_it_until_the_wreck_is_over()
    {
        KX_PlayerHandler.OnWreck.Raise(new SceneObject("Car"), false);
        Hold(0.56f, gas: true);
        Assert.Equal(0.2f, Loudness, 0.01f);

        KX_PlayerHandler.OnWreckOff.Raise();
        Hold(0.56f, gas: true);
        Assert.Equal(0.7f, Loudness, 0.01f);
    }

    [Fact]
    public void It_is_silent_in_the_pit_and_comes_back_even_if_switched_off_there()
    {
        Hold(0.56f, gas: true);
        CheckPoint.checkpointstart.Raise();
        // The end of a wreck must not bring the sound back while the bike is in the pit.
        KX_PlayerHandler.OnWreckOff.Raise();
        Hold(0.56f, gas: true);
        Assert.Empty(Playing);

        engine.Active = false;
        // Switching off and on must neither lose the end of the pit stop nor make the engine deaf
        // to it.
        engine.Active = true;
        CheckPoint.checkpointend.Raise();
        Hold(0.56f, gas: true);
        Assert.Equal(0.7f, Loudness, 0.01f);
    }

    [Fact]
    public void Nothing_plays_for_a_distant_camera()
    {
        Hold(0.56f, gas: true);
        camera.Position = new(0f, 0f, 51f);
        Hold(0.56f, gas: true);

        // The sources must have stopped, not just faded to nothing.
        Assert.Empty(Playing);
    }

    /// <summary>
    /// Repeats the same input for 75 frames so that the fades can finish. Follow comes last in each
    /// round, so the checks read its latest result.
    /// </summary>
    private void Hold(float revs, bool gas)
    {
        for (var frame = 0; frame < 75; frame++)
        {
            Frames();
            engine.Follow(revs, gas);
        }
    }
}
