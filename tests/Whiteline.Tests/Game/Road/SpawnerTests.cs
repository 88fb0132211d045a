/*
 * Checks what the pickup spawner puts on the road, when, and what picking it up is worth. OpenRoad
 * starts a ride, with saved values arranged beforehand where a case depends on them. The tests
 * then let time pass, raise the pit events or set the spawner's timers directly, and read the
 * result through OnRoad and the saved counters. Pit stops matter twice: riding time stands still
 * during one, and leaving one moves the cycle of special pickups on.
 */
namespace Whiteline.Tests.Game.Road;

public sealed class SpawnerTests : PickupTest
{
    [Fact]
    public void The_lane_bag_deals_every_lane_and_never_one_twice_running()
    {
        var bag = new LaneBag([-5f, -1.9f, 1.9f, 5f], new Dice(3));
        // Two hundred draws cross many refills of a four-lane bag, where the last lane of one deal
        // could otherwise meet the first of the next.
        var draws = Enumerable.Range(0, 200).Select(_ => bag.GetLane()).ToArray();

        Assert.Equal(4, draws.Take(4).Distinct().Count());
        Assert.DoesNotContain(draws.Zip(draws.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void Gold_comes_in_a_row_by_riding_time_which_stands_still_in_the_pit()
    {
        OpenRoad();
        Play(2f);
        CheckPoint.checkpointstart.Raise();
        Play(10f);
        CheckPoint.checkpointend.Raise();

        // The coins are due after 5 s of riding. Two were ridden before the pit, so three remain
        // after it; counting the 10 s inside would bring the coins at once.
        Assert.Equal(3f, SecondsUntil(() => OnRoad(PickupKind.GoldCoin).Count > 0), 0.2f);
        var row = OnRoad(PickupKind.GoldCoin);
        Assert.Single(row.DistinctBy(coin => coin.Position.X));
        Assert.Equal(100f, row[0].Position.Z - Bike.Position.Z, 2f);
        Assert.Equal(3f, row[1].Position.Z - row[0].Position.Z, 0.01f);
    }

    [Fact]
    public void A_long_ride_counts_once_toward_richer_mixes()
    {
        OpenRoad();

        // The limit of 130 s lies past the expected 120, so a late count shows up as a wrong time.
        // The two seconds after it prove that the count does not rise again.
        Assert.Equal(120f, SecondsUntil(() => Saved.EndlessSession.Value == 2, 130f), 0.3f);
        Play(2f);
        Assert.Equal(2, Saved.EndlessSession.Value);
    }

    [Theory, InlineData(false, false, 2), InlineData(false, true, 4), InlineData(true, true, 2)]
    public void Coins_are_credited_at_once_and_doubled_outside_fuel_levels(bool fuelLevel, bool doubled, int gold)
    {
        OpenRoad(arrange: () => (Saved.IsFuelLevel.Value, Saved.Gold.Value, Saved.Silver.Value) = (fuelLevel, 0, 0));
        KX_StartPanel.DoubleCoin = doubled;
        // Each coin is credited twice over, once by touch and once by event. Gold therefore ends
        // at 1 + 1 = 2, or 2 + 2 = 4 when doubled; silver stays at 2, and a fuel level ignores the
        // doubling.
        Touch(PickupKind.GoldCoin);
        Touch(PickupKind.SilverCoin);
        KX_OptionsHandler.OnGetGoldCoin.Raise();
        EndlessRaceWonReward.OnGetSilverCoin.Raise();

        Assert.Equal((gold, 2, fuelLevel ? 0 : 1), (Saved.Gold.Value, Saved.Silver.Value, Saved.GoldCoinsPicked.Value));
        Assert.Equal("2", Stage.Find<PickupSpawner>()!.silverCoinText.Text);
    }

    [Fact]
    public void Pit_exits_bring_a_ghost_a_shield_and_golden_nitro_in_a_cycle_of_five()
    {
        OpenRoad();
        var armed = "";
        for (var exit = 0; exit < 8; exit++)
        {
            CheckPoint.checkpointend.Raise();
            // Ghost is tested before shield and shield before nitro, so a timer left on from an
            // earlier exit would hide the later letter. Exits three, four and five bring the
            // pickups, and exit eight starts over with the ghost.
            armed += Spawner.ghostSpawnTimer.On ? 'G' : Spawner.ShieldSpawnTimer.On ? 'S' : Spawner.isGBooster ? 'N' : '-';
        }

        Assert.Equal("--GSN--G", armed);
        // Disabling the spawner sets the saved place in the cycle back to zero.
        Spawner.Enabled = false;
        Assert.Equal(0, Saved.PickUpsOrder.Value);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void The_tour_goes_from_ghost_to_shield_to_golden_nitro_and_ends_once_a_fire_boost_was_seen(bool fireBoostSeen)
    {
        OpenRoad(arrange: () => (Saved.PickupTourStage.Value, Saved.FireBoostSeen.Value) = (0, fireBoostSeen));
        foreach (var kind in new[] { PickupKind.GhostEffect, PickupKind.ShieldEffect })
        {
            SecondsUntil(() => OnRoad(kind).Count > 0);
            // The pickup lies in every lane, so the player cannot miss it, and touching one moves
            // the tour on to the next kind.
            Assert.Equal(RoadTraffic.Lanes, OnRoad(kind).Select(pickup => pickup.Position.X));
            Touch(OnRoad(kind)[0]);
        }

        // The wait counts from touching the shield: 5 + 3 = 8 s if a fire boost was seen,
        // otherwise 5 + 10 = 15 s. Only in the first case do four cans come and the tour reach
        // stage 1.
        Assert.Equal(5f + (fireBoostSeen ? 3f : 10f), SecondsUntil(() => OnRoad(PickupKind.GBooster).Count > 0), 0.4f);
        Assert.Equal((fireBoostSeen, fireBoostSeen), (OnRoad(PickupKind.GBooster).Count == 4, Saved.PickupTourStage.Value == 1));
    }

    [Fact]
    public void A_magnet_brings_ten_pairs_of_coins_beyond_it_in_its_lane_and_the_one_beside_it()
    {
        OpenRoad();
        (Spawner.GoldTimer.On, Spawner.MagnetSpawnTimer.On) = (false, true);
        var pairs = new HashSet<(float, float)>();
        for (var magnet = 0; magnet < 8; magnet++)
        {
            var (magnetsBefore, coinsBefore) = (OnRoad(PickupKind.Magnet), OnRoad(PickupKind.GoldCoin));
            // Emptying the timer brings the next magnet without the wait. Earlier magnets and
            // coins may still lie on the road, so the lists taken before are subtracted.
            Spawner.MagnetSpawnTimer.Seconds = 0f;
            Frames();
            var magnetZ = Assert.Single(OnRoad(PickupKind.Magnet).Except(magnetsBefore)).Position.Z;
            Play(1.1f);

            var trail = OnRoad(PickupKind.GoldCoin).Except(coinsBefore).ToList();
            Assert.Equal(20, trail.Count);
            // Ten pairs 3 apart span nine gaps, from 50 to 50 + 27 = 77 beyond the magnet.
            Assert.Equal(magnetZ + 50f, trail.Min(coin => coin.Position.Z), 0.01f);
            Assert.Equal(magnetZ + 77f, trail.Max(coin => coin.Position.Z), 0.01f);
            var lanes = trail.Select(coin => coin.Position.X).Distinct().Order().ToArray();
            pairs.Add((lanes[0], lanes[1]));
        }

        // Both outer lanes pair inwards, and the two inner lanes pair with each other.
        Assert.Equal([(-5f, -1.9f), (-1.9f, 1.9f), (1.9f, 5f)], pairs.Order());
    }

    [Fact]
    public void A_ride_has_at_most_two_surprise_boxes_and_one_magic_box()
    {
        OpenRoad();
        (Spawner.SurpriseSpawnTimer.On, Spawner.MagicBoxSpawnTimer.On) = (true, true);
        var firstSeen = new Dictionary<SceneObject, (PickupKind Kind, float At)>();
        for (var at = 0f; at < 150f; at += 0.1f)
        {
            foreach (var kind in new[] { PickupKind.Surprise, PickupKind.MagicBox })
                foreach (var box in OnRoad(kind)) firstSeen.TryAdd(box, (kind, at));
            Frames(1, framesPerSecond: 10f);
        }

        // The scene sets when the first surprise comes; the second follows 45 s later.
        float[] Times(PickupKind kind) => [.. firstSeen.Values.Where(seen => seen.Kind == kind).Select(seen => seen.At)];
        var surprises = Times(PickupKind.Surprise);
        Assert.Equal(2, surprises.Length);
        Assert.Equal(45f, surprises[1] - surprises[0], 0.3f);
        Assert.Equal(45f, Assert.Single(Times(PickupKind.MagicBox)), 0.3f);
    }

    [Theory, InlineData(GameMode.Racing, 5f), InlineData(GameMode.FreeRide, float.PositiveInfinity)]
    public void Nitro_cans_follow_an_empty_tank_in_the_racing_ride_only(GameMode mode, float seconds)
    {
        OpenRoad(mode);
        Bike.carController.NoS = 0f;

        // A wait that runs past its limit of 8 s gives infinity, which is how the free ride states
        // that no can comes.
        Assert.Equal(seconds, SecondsUntil(() => OnRoad(PickupKind.Booster).Count > 0, 8f), 0.25f);
    }
}
