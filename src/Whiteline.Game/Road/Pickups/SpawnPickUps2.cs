/*
 * Ties the player's pickup signals to totals, sounds and effect bars, and decides when spawning
 * may run. OnEnabled subscribes the handlers, OnStart switches on the countdowns that the ride's
 * mix includes, and OnFrame then drives spawns, hunts and bars with the same elapsed time. The
 * checkpoint signals set and clear chkGrg, which halts that work in between, and each exit picks
 * the next special pickup from a stored counter. While OnTour holds, the end of a ghost starts the
 * shield's countdown and the end of a shield asks for golden nitro.
 */
namespace Whiteline.Game.Road;

/// <summary>Puts coins and power-ups on the road ahead, each kind by its own countdown, and answers their being taken.</summary>
public sealed partial class SpawnPickUps2 : PickupSpawner
{
    /// <summary>Riding this long makes the ride count toward richer mixes of pickups.</summary>
    private const float LongRide = 120f;

    // Of every five pit exits the third brings a ghost, the fourth a shield and the fifth golden nitro.
    private const int GhostExit = 2, ShieldExit = 3, GoldenNitroExit = 4;
    private const float AfterPitDelay = 8f, TourShieldDelay = 2f;

    public required PickupSet goldCoin, silverCoin, booster, Gbooster, ghost, Shield, magnet, Surprise, MagicBox;
    public required SoundClip HeliViolationAudio;
    public required Label goldCoinText;
    public required PowerUpBar ghostFillBar, shieldEffectBar;

    /// <summary>
    /// Seconds ridden, added up in the frames that OnFrame lets through, so time between the two
    /// checkpoint signals does not count.
    /// </summary>
    private float timer;
    private bool chkGrg, AnalyticCheck;

    private static bool OnTour => Saved.PickupTourStage.Value == 0;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(KX_PlayerHandler.OnGoldCoinPicked, OnGoldCoinPicked);
        Listen(KX_PlayerHandler.OnSilverCoinPicked, OnSilverCoinPicked);
        Listen(KX_PlayerHandler.OnMagicBoxPick, OnMagicBoxPicked);
        Listen(KX_PlayerHandler.OnBoosterActivated, BoosterActivated);
        Listen(KX_PlayerHandler.OnGBoosterActivated, GBoosterActivated);
        Listen(KX_PlayerHandler.OnMagnetPick, taken => Celebrate(magnet, taken));
        Listen(KX_PlayerHandler.OnFireBoostPicked, box => Celebrate(Surprise, box));
        Listen(KX_PlayerHandler.OnGhostPicked, OnGhostPicked);
        Listen(KX_PlayerHandler.OnGhostOff, OnGhostOff);
        Listen(KX_PlayerHandler.OnShieldPicked, OnShieldPicked);
        Listen(KX_PlayerHandler.OnShieldOff, OnShieldOff);
        Listen(KX_PlayerHandler.OnWreck, (_, _) => ReportFirstWreck());
        Listen(KX_PlayerHandler.heliViolation, OnHeliViolation);
        Listen(KX_PlayerHandler.OnWordHuntPick, OnWordHuntPicked);
        Listen(KX_PlayerHandler.OnSeasonHuntPick, OnSeasonHuntPicked);
        Listen(CheckPoint.checkpointstart, chkEntr);
        Listen(CheckPoint.checkpointend, chkExt);
    }

    /// <summary>
    /// Restarts the cycle of five pit exits, so its place is kept from exit to exit but not past
    /// this component's being disabled.
    /// </summary>
    protected override void OnDisabled() => Saved.PickUpsOrder.Value = 0;

    protected override void OnStart()
    {
        var mix = PickupMixes.For(Saved.EndlessSession.Value, Dice.Rules);
        // The mix can switch a countdown on but not off, because or-ing keeps one that is already
        // running.
        SilverTimer.On |= mix.HasFlag(PickupMix.Silver);
        MagnetSpawnTimer.On |= mix.HasFlag(PickupMix.Magnet);
        SurpriseSpawnTimer.On |= mix.HasFlag(PickupMix.Surprise);
        MagicBoxSpawnTimer.On |= mix.HasFlag(PickupMix.MagicBox);

        base.OnStart();
        if (isPickups) Run(WordSettingForStart());
    }

    protected override void OnFrame()
    {
        // Until the game has started, between the checkpoint signals and after game over, the
        // countdowns and bars get no time from here.
        if (chkGrg || Player() is not { gameOver: false } bike || KX_GamePlayHandler.Instance?.gameStarted != true) return;

        var elapsed = Clock.FrameTime;
        // True in the one frame that crosses the limit: 119.99 plus 0.02 passes 120 and counts the
        // ride, and from then on timer itself is above 120.
        if (timer <= LongRide && timer + elapsed > LongRide) Saved.EndlessSession.Value++;
        timer += elapsed;

        OfferNitro(bike);
        // While an earlier golden can is still alive the request stays set and is tried again next
        // frame.
        if (isGBooster && GinstantiatedBooster.Alive() is null) Run(SpawnGoldenNitro());
        SpawnWhatIsDue(elapsed);
        RunHunts(elapsed);
        foreach (var bar in (ReadOnlySpan<PowerUpBar>)[ghostFillBar, shieldEffectBar, magnetBar, fireBoostBar]) bar.Advance(elapsed);
    }

    protected override void IncrementGoldCoin()
    {
        CreditGold(KX_StartPanel.DoubleCoin ? 2 : 1);
        goldCoinText.Show(goldPickCounter);
    }

    private void OnGoldCoinPicked(SceneObject coin) => Count(Saved.GoldCoinsPicked, goldCoin, coin);

    private void OnSilverCoinPicked(SceneObject coin) => Count(Saved.SilverCoinsPicked, silverCoin, coin, raised: 0.5f);

    private void OnMagicBoxPicked(SceneObject box) => Count(Saved.MagicBoxes, MagicBox, box);

    private void GBoosterActivated(SceneObject can) => Celebrate(Gbooster, can);

    private void OnHeliViolation() => Play(HeliViolationAudio);

    private void Count(StoredInt total, PickupSet pickup, SceneObject taken, float raised = 0f)
    {
        total.Value++;
        Celebrate(pickup, taken, raised);
    }

    private void OnGhostPicked(SceneObject taken)
    {
        Analytics.Send("GhostPick_v1292");
        // The same duration sets the bar and the wait before another ghost; whether the countdown
        // is on is left as it was. A bike must exist when this signal arrives.
        ghostSpawnTimer.Seconds = Player()!.waitForGhost;
        ghostFillBar.Show(Player()!.waitForGhost);
        Celebrate(ghost, taken);
    }

    private void OnGhostOff()
    {
        ghostFillBar.Hide();
        if (OnTour) ShieldSpawnTimer.Start(TourShieldDelay);
    }

    private void OnShieldPicked(SceneObject taken)
    {
        Analytics.Send("ShieldPick_v1292");
        shieldEffectBar.Show(Player()!.waitForShield);
        Celebrate(Shield, taken);
    }

    private void OnShieldOff()
    {
        shieldEffectBar.Hide();
        // Raises the request on tour, and off tour leaves one already made in place. OnFrame
        // answers it.
        isGBooster |= OnTour;
    }

    private void ReportFirstWreck()
    {
        if (!AnalyticCheck) Analytics.Send("FireWheelWrecked_v1292");
        AnalyticCheck = true;
    }

    private void chkEntr() => chkGrg = true;

    private void chkExt()
    {
        var exit = Saved.PickUpsOrder.Value;
        // Both countdowns go off before one is chosen, so a ghost or shield still pending from an
        // earlier exit does not join the new one.
        chkGrg = ghostSpawnTimer.On = ShieldSpawnTimer.On = false;
        if (exit == GhostExit) ghostSpawnTimer.Start(AfterPitDelay);
        if (exit == ShieldExit) ShieldSpawnTimer.Start(AfterPitDelay);
        // Assigned rather than or-ed, so any other exit drops a golden nitro request that has not
        // been answered yet.
        isGBooster = exit == GoldenNitroExit;
        // The stored value runs 0, 1, 2, 3, 4 and back to 0; anything above 4 also returns to 0.
        Saved.PickUpsOrder.Value = exit >= GoldenNitroExit ? 0 : exit + 1;
    }
}
