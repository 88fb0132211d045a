/*
 * Listens to the player handler's static signals and turns them into pickup kinds. Begin puts the
 * component on the stage, OnEnabled subscribes it, and the results are read from Taken and RunOut.
 * Taken keeps the order and the repeats, while RunOut is a set, so a power-up that ends twice is
 * in it once.
 */
namespace Whiteline.Playtest.Riding;

/// <summary>Notes, from ride to ride, what the bike takes and which power-ups run out.</summary>
public sealed class PickupLog : Component
{
    public List<PickupKind> Taken { get; } = [];
    public HashSet<PickupKind> RunOut { get; } = [];

    public static PickupLog Begin()
    {
        var log = Stage.Add(new SceneObject("Pickup log").Add(new PickupLog()));
        // Persisting the object lets one log go on counting when another scene is loaded.
        Stage.Persist(log.Object);
        return log;
    }

    public int CountOf(PickupKind kind) => Taken.Count(taken => taken == kind);

    protected override void OnEnabled()
    {
        Note(KX_PlayerHandler.OnGoldCoinPicked, PickupKind.GoldCoin);
        Note(KX_PlayerHandler.OnSilverCoinPicked, PickupKind.SilverCoin);
        Note(KX_PlayerHandler.OnGBoosterActivated, PickupKind.GBooster);
        Note(KX_PlayerHandler.OnFuelPicked, PickupKind.Fuel);
        Note(KX_PlayerHandler.OnMagicBoxPick, PickupKind.MagicBox);
        Note(KX_PlayerHandler.OnWordHuntPick, PickupKind.WordHunt);
        Note(KX_PlayerHandler.OnSeasonHuntPick, PickupKind.SeasonHunt);
        Note(KX_PlayerHandler.OnFireBoostPicked, PickupKind.FireBoost, KX_PlayerHandler.OnFireBoostOff);
        Note(KX_PlayerHandler.OnGhostPicked, PickupKind.GhostEffect, KX_PlayerHandler.OnGhostOff);
        Note(KX_PlayerHandler.OnShieldPicked, PickupKind.ShieldEffect, KX_PlayerHandler.OnShieldOff);
        Note(KX_PlayerHandler.OnMagnetPick, PickupKind.Magnet, KX_PlayerHandler.OnMagnetOff);
        // This signal carries two values, so it cannot go through Note, which takes signals with
        // one.
        Listen(KX_PlayerHandler.OnSurprisePick, (_, _) => Taken.Add(PickupKind.Surprise));
        Listen(KX_PlayerHandler.OnBoosterActivated, NoteNitroCan);
    }

    /// <summary>A surprise box can give nitro too, but that is no can.</summary>
    private void NoteNitroCan(SceneObject taken)
    {
        if (taken.Name == nameof(PickupKind.Booster)) Taken.Add(PickupKind.Booster);
    }

    /// <summary>
    /// Without an over signal the kind is only ever added to Taken and cannot appear in RunOut.
    /// </summary>
    private void Note(Signal<SceneObject> taken, PickupKind kind, Signal? over = null)
    {
        Listen(taken, _ => Taken.Add(kind));
        if (over is not null) Listen(over, () => RunOut.Add(kind));
    }
}
