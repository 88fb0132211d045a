/*
 * Plays one ride in three stages with the same Autopilot, whose settings are replaced between
 * them: near misses at top speed, a steady lane at 120, and a car to ram. The lives are read anew
 * before the last stage, so the hit is measured from there and not from the start.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>The fastest bike threads oncoming traffic at night without a scratch, settles into a lane, then picks a car and rams it.</summary>
public sealed class FlatOut() : Journey("flat-out")
{
    public override void Play(Playthrough game)
    {
        game.OpenRide(GameMode.FreeRide, SceneIndex.CountryNight, () =>
        {
            // Bikes are numbered from 0, so the last one is one less than the count.
            Saved.SelectedBike.Value = Saved.BikeCount - 1;
            Saved.TrafficFlow.Value = TrafficFlow.TwoWay;
        });
        using var rider = new Autopilot(game) { SeeksNearMisses = true, UsesNitro = true };
        game.Wait(1f);
        var bike = KX_PlayerHandler.instance!;
        var lives = bike.livesCount;

        game.Wait(40f);
        game.WaitUntil(() => bike.speed > 280f && bike.carController._boostInput > 2f, 30f);
        game.Wait(0.6f);
        game.Shot("top-speed");
        game.Expect(bike.livesCount >= lives && bike.nearMisses > 10, "many near misses and no hit");

        (rider.SeeksNearMisses, rider.UsesNitro, rider.TargetSpeed, rider.Keeps) = (false, false, 120f, Autopilot.Lane(3));
        game.Wait(1f);
        game.Shot("braking");
        // Speed and lane have to be right at the same moment, so merely passing through 120 while
        // crossing the road is not enough.
        game.WaitUntil(() => bike.speed is > 115f and < 125f && MathF.Abs(bike.Position.X - RoadTraffic.Lanes[3]) < 0.5f, 30f);

        (rider.Seeks, rider.Keeps, lives) = (Autopilot.IsTraffic, null, bike.livesCount);
        game.WaitUntil(() => bike.livesCount < lives, 60f);
        game.Wait(0.1f);
        game.Shot("hit");
    }
}
