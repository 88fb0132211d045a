/*
 * Checks sound sources from two sides: whether they still count as playing, and what the mixer
 * puts out. The tests that listen set up a source with PlaceHeard, which relaunches the world with
 * this class's mixer. They then call Hear, which advances the world by a frame and renders that
 * frame's samples, in turn, so a change to a source is heard from the next call on.
 */
namespace Whiteline.Tests.Engine.Audio;

public sealed class SoundTests : WorldTest
{
    private const int SamplesPerFrame = Recording.SampleRate / 50;

    private readonly Mixer mixer = new();

    [Theory, InlineData(1f, 1f), InlineData(2f, 0.5f)]
    public void Without_a_device_a_clip_lasts_its_real_length_and_is_never_synthesised(float pitch, float seconds)
    {
        // Synthesis throws, so the test fails if anything asks for the samples.
        var clip = new SoundClip("Unheard", 1f, () => throw new InvalidOperationException());
        var source = Place(new SoundSource { Clip = clip, Pitch = pitch, PlaysWhenEnabled = true });
        Clock.Scale = 0f;

        // These stop 0.04 s before and after the expected end; at pitch 2 that is 0.46 and 0.54 s.
        // Game time stands still meanwhile, so only real time can end the clip.
        Play(seconds - 0.04f);
        Assert.True(source.IsPlaying);
        Play(0.08f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_pause_holds_every_source_but_those_that_ignore_it()
    {
        var held = Place(new SoundSource { Clip = Hum(), PlaysWhenEnabled = true });
        var free = Place(new SoundSource { Clip = Hum(), PlaysWhenEnabled = true, IgnoresPause = true });

        Sound.Paused = true;
        Play(2f);
        Assert.Equal((true, false), (held.IsPlaying, free.IsPlaying));

        Sound.Paused = false;
        // The clip lasts 1 s and had hardly begun before the pause, so 1.1 s is enough only if it
        // goes on from where it was held.
        Play(1.1f);
        Assert.False(held.IsPlaying);
    }

    [Fact]
    public void Starting_changing_pausing_and_stopping_never_click()
    {
        var source = PlaceHeard(new SoundSource());
        Action[] changes =
        [
            () => source.Volume = 0.1f, () => source.Volume = 1f,
            () => source.Pitch = 1.5f, source.Play, source.Play,
            () => Sound.Paused = true, () => Sound.Paused = false, () => source.Active = false,
        ];

        var heard = Hear(3);
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Hear(7));
        }

        // Silence would pass the check for clicks too, so the tone has to be heard first.
        Assert.InRange(heard.Max(frame => frame.X), 0.2f, 1f);
        // A click is a jump between neighbouring samples, and no step may exceed 0.02.
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0f, 0.02f);
        Assert.Equal(0f, heard[^1].X, 0.0001f);
    }

    [Fact]
    public void Many_loud_sounds_together_do_not_clip()
    {
        PlaceHeard(new SoundSource());
        for (var i = 0; i < 20; i++) Sound.Play(Hum());

        // One hum peaks at about 0.31, so 21 of them could add up to about 6.5. The output must
        // stay loud and still not pass 1.
        Assert.InRange(Hear(20).Max(frame => Math.Abs(frame.X)), 0.9f, 1f);
    }

    [Theory, InlineData(false, 0f), InlineData(true, 0.31f)]
    public void The_master_volume_silences_all_but_those_that_ignore_it(bool ignores, float peak)
    {
        PlaceHeard(new SoundSource { IgnoresMasterVolume = ignores });
        Sound.Volume = 0f;

        Assert.Equal(peak, Hear(10).Max(frame => frame.X), 0.02f);
    }

    [Fact]
    public void A_source_is_heard_from_its_side_and_not_beyond_its_range()
    {
        var source = PlaceHeard(new SoundSource { MinDistance = 5f, MaxDistance = 50f });
        source.Position = new(10f, 0f, 0f);
        var near = Hear(10);
        Assert.True(near.Max(frame => frame.Y) > 3f * near.Max(frame => frame.X));

        source.Position = new(51f, 0f, 0f);
        // Only the last sample is checked, which leaves the sound time to fade out after the move.
        Assert.Equal(0f, Hear(10)[^1].Y, 0.0001f);
    }

    [Theory, InlineData(float.NaN), InlineData(-1000f)]
    public void A_high_pass_that_makes_no_sense_does_not_spoil_the_sound_for_the_rest_of_the_run(float hertz)
    {
        var source = PlaceHeard(new SoundSource { HighPass = hertz, MaxDistance = 50f });
        // The senseless setting has to go through the mixer first, to show that nothing of it
        // lingers once the filter is reset.
        Hear(5);

        source.HighPass = 0f;
        Assert.InRange(Hear(5).Max(frame => frame.X), 0.2f, 1f);
    }

    [Fact]
    public void A_clip_forgotten_while_it_plays_goes_on_and_is_synthesised_again_when_next_started()
    {
        var syntheses = 0;
        var clip = Hum(() => syntheses++);
        var source = PlaceHeard(new SoundSource(), clip);
        Hear(5);

        clip.Forget();
        Assert.InRange(Hear(5).Max(frame => frame.X), 0.2f, 1f);
        Assert.Equal(1, syntheses);

        source.Play();
        // Reading the recording makes sure that the synthesis has happened before it is counted.
        _ = clip.Recording;
        Assert.Equal(2, syntheses);
        Assert.InRange(Hear(5).Max(frame => frame.X), 0.2f, 1f);
    }

    /// <summary>
    /// With sound at about 340 m/s, the 100 Hz tone comes in at 100 × 340 / 280 ≈ 121 Hz while
    /// approaching at 60 m/s and at 100 × 340 / 400 = 85 Hz while receding.
    /// </summary>
    [Theory, InlineData(-60f, 121), InlineData(60f, 85)]
    public void A_moving_source_shifts_in_pitch(float speed, int hertz)
    {
        var source = PlaceHeard(new SoundSource { MinDistance = 500f, MaxDistance = 1000f }).At(0f, 0f, 200f);
        var heard = new List<Vector2>();
        for (var frame = 0; frame < 75; frame++)
        {
            source.Position += new Vector3(0f, 0f, speed / 50f);
            heard.AddRange(Hear(1));
        }

        // One second of samples makes the count of upward zero crossings the frequency itself; the
        // half second before it lets the pitch settle.
        var lastSecond = heard[^Recording.SampleRate..];
        Assert.InRange(
            lastSecond.Zip(lastSecond.Skip(1)).Count(pair => pair is { First.X: < 0f, Second.X: >= 0f }),
            hertz - 1,
            hertz + 1);
    }

    /// <summary>A steady tone, synthesised already.</summary>
    internal static SoundClip Hum(Action? synthesised = null)
    {
        var clip = new SoundClip("Hum", 1f, () =>
        {
            synthesised?.Invoke();
            return new Wave(1f, loops: true).Tone(Waveform.Sine, 100f).Master(1f);
        })
        { IsSeamless = true };
        _ = clip.Recording;
        return clip;
    }

    /// <summary>
    /// The relaunch has to come before the camera and the source are placed, so that both belong to
    /// the world that the mixer plays.
    /// </summary>
    private SoundSource PlaceHeard(SoundSource source, SoundClip? clip = null)
    {
        Relaunch(new Host { Mixer = mixer });
        Place(new Camera());
        (source.Clip, source.Loops, source.PlaysWhenEnabled) = (clip ?? Hum(), true, true);
        return Place(source);
    }

    private List<Vector2> Hear(int frames)
    {
        var heard = new List<Vector2>();
        var samples = new float[SamplesPerFrame * 2];
        for (var frame = 0; frame < frames; frame++)
        {
            Frames();
            mixer.Render(samples);
            heard.AddRange(samples.Chunk(2).Select(pair => new Vector2(pair)));
        }

        return heard;
    }
}
