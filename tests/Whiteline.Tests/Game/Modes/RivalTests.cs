/*
 * Lets a computer rider drive under live physics in a free ride, for ten minutes among traffic and
 * then against a wall across the road. The player's bike is kinematic and has no collider, so it
 * cannot get in his way. In the traffic test it is moved along behind him, because the road is
 * laid after the camera it carries. The wall tests share RivalBeforeAWall, which opens the ride,
 * so nothing can be set on the rival before it returns.
 */
using Whiteline.Tests.Game.Ride;

namespace Whiteline.Tests.Game.Modes;

public sealed class RivalTests : RideTest
{
    /// <summary>
    /// The number is an index into one of two lists: Rival.All for a plain racer, or the
    /// challengers of that traffic flow when the last value is true.
    /// </summary>
    [Theory, InlineData(0, TrafficFlow.OneWay, false), InlineData(7, TrafficFlow.OneWay, false)]
    [InlineData(3, TrafficFlow.TwoWay, false), InlineData(5, TrafficFlow.TwoWay, true)]
    public void For_ten_minutes_a_rival_weaves_through_traffic_upright_on_the_road_and_never_stuck(
        int bike, TrafficFlow flow, bool challenger)
    {
        Open(GameMode.FreeRide, () =>
            (Saved.SelectedBike.Value, Saved.TrafficFlow.Value, Saved.OneWaySessions.Value) = (bike, flow, 2));
        var traffic = Stage.Add(RoadTraffic.Pool(inCity: false));
        var behind = new HashSet<KX_TrafficCar>();
        var template = challenger
            ? RivalTemplates.Challengers(flow == TrafficFlow.TwoWay).ElementAt(bike)
            : RivalTemplates.Racer(Rival.All[bike], handicap: 10f);
        var rival = template.Spawn(new(5f, RiddenBike.RideHeight, 20f)).Get<BKV_CarControllerV3>();
        var knocks = rival.Object.Add(new KnockCounter());

        // The player's bike only carries the camera, after which the road is laid.
        (Bike.rigid.IsKinematic, Bike.boxCollider.Enabled) = (true, false);
        var (slowFor, passed) = (0f, 0);
        // 600 seconds at 50 frames each, which matches the 0.02 added to slowFor per frame.
        for (var frame = 0; frame < 600 * 50; frame++)
        {
            Bike.Position = rival.Position with { X = 0f } - Vector3.Forward * 15f;
            Frames();
            // The set holds the cars he has already passed. Add is true only the first time, so a
            // car that stays behind counts once, while one that turns up ahead again is removed
            // and can be passed anew.
            foreach (var car in traffic.Cars)
                if (car.Position.Z > rival.Position.Z) behind.Remove(car);
                else if (car.Active && behind.Add(car)) passed++;

            // One frame at 25 or more clears the sum, so the limit of five seconds applies to a
            // single unbroken spell.
            slowFor = rival.speed < 25f ? slowFor + 0.02f : 0f;
            // An Up.Y of 0.95 is a tilt of about 18 degrees.
            Assert.True(slowFor < 5f && rival.Object.Up.Y > 0.95f, $"Stuck or fallen at {rival.Position}.");
            Assert.InRange(rival.Position.X, -Highway.Barrier, Highway.Barrier);
            Assert.InRange(rival.Position.Y, 0.4f, 1f);
        }

        // The division is between whole numbers: 349 cars passed give 6, which allows at most 5
        // knocks.
        Assert.True(passed > 300 && knocks.Count < passed / 50, $"{knocks.Count} knocks in passing {passed} cars.");
    }

    [Fact]
    public void A_rival_who_is_walled_in_backs_off_and_then_tries_again()
    {
        var rival = RivalBeforeAWall(width: 16f, ahead: 22f);

        // Checked at 1.8, 2.7 and 4.3 seconds: still pushing forward, backing off, forward again.
        // The middle check also reads the velocity, since the direction alone would not prove that
        // he moves.
        Play(1.8f);
        Assert.Equal(1, rival.direction);
        Play(0.9f);
        Assert.True(rival is { direction: -1, ForwardVelocity: < -1f }, $"He rolls at {rival.ForwardVelocity} m/s.");
        Play(1.6f);
        Assert.Equal(1, rival.direction);
    }

    [Fact]
    public void A_rival_who_is_boxed_in_keeps_the_brake_on_while_his_front_rays_rest()
    {
        var rival = RivalBeforeAWall(width: 60f, ahead: 75f);
        rival.Object.Get<RacingLine>().Enabled = false;
        // Rays of 100 reach the wall, which stands 55 m in front of him.
        rival.Object.Get<BKV_AICarController>().feelers = new() { wideRayLength = 100f, tightRayLength = 100f };

        var braked = 0;
        for (var step = 0; step < 20; step++)
        {
            // The speed is renewed before each frame, so braking cannot end the approach. Twenty
            // frames at 20 m/s cover only about 8 m, which leaves the wall far off.
            rival.rigid.Velocity = Vector3.Forward * 20f;
            Frames();
            // The first ten steps are left for the brake to come on. Each of the other ten must
            // show it, so a single frame of release fails the test.
            if (step >= 10 && rival.brakeInput > 0.5f) braked++;
        }

        Assert.Equal(10, braked);
    }

    /// <summary>A rival at 20 m on an otherwise empty free ride, with a wall across the road ahead of him.</summary>
    private BKV_CarControllerV3 RivalBeforeAWall(float width, float ahead)
    {
        Open(GameMode.FreeRide);
        (Bike.rigid.IsKinematic, Bike.boxCollider.Enabled) = (true, false);
        // The wall's place is measured along the road, not from the rival: with ahead at 22 its
        // centre is 2 m in front of him.
        Place(new BoxCollider { Size = new(width, 4f, 1f), Centre = new(0f, 2f, ahead) });
        return RivalTemplates.Racer(Rival.All[0], 0f).Spawn(new(0f, RiddenBike.RideHeight, 20f)).Get<BKV_CarControllerV3>();
    }

    /// <summary>
    /// Sits on the rival and counts contacts as they begin, so a long scrape along one car need not
    /// add up frame by frame.
    /// </summary>
    private sealed class KnockCounter : Component, IContactListener
    {
        public int Count { get; private set; }

        public void OnContactBegan(in Contact contact) => Count++;
    }
}
