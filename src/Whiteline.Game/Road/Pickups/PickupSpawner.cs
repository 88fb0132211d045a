namespace Whiteline.Game.Road;

/// <summary>What the spawners share: placing pickups in lanes, marking their being taken, and crediting coins.</summary>
public abstract class PickupSpawner : Component
{
    /// <summary>How far ahead of the bike most pickups appear.</summary>
    protected const float Near = 100f;

    private const float SparksLead = 5f;

    public bool isPickups = true;

    /// <summary>The x of each lane.</summary>
    public required float[] lanes;

    public required SoundClip WreckAudio;
    public required Label silverCoinText;
    public required PowerUpBar fireBoostBar, magnetBar;

    private SoundSource speaker = null!;

    public int goldPickCounter { get; private set; }
    public int silverPickCounter { get; private set; }

    protected LaneBag Bag { get; private set; } = null!;

    /// <summary>The z of the bike.</summary>
    protected static float BikeZ => Player()?.Position.Z ?? 0f;

    public static KX_PlayerHandler? Player() => KX_PlayerHandler.instance;

    protected override void OnCreate() => (speaker, Bag) = (Object.Get<SoundSource>(), new(lanes, Dice.Rules));

    protected override void OnEnabled()
    {
        Listen(KX_OptionsHandler.OnGetGoldCoin, IncrementGoldCoin);
        Listen(EndlessRaceWonReward.OnGetGoldCoin, IncrementGoldCoin);
        Listen(EndlessRaceWonReward.OnGetSilverCoin, IncrementSilverCoin);
        Listen(KX_PlayerHandler.OnGoldCoinPicked, _ => IncrementGoldCoin());
        Listen(KX_PlayerHandler.OnSilverCoinPicked, _ => IncrementSilverCoin());
        Listen(KX_PlayerHandler.OnFireBoostPicked, _ => fireBoostBar.Show(Player()!.WaitForFireBoost));
        Listen(KX_PlayerHandler.OnFireBoostOff, fireBoostBar.Hide);
        Listen(KX_PlayerHandler.OnMagnetPick, _ => magnetBar.Show(Player()!.WaitForMagnet));
        Listen(KX_PlayerHandler.OnMagnetOff, magnetBar.Hide);
        Listen(KX_PlayerHandler.OnWreck, (_, _) => Play(WreckAudio));
    }

    protected override void OnStart() => Enabled = isPickups;

    protected abstract void IncrementGoldCoin();

    protected void CreditGold(int coins)
    {
        Saved.Gold.Value += coins;
        goldPickCounter += coins;
    }

    protected static SceneObject InstantiatePickUp(PickupSet pickup, float x, float z) => pickup.Item.Spawn(new(x, 0f, z));

    /// <summary>Places a pickup in the next lane of the bag, a distance ahead of the bike.</summary>
    protected SceneObject Drop(PickupSet pickup, float ahead = Near) => InstantiatePickUp(pickup, Bag.GetLane(), BikeZ + ahead);

    protected void Play(SoundClip clip) => speaker.PlayOnce(clip);

    /// <summary>The sparks travel with the bike, a little ahead of it, or they would be gone in a frame.</summary>
    protected void Celebrate(PickupSet pickup, SceneObject taken, float raised = 0f)
    {
        Play(pickup.Sound);
        if (Player() is not { } bike) return;

        var place = new Vector3(bike.Position.X, taken.Position.Y + raised, taken.Position.Z + SparksLead);
        pickup.Particles.Spawn(place, parent: bike.Object);
    }

    private void IncrementSilverCoin()
    {
        Saved.Silver.Value++;
        silverCoinText.Show(++silverPickCounter);
    }
}
