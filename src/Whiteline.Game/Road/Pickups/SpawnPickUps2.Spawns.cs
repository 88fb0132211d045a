/*
 * Lays coins and power-ups on the road ahead of the bike, some by countdown and some when the
 * player's state calls for them. SpawnWhatIsDue passes the frame's seconds to the countdowns and,
 * where one is due, places the pickup and sets what follows. OfferNitro watches the nitro level
 * and the last can laid, then hands over to a routine that waits before it spawns. NOSBool and
 * isGBooster keep such routines from being started again on each frame, so each routine clears its
 * flag before its first wait.
 */
namespace Whiteline.Game.Road;

// When and where each kind appears.
public sealed partial class SpawnPickUps2
{
    private const float Far = 200f;
    private const float CoinSpacing = 3f;
    private const int TrailRows = 10;
    private const int SurprisesPerRide = 2;
    private const float NitroEmpty = 5f;
    private const float TrailLead = 50f;

    // Seconds of riding from one spawn of a kind to the next.
    private const float GoldInterval = 20f, SilverInterval = 60f, MagnetInterval = 60f, SurpriseInterval = 45f, PowerUpInterval = 15f;

    // Seconds from a spawn's being due to its appearing.
    private const float TrailDelay = 1f, NitroDelay = 5f, GoldenNitroDelay = 10f, TourFinaleDelay = 3f;

    /// <summary>
    /// Gold is switched on here. OnStart adds silver, magnet, surprise and magic box from the
    /// ride's mix, while ghost and shield are started by pit exits, and the shield also by the
    /// tour.
    /// </summary>
    public readonly Countdown GoldTimer = new(5f, on: true), SilverTimer = new(23f), MagnetSpawnTimer = new(18f);
    public readonly Countdown ghostSpawnTimer = new(22f), ShieldSpawnTimer = new(22f);
    public readonly Countdown SurpriseSpawnTimer = new(45f), MagicBoxSpawnTimer = new(45f);
    public bool isGBooster;

    /// <summary>Lengths of a row of gold coins, and which of them this scene uses.</summary>
    public required int[] goldCoinPair;
    /// <summary>
    /// Must be a valid index into goldCoinPair, or the gold spawn throws.
    /// </summary>
    public int GoldCounter;

    private SceneObject? instantiatedBooster, GinstantiatedBooster;
    private bool NOSBool = true;
    private int SurpriseCounter;

    /// <summary>The lane beside which a magnet's trail has its second row.</summary>
    private static float PartnerOf(float lane) => lane switch { -5f or 1.9f => -1.9f, -1.9f => -5f, 5f => 1.9f, _ => 0f };

    private void SpawnWhatIsDue(float elapsed)
    {
        if (GoldTimer.IsDue(elapsed))
        {
            LayCoins(Bag.GetLane(), BikeZ + Near, goldCoinPair[GoldCounter]);
            GoldTimer.Start(GoldInterval);
        }

        if (SilverTimer.IsDue(elapsed))
        {
            Drop(silverCoin);
            SilverTimer.Start(SilverInterval);
        }

        if (MagnetSpawnTimer.IsDue(elapsed))
        {
            // The trail's start is worked out from the magnet's position before the routine waits,
            // so the distance ridden meanwhile does not shift it.
            Run(LayCoinTrail(Drop(magnet).Position.Z + TrailLead));
            MagnetSpawnTimer.Start(MagnetInterval);
        }

        if (ghostSpawnTimer.IsDue(elapsed)) SpawnPowerUp(ghost, ghostSpawnTimer, Saved.GhostSeen, "GhostSpawn_v1292");
        if (ShieldSpawnTimer.IsDue(elapsed)) SpawnPowerUp(Shield, ShieldSpawnTimer, Saved.ShieldSeen, "ShieldSpawn_v1292");

        if (SurpriseSpawnTimer.IsDue(elapsed))
        {
            Drop(Surprise);
            SurpriseSpawnTimer.Seconds = SurpriseInterval;
            // The first surprise makes the counter 1, which is below 2, so the countdown stays on;
            // the second makes it 2 and switches it off.
            SurpriseSpawnTimer.On = ++SurpriseCounter < SurprisesPerRide;
        }

        if (MagicBoxSpawnTimer.IsDue(elapsed))
        {
            Drop(MagicBox);
            MagicBoxSpawnTimer.On = false;
        }
    }

    private void LayCoins(float lane, float z, int count)
    {
        for (var i = 0; i < count; i++) InstantiatePickUp(goldCoin, lane, z + CoinSpacing * i);
    }

    private IEnumerable<Wait> LayCoinTrail(float z)
    {
        yield return Wait.Seconds(TrailDelay);
        var lane = Bag.GetLane();
        LayCoins(lane, z, TrailRows);
        // PartnerOf matches exact values: lane 5 gets its second row at 1.9, and a lane it does
        // not list gets one at 0.
        LayCoins(PartnerOf(lane), z, TrailRows);
    }

    /// <summary>The first one ever spans the road, so that it is hard to miss.</summary>
    private void SpawnPowerUp(PickupSet pickup, Countdown countdown, StoredFlag seen, string report)
    {
        if (seen.Value) FillLanes(pickup, [Bag.GetLane(), Bag.GetLane()]);
        else FillLanes(pickup, lanes);

        seen.Value = true;
        Analytics.Send(report);
        countdown.Stop(PowerUpInterval);
    }

    /// <summary>Returns the last one.</summary>
    private static SceneObject? FillLanes(PickupSet pickup, IEnumerable<float> xs)
    {
        SceneObject? last = null;
        foreach (var x in xs) last = InstantiatePickUp(pickup, x, BikeZ + Far);
        return last;
    }

    private void OfferNitro(KX_PlayerHandler bike)
    {
        if (instantiatedBooster.Alive() is { } can)
        {
            // A can level with the bike or ahead is still on offer. One left behind is destroyed,
            // and a later frame may order another if nitro is below 5.
            if (can.Position.Z >= BikeZ) return;

            can.Destroy();
            NOSBool = true;
        }
        else if (NOSBool && bike.carController.NoS < NitroEmpty)
        {
            Run(SpawnNitro());
        }
    }

    private void BoosterActivated(SceneObject can)
    {
        NOSBool = true;
        Celebrate(booster, can);
    }

    private IEnumerable<Wait> SpawnNitro()
    {
        // Cleared before the wait, or OfferNitro would start another routine on each frame of the
        // five seconds.
        NOSBool = false;
        yield return Wait.Seconds(NitroDelay);
        // The drawn lane is not used; the cans go into Bag.Remaining as it stands after this draw.
        Bag.GetLane();
        if (Saved.GameMode.Value == GameMode.Racing) instantiatedBooster = FillLanes(booster, Bag.Remaining);
    }

    private IEnumerable<Wait> SpawnGoldenNitro()
    {
        isGBooster = false;
        var lane = Bag.GetLane();
        // With all three kinds seen, golden nitro fills the lanes and storing stage 1 ends the
        // tour. Until then even a tour ride takes the other branch.
        if (OnTour && Saved.FireBoostSeen.Value && Saved.GhostSeen.Value && Saved.ShieldSeen.Value)
        {
            yield return Wait.Seconds(TourFinaleDelay);
            FillLanes(Gbooster, lanes);
            Saved.PickupTourStage.Value = 1;
        }
        else
        {
            yield return Wait.Seconds(GoldenNitroDelay);
            var comesAlone = Dice.Rules.Int(1, 10) % 2 == 0;
            GinstantiatedBooster = FillLanes(Gbooster, comesAlone ? [lane] : [lane, Bag.GetLane()]);
        }
    }
}
