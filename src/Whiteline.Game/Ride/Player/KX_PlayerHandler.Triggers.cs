/*
 * Sorts what the bike's triggers touch and passes it on. OnTriggerEntered picks one path: a pickup
 * goes to Take, a traffic car to Ram, and the rest to EnterZone, which goes by tag. Pickups mostly
 * end in a signal or a timed power-up, ramming brings a short slow motion, and a jammer goes
 * straight to Crash. The helicopter's circle is followed separately by name, through the held and
 * left events.
 */
namespace Whiteline.Game.Ride;

// What the bike rides into: pickups, cars that have ceased to be solid, and the zones of the road.
public sealed partial class KX_PlayerHandler : ITriggerListener
{
    public const string HeliCircle = "heliCircle";

    private const float WreckTimeScale = 0.1f;
    private const float WreckSeconds = 0.2f;

    /// <summary>
    /// Read from the saved setting and not from Clock.Step, which SetPace overwrites. Otherwise two
    /// wrecks in a row would shrink a step of 0.02 to 0.002 and then 0.0002.
    /// </summary>
    private static float defaultFixedDeltaTime => Saved.PhysicsStep.Value;

    public void OnTriggerEntered(Collider other)
    {
        // This comes first, so inside the checkpoint no pickup is taken, no car rammed and no zone
        // entered.
        if (CheckPoint.insideCheckPoint) ReportGhostInPit();
        else if (other.PickupKind is { } kind) Take(kind, other);
        else if (Tuning.IsTraffic(other.Object)) Ram(other.Object);
        else EnterZone(other.Object);
    }

    public void OnTriggerHeld(Collider other)
    {
        // Set again for as long as contact lasts, so the flag returns if a revive clears it while
        // the bike is still in the circle.
        if (other.Object.Name == HeliCircle) HeliStayBool = true;
    }

    public void OnTriggerLeft(Collider other)
    {
        if (other.Object.Name == HeliCircle) HeliStayBool = false;
        if (other.Object.Tag == Tags.LaneClosed) CheckPoint.pitLaneClosed = true;
    }

    private void Take(PickupKind kind, Collider trigger)
    {
        var touched = trigger.Object;
        switch (kind)
        {
            case PickupKind.GoldCoin: OnGoldCoinPicked.Raise(touched); break;
            case PickupKind.SilverCoin: OnSilverCoinPicked.Raise(touched); break;
            case PickupKind.Booster: TakeNitro(touched); break;
            case PickupKind.GBooster: TakeGoldenNitro(touched); break;
            case PickupKind.Card: OnCardPicked.Raise(touched); break;
            case PickupKind.Fuel: OnFuelPicked.Raise(touched); break;
            case PickupKind.Health: OnHealthPicked.Raise(touched); break;
            case PickupKind.FireBoost: TakeFireBoost(touched); break;
            case PickupKind.GhostEffect: StartGhost(touched); break;
            case PickupKind.ShieldEffect: StartShield(touched); break;
            case PickupKind.Magnet: StartMagnet(touched); break;
            case PickupKind.MagicBox: OnMagicBoxPick.Raise(touched); break;
            case PickupKind.WordHunt: OnWordHuntPick.Raise(touched); break;
            case PickupKind.SeasonHunt: TakeSeasonItem(touched); break;
            case PickupKind.Surprise: OpenSurprise(touched); break;
        }

        // Comes after the switch, so that listeners get the object before its pickup is removed.
        trigger.RemovePickup();
    }

    private static void TakeSeasonItem(SceneObject item)
    {
        // Counted before the signal, so a listener that reads the saved total finds this item in
        // it.
        Saved.SeasonHuntItems.Value++;
        OnSeasonHuntPick.Raise(item);
    }

    private void Ram(SceneObject carBody)
    {
        // A ghost passes through without slow motion, signal or count.
        if (ghostOn) return;

        SetPace(WreckTimeScale);
        // fireBoosterTime holds the whole length of the boost and is not counted down: 7.5 or 15
        // gives true, and 0 after the boost gives false.
        OnWreck.Raise(carBody, fireBoosterTime > 2f);
        if (Saved.IsCrushLevel.Value && carBody.Parent?.Find<KX_TrafficCar>() is { } car && CrashStats.instance is { } tally)
        {
            tally.crash?.Play();
            tally.UpdateStats(car.carType);
            // Asked after UpdateStats, so that this car is already in the tally when the answer is
            // given.
            if (!tally.stillToCollect(car.carType)) car.DestructablePowerOff();
        }

        Saved.CarsWrecked.Value++;
        After(WreckSeconds, SetTimeScale);
    }

    private void SetTimeScale()
    {
        SetPace(1f);
        OnWreckOff.Raise();
    }

    /// <summary>The physics step shrinks with the time scale, so that slow motion stays smooth.</summary>
    private void SetPace(float scale)
    {
        ride.ScaleTimeUnlessPaused(scale);
        // At a scale of 0.1 a saved step of 0.02 becomes 0.002, and a scale of 1 restores it.
        Clock.Step = defaultFixedDeltaTime * scale;
    }

    private void EnterZone(SceneObject zone)
    {
        // A tag without a case here is ignored.
        switch (zone.Tag)
        {
            case Tags.HeliLane:
                ViolateLane(zone);
                break;
            case Tags.Jammer:
                HitByJammer();
                break;
            case Tags.TunnelEnter:
                Log.Debug("Tunnel Enter");
                TarvikEngineSound.instance?.EnteringInTunnel();
                break;
            case Tags.TunnelExit:
                Log.Debug("Tunnel Exit");
                TarvikEngineSound.instance?.ExitFromTunnel();
                break;
        }
    }

    private void ViolateLane(SceneObject lane)
    {
        heliViolation.Raise();
        HeliScript.instance?.ShowHeliInScene = true;
        lane.Get<ViolationLane>().CarCollided();
        ride.mainCamera.Object.Find<ObjectShake1>()?.Shake();
        Jolt(ShortShake);
    }

    /// <summary>
    /// Ends the ride whatever lives are left, as it calls Crash without going through LoseLife.
    /// Crash sets SmoothFollow.gameOver, so further jammers are ignored until a revive clears it.
    /// </summary>
    private void HitByJammer()
    {
        // One that was already in the air must not crash a ride whose results are on their way.
        if (SmoothFollow.gameOver) return;

        jammerHitDone.Raise();
        // CheckPoliceChild reads this when the crash scene is spawned, to decide whether the
        // police are shown.
        HeliJammerCrash = true;
        Crash();
        if (Saved.GameMode.Value == GameMode.Endless) Analytics.Send("Endless_Complete_hit");
        Analytics.Send("JammerHitFail_v1292");
    }
}
