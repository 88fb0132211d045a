namespace Whiteline.Content.Scenes;

/// <summary>The pickups of a ride scene: the spawner that the stored ride needs, and the cleaner behind the bike.</summary>
public static class RoadPickups
{
    public static void AddTo(RideSetup ride)
    {
        var hud = new PickupHud(besideScore: ride.Mode != GameMode.FreeRide);
        ride.AddToHud(hud.Root);
        ride.Options.pickupPopups = ride.AddPanel(PickupPopupPanels.Build());

        var cleaner = new SceneObject("Pickup cleaner").At(0f, 1f, -100f).With(
            new BoxCollider { IsTrigger = true, Size = new(24f, 6f, 10f) }, new Body { IsKinematic = true }, new PickUpDestroy());
        ride.Pickups = Saved.IsFuelLevel.Value ? Fuel(hud) : Everything(hud);
        ride.Add(new SceneObject("Pickups").With(new SoundSource(), ride.Pickups, cleaner));
    }

    private static SpawnPickUps Fuel(PickupHud hud) => new()
    {
        lanes = [.. RoadTraffic.Lanes], fuel = PickupTemplates.Fuel, WreckAudio = Sfx.Wreck,
        goldCoinObject = hud.GoldCounter, silverCoinText = hud.Silver, fireBoostBar = hud.FireBoost, magnetBar = hud.Magnet,
    };

    private static SpawnPickUps2 Everything(PickupHud hud)
    {
        var spawner = new SpawnPickUps2
        {
            lanes = [.. RoadTraffic.Lanes], goldCoinPair = [10],
            goldCoin = PickupTemplates.GoldCoin, silverCoin = PickupTemplates.SilverCoin,
            booster = PickupTemplates.Nitro, Gbooster = PickupTemplates.GoldenNitro,
            ghost = PickupTemplates.Ghost, Shield = PickupTemplates.Shield, magnet = PickupTemplates.Magnet,
            Surprise = PickupTemplates.Surprise, MagicBox = PickupTemplates.MagicBox,
            WordHunt = PickupTemplates.Letter, SeasonHunt = PickupTemplates.SeasonItem,
            WreckAudio = Sfx.Wreck, HeliViolationAudio = Sfx.Violation,
            goldCoinText = hud.Gold, silverCoinText = hud.Silver,
            fireBoostBar = hud.FireBoost, magnetBar = hud.Magnet, ghostFillBar = hud.Ghost, shieldEffectBar = hud.Shield,
        };
        spawner.wordsHunt.Timer.On = spawner.seasonHunt.Timer.On = true;

        // The mixes bring only one box ever, and the menu's prize takes ten.
        spawner.MagicBoxSpawnTimer.On = Saved.GameMode.Value == GameMode.Endless;

        // A new player's mixes hold neither, and later ones only by chance.
        spawner.SilverTimer.On = TodaysGoals.AskFor(PickupMix.Silver);
        spawner.MagnetSpawnTimer.On = TodaysGoals.AskFor(PickupMix.Magnet);

        // A ghost opens the tour of first pickups, and it ends only after a fire boost, which only a surprise box gives.
        if (Saved.PickupTourStage.Value == 0)
        {
            spawner.SurpriseSpawnTimer.Start(14f);
            spawner.ghostSpawnTimer.Start(32f);
        }
        else
        {
            spawner.ShieldSpawnTimer.Start(30f);
            spawner.SurpriseSpawnTimer.Start(54f);
        }

        return spawner;
    }
}
