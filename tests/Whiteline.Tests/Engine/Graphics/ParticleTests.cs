/*
 * Checks particle emitters and trails by running the world for a known time and then reading their
 * particles or points. Travel moves an object before each frame, so the first place recorded is
 * already one step along.
 */
namespace Whiteline.Tests.Engine.Graphics;

public sealed class ParticleTests : WorldTest
{
    [Theory, InlineData(30f), InlineData(100f)]
    public void A_stream_gives_its_rate_for_its_duration_at_any_frame_rate(float framesPerSecond)
    {
        // 45 a second for half a second is 22.5, and only whole particles count. Their life of 5 s
        // keeps them all until the count.
        var emitter = Place(new ParticleEmitter { Rate = 45f, Duration = 0.5f, Life = 5f });
        Play(1f, framesPerSecond);

        Assert.Equal(22, emitter.Particles.Length);
    }

    [Fact]
    public void A_one_off_effect_bursts_where_it_was_put_and_goes_with_its_last_particle()
    {
        var emitter = Place(new ParticleEmitter { Burst = 10, Life = 0.5f, Speed = 0f, DestroysWhenDone = true }).At(0f, 0f, 70f);
        Play(0.4f);
        Assert.Equal(Enumerable.Repeat(70f, 10), emitter.Particles.ToArray().Select(particle => particle.Position.Z));

        Play(0.2f);
        Assert.Null(emitter.Alive());
    }

    [Fact]
    public void A_fast_emitter_spreads_its_particles_evenly_along_its_way()
    {
        var emitter = Place(new ParticleEmitter { Rate = 200f, Speed = 0f, Emitting = false });
        Frames();
        emitter.Emitting = true;
        Travel(emitter, metresPerFrame: 2f, frames: 5);

        var places = emitter.Particles.ToArray().Select(particle => particle.Position.Z).ToList();
        Assert.InRange(places.Count, 19, 20);
        // At 50 frames a second, 200 particles a second are 4 per frame; over 2 m of travel that
        // puts them 0.5 m apart instead of in clumps.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(0.5f, pair.Second - pair.First, tolerance: 0.01f));
    }

    [Theory, InlineData(false, 0), InlineData(true, 10)]
    public void Only_real_time_particles_go_on_in_a_pause(bool realTime, int count)
    {
        Clock.Scale = 0f;
        var emitter = Place(new ParticleEmitter { Rate = 21f, RealTime = realTime });
        Play(0.5f);

        // 21 a second for half a second is 10.5, so 10 are out.
        Assert.Equal(count, emitter.Particles.Length);
    }

    [Fact]
    public void A_trail_breaks_where_it_was_switched_off_or_its_object_jumped_and_then_fades_away()
    {
        var trail = Place(new Trail { Life = 1f });
        Travel(trail, 1f, frames: 3);
        trail.Emitting = false;
        Travel(trail, 1f, frames: 2);
        trail.Emitting = true;
        Travel(trail, 1f, frames: 2);
        Travel(trail, 500f, frames: 1);
        // The trail starts at 1 m, is off at 4 and 5 m, resumes at 6 m, and jumps from 7 to 507 m.
        Assert.Equal(
            [1f, 6f, 507f],
            trail.Points.ToArray().Where(point => !point.JoinsPrevious).Select(point => point.Position.Z));

        trail.Emitting = false;
        // A point lives for 1 s, so 1.1 s clears even the newest.
        Play(1.1f);
        Assert.True(trail.Points.IsEmpty);
    }

    private void Travel(Component mover, float metresPerFrame, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            mover.Position += Vector3.Forward * metresPerFrame;
            Frames();
        }
    }
}
