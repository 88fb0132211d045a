/*
 * Checks the effects that move or count things: labels that count up, slides, shakes, a flare,
 * noise motion and slow motion. Each test places the component, starts it, plays a stretch of
 * simulated time and compares text, position or clock scale with what that time should give.
 */
namespace Whiteline.Tests.Game.Foundation;

public sealed class EffectsTests : WorldTest
{
    [Theory]
    [InlineData("1,000", 500f, "650", "1000")]
    [InlineData("20", 500f, "20", "20")]
    [InlineData("123456789", 123456000f, "123456150", "123456789")]
    public void A_count_runs_up_to_the_labels_number_even_in_a_pause(string written, float start, string afterAFrame, string end)
    {
        // The first frame adds 150: 500 becomes 650, and 123456000 becomes 123456150. A start
        // above the target, 500 against 20, goes straight to the target. Near 123 million a float
        // can only hold multiples of 8, so the last row also shows that the count is kept more
        // exactly than that.
        var label = Stage.Add(Kit.Text(written).With(new CountAnimation().Keep(out var count)));
        // With the clock stopped, the count can only advance on real time.
        Clock.Scale = 0f;
        count.GetNumber02(start);
        count.Count();
        Frames();
        Assert.Equal(afterAFrame, label.Text);
        Play(0.2f);
        Assert.Equal((end, true), (label.Text, count.endedAnimation));
    }

    [Fact]
    public void A_chained_slide_waits_until_the_one_before_has_arrived_and_counted()
    {
        var first = new SlideAnimation { actWhenEnabled = true };
        var second = new SlideAnimation { actWhenEnabled = true, slideFrom = SlideFrom.Right, playWhenThisEnds = first };
        var label = Kit.Text("1500").With(first, new CountAnimation());
        // The label that waits is listed before the one it waits for, so the chain must not depend
        // on their order.
        Stage.Add(Canvas.Create("Results", 0, Kit.Text("").At(40f, 0f).With(second), label));

        // By now the first slide has arrived but its number is still counting, so the second must
        // still be at its starting place, 1000 to the right.
        Play(0.3f);
        Assert.Equal((0f, 1000f), (first.Position.X, second.Position.X));
        Play(0.4f);
        Assert.Equal(("1500", 40f, true), (label.Text, second.Position.X, second.endedAnimation));
    }

    [Theory, InlineData(30f), InlineData(100f)]
    public void A_shake_dies_away_in_the_same_time_at_any_frame_rate(float framesPerSecond)
    {
        var shake = Place(new ObjectShake1()).At(5f, 0f, 0f);
        shake.Shake();
        Play(2.3f, framesPerSecond);
        // The shake has to end between 2.3 and 2.6 s: the position still changes after the first
        // reading and no longer after the second.
        var late = shake.Position;
        Play(0.3f, framesPerSecond);
        var rest = shake.Position;
        Play(0.3f, framesPerSecond);

        Assert.NotEqual(late, rest);
        Assert.Equal(rest, shake.Position);
        Assert.InRange(Vector3.Distance(rest, new(5f, 0f, 0f)), 0f, 0.01f);
    }

    [Fact]
    public void A_flare_runs_clockwise_round_its_frame()
    {
        var flare = new FlareBorderMovement { isFirst = true, clockWiseDirection = true, flareSpeed = 1f / 60f };
        Stage.Add(Canvas.Create("Menu", 0, Kit.Area("Frame", Kit.Icon(Shape.Disc).With(flare)).Sized(200f, 100f)));
        // Half a second is half a side, so the flare passes the middle of the top edge now and a
        // further middle each second. The long and the short sides take the same time.
        Play(0.35f + 0.5f);

        foreach (var middle in new Vector2[] { new(0f, 50f), new(100f, 0f), new(0f, -50f), new(-100f, 0f), new(0f, 50f) })
        {
            Assert.InRange(Vector2.Distance(middle, flare.LocalPosition.XY), 0f, 10f);
            Play(1f);
        }
    }

    [Fact]
    public void Noise_motion_starts_without_a_jump_and_stays_near_its_rest_pose()
    {
        // Switched on only after At has moved it, so that the motion takes (0, 9, 0) as its rest
        // pose.
        var motion = Place(new NoiseMotion { Enabled = false, PositionReach = Vector3.One }).At(0f, 9f, 0f);
        motion.Enabled = true;
        var offsets = Enumerable.Range(0, 500).Select(_ => Step()).ToList();

        Assert.InRange(offsets[0], 0f, 0.1f);
        Assert.InRange(offsets.Max(), 0.3f, 2f);

        float Step()
        {
            Frames();
            return Vector3.Distance(motion.Position, new(0f, 9f, 0f));
        }
    }

    [Fact]
    public void A_stunts_slow_motion_eases_down_to_a_fifth_and_never_outlasts_its_cut_scene()
    {
        var opening = Stage.Add(DragOpening.Build());
        var stunt = opening.Get<TireScreeching>();
        stunt.SlowDown();
        Play(0.5f, 60f);
        // The scale closes in on 0.2 from above, so the upper bound tightens from 0.28 after half
        // a second to 0.23 after a whole one.
        Assert.InRange(Clock.Scale, 0.2f, 0.28f);
        Play(0.5f, 60f);
        Assert.InRange(Clock.Scale, 0.2f, 0.23f);

        stunt.speedUp();
        Frames(1, 60f);
        Assert.Equal(1f, Clock.Scale);

        // A cut scene that is switched off halfway must give the ride its normal speed back.
        stunt.SlowDown();
        Play(0.5f, 60f);
        opening.Active = false;
        Assert.Equal(1f, Clock.Scale);
    }
}
