namespace Whiteline.Game.Rewards;

/// <summary>Invites the rider to upgrade the bike just ridden, unless it is as good as it gets.</summary>
public sealed class GamePlayOffers : Component
{
    public required GUI_GameOver gUI_GameOver;

    /// <summary>Slides in when it is switched on.</summary>
    public SceneObject upgradeCar = null!;
    public Image upgradeCarImg = null!;

    public void UpgradeCar()
    {
        KX_GlobalControl.Instance?.isUpgradeCar = true;
        gUI_GameOver.gamePlayHandler.MainMenu();
    }

    public void ShowPanel() => Object.Active = false;

    public void CloseAd() => upgradeCar.Active = false;

    protected override void OnStart()
    {
        var selectedCar = Saved.SelectedBike.Value;
        upgradeCarImg.Picture = KX_GlobalControl.Instance?.carImg[selectedCar];

        var bike = Saved.Bike(gUI_GameOver.gamePlayHandler.player!.Object.Get<CarModifier>().carName);
        StoredInt[] levels = [bike.EngineLevel, bike.SpeedLevel, bike.HandlingLevel, bike.BrakesLevel];
        if (levels.Any(level => level.Value < SavedBike.TopLevel)) upgradeCar.Active = true;
        else ShowPanel();
    }
}
