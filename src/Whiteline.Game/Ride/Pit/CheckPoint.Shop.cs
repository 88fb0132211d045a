namespace Whiteline.Game.Ride;

// The pit garage's windows, its purse and its upgrades. It sells by the same rules as the menu's garage.
public sealed partial class CheckPoint
{
    private const float SoundGap = 0.2f, SparkleSeconds = 1.5f;

    public required PriceList prices;
    public required SoundClip btnSounds, purchaseSound;

    public readonly Dictionary<GarageWindow, SceneObject> garageExtWindows = [];

    /// <summary>The count of free tokens on a tab, and the tokens that it counts.</summary>
    public readonly TokenBadges garageBtnIndications = new();

    public WindowTabs windowTabs = null!;
    public UpgradeCard[] upgradeCards = [];
    public Label goldCoinsTxt = null!, silverCoinsTxt = null!;
    public SceneObject coinsUpdateParticales = null!, outOfResources = null!;

    /// <summary>The browse and play buttons, which give way to a window because it takes their keys.</summary>
    public SceneObject browsing = null!;

    private bool panelSoundPlaying;
    private Routine? sparkleEnd;

    public GarageWindow OpenWindow { get; private set; }

    /// <summary>A level bought here is stored at once, and counts from the next ride.</summary>
    private Upgrades BikeUpgrades => new(carmodifier.carName, prices);

    /// <summary>Opens a window, or closes it if it is the open one.</summary>
    public void GoToCarExtWindows(GarageWindow no)
    {
        var wasOpen = no == OpenWindow;
        PlayBtnSound();
        ShowWindow(GarageWindow.None);
        ResetGarageCarSettings();
        if (wasOpen || !IsShownBikeOwned) return;

        ShowWindow(no);
        ShowUpgrades();
        foreach (var (look, picker) in lookPickers) picker.Show(ShelfOf(look), ShelfOf(look).Fitted);
    }

    public void GoToCarUpgrades(UpgradeOption upgradeOption)
    {
        var payment = BikeUpgrades.Buy(upgradeOption);
        Settle(payment);
        ShowUpgrades();
        if (payment is Payment.Coins or Payment.Token) upgradeCards[(int)upgradeOption].Celebrate();
    }

    public void GoToOutofResources() => outOfResources.Active = true;

    public void CloseOutOfResourcessPanel() => outOfResources.Active = false;

    public void PlayBtnSound()
    {
        if (panelSoundPlaying) return;

        panelSoundPlaying = true;
        Sound.Play(btnSounds);
        After(SoundGap, () => panelSoundPlaying = false);
    }

    public void ResetUIInfo(bool showParticales)
    {
        (goldCoinsTxt.Text, silverCoinsTxt.Text) = ($"{Saved.Gold.Value}", $"{Saved.Silver.Value}");
        garageBtnIndications.Show();

        if (!showParticales) return;

        coinsUpdateParticales.Active = true;
        sparkleEnd?.Stop();
        sparkleEnd = After(SparkleSeconds, () => coinsUpdateParticales.Active = false);
    }

    private void ShowWindow(GarageWindow open)
    {
        foreach (var (window, panel) in garageExtWindows) panel.Active = window == open;
        OpenWindow = open;
        browsing.Active = open == GarageWindow.None;
        windowTabs.Mark(open);
    }

    private void ShowUpgrades()
    {
        foreach (var card in upgradeCards) card.Show(BikeUpgrades);
    }

    private void Settle(Payment payment)
    {
        if (payment == Payment.Refused) GoToOutofResources();
        else if (payment != Payment.None) Sound.Play(purchaseSound);
        ResetUIInfo(showParticales: payment == Payment.Coins);
    }
}
