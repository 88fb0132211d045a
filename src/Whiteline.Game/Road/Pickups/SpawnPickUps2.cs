namespace Whiteline.Game.Road;

/// <summary>Puts coins and power-ups on the road ahead, each kind by its own countdown, and answers their being taken.</summary>
public sealed partial class SpawnPickUps2 : PickupSpawner
{
    /// <summary>Riding this long makes the ride count toward richer mixes of pickups.</summary>
    private const float LongRide = 120f;

    public required PickupSet goldCoin, silverCoin, booster, Gbooster, ghost, Shield, magnet, Surprise, MagicBox;
    public required SoundClip HeliViolationAudio;
    public required Label goldCoinText;
    public required PowerUpBar ghostFillBar, shieldEffectBar;

    private float timer;
    private bool chkGrg, AnalyticCheck;

    private static bool OnTour => Saved.PickupTourStage.Value == 0;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(KX_PlayerHandler.OnGoldCoinPicked, coin => Count(Saved.GoldCoinsPicked, goldCoin, coin));
        Listen(KX_PlayerHandler.OnSilverCoinPicked, coin => Count(Saved.SilverCoinsPicked, silverCoin, coin, raised: 0.5f));
        Listen(KX_PlayerHandler.OnMagicBoxPick, box => Count(Saved.MagicBoxes, MagicBox, box));
        Listen(KX_PlayerHandler.OnBoosterActivated, BoosterActivated);
        Listen(KX_PlayerHandler.OnGBoosterActivated, can => Celebrate(Gbooster, can));
        Listen(KX_PlayerHandler.OnMagnetPick, taken => Celebrate(magnet, taken));
        Listen(KX_PlayerHandler.OnFireBoostPicked, box => Celebrate(Surprise, box));
        Listen(KX_PlayerHandler.OnGhostPicked, OnGhostPicked);
        Listen(KX_PlayerHandler.OnGhostOff, OnGhostOff);
        Listen(KX_PlayerHandler.OnShieldPicked, OnShieldPicked);
        Listen(KX_PlayerHandler.OnShieldOff, OnShieldOff);
        Listen(KX_PlayerHandler.OnWreck, (_, _) => ReportFirstWreck());
        Listen(KX_PlayerHandler.heliViolation, () => Play(HeliViolationAudio));
        Listen(KX_PlayerHandler.OnWordHuntPick, OnWordHuntPicked);
        Listen(KX_PlayerHandler.OnSeasonHuntPick, OnSeasonHuntPicked);
        Listen(CheckPoint.checkpointstart, () => chkGrg = true);
        Listen(CheckPoint.checkpointend, chkExt);
    }

    protected override void OnDisabled() => Saved.PickUpsOrder.Value = 0;

    protected override void OnStart()
    {
        var mix = PickupMixes.For(Saved.EndlessSession.Value, Dice.Rules);
        SilverTimer.On |= mix.HasFlag(PickupMix.Silver);
        MagnetSpawnTimer.On |= mix.HasFlag(PickupMix.Magnet);
        SurpriseSpawnTimer.On |= mix.HasFlag(PickupMix.Surprise);
        MagicBoxSpawnTimer.On |= mix.HasFlag(PickupMix.MagicBox);

        base.OnStart();
        if (isPickups) After(2f, WordSetting2);
    }

    protected override void OnFrame()
    {
        if (chkGrg || Player() is not { gameOver: false } bike || KX_GamePlayHandler.Instance?.gameStarted != true) return;

        var elapsed = Clock.FrameTime;
        if (timer <= LongRide && timer + elapsed > LongRide) Saved.EndlessSession.Value++;
        timer += elapsed;

        OfferNitro(bike);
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

    private void Count(StoredInt total, PickupSet pickup, SceneObject taken, float raised = 0f)
    {
        total.Value++;
        Celebrate(pickup, taken, raised);
    }

    private void OnGhostPicked(SceneObject taken)
    {
        Analytics.Send("GhostPick_v1292");
        ghostSpawnTimer.Seconds = Player()!.waitForGhost;
        ghostFillBar.Show(Player()!.waitForGhost);
        Celebrate(ghost, taken);
    }

    private void OnGhostOff()
    {
        ghostFillBar.Hide();
        if (OnTour) ShieldSpawnTimer.Start(2f);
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
        isGBooster |= OnTour;
    }

    private void ReportFirstWreck()
    {
        if (!AnalyticCheck) Analytics.Send("FireWheelWrecked_v1292");
        AnalyticCheck = true;
    }

    /// <summary>Of every five pit exits the third brings a ghost, the fourth a shield and the fifth golden nitro.</summary>
    private void chkExt()
    {
        const float delay = 8f;
        var exit = Saved.PickUpsOrder.Value;
        (chkGrg, ghostSpawnTimer.On, ShieldSpawnTimer.On, isGBooster) = (false, false, false, exit == 4);
        if (exit == 2) ghostSpawnTimer.Start(delay);
        if (exit == 3) ShieldSpawnTimer.Start(delay);
        Saved.PickUpsOrder.Value = exit >= 4 ? 0 : exit + 1;
    }
}
