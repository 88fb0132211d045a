namespace Whiteline.Game.Ride;

// What the bike tells the rest of the ride. A pickup's signal carries the object that was touched.
public sealed partial class KX_PlayerHandler
{
    public static readonly Signal<KX_PlayerHandler> OnPlayerSpawned = new();

    /// <summary>The ride is over for good, and the results are due.</summary>
    public static readonly Signal<KX_PlayerHandler> OnPlayerDied = new();

    /// <summary>With the points earned and the side on which the car was passed.</summary>
    public static readonly Signal<KX_PlayerHandler, int, KX_DynamicScoreDisplayer.Side> OnNearMiss = new();

    /// <summary>With the lives that are left.</summary>
    public static readonly Signal<int> OnCarHit = new();

    /// <summary>With the car's trigger, and whether a fire boost did it.</summary>
    public static readonly Signal<SceneObject, bool> OnWreck = new();
    public static readonly Signal OnWreckOff = new();

    public static readonly Signal<SceneObject> OnBoosterActivated = new();
    public static readonly Signal<SceneObject> OnGBoosterActivated = new();
    public static readonly Signal<SceneObject> OnGoldCoinPicked = new();
    public static readonly Signal<SceneObject> OnSilverCoinPicked = new();
    public static readonly Signal<SceneObject> OnCardPicked = new();
    public static readonly Signal<SceneObject> OnFuelPicked = new();
    public static readonly Signal<SceneObject> OnHealthPicked = new();
    public static readonly Signal<SceneObject> OnMagicBoxPick = new();
    public static readonly Signal<SceneObject> OnWordHuntPick = new();
    public static readonly Signal<SceneObject> OnSeasonHuntPick = new();

    /// <summary>With the roll, 1 to 3. It comes before the signal of what was rolled.</summary>
    public static readonly Signal<SceneObject, int> OnSurprisePick = new();

    public static readonly Signal<SceneObject> OnFireBoostPicked = new();
    public static readonly Signal OnFireBoostOff = new();
    public static readonly Signal<SceneObject> OnGhostPicked = new();
    public static readonly Signal OnGhostOff = new();
    public static readonly Signal<SceneObject> OnShieldPicked = new();
    public static readonly Signal OnShieldOff = new();
    public static readonly Signal<SceneObject> OnMagnetPick = new();
    public static readonly Signal OnMagnetOff = new();

    public static readonly Signal heliViolation = new();
    public static readonly Signal OnHelCircleTrigger = new();
    public static readonly Signal jammerHitDone = new();
}
