namespace Whiteline.Game.Menu;

// Handing over what has been won.
public sealed partial class MainMenuScript
{
    /// <summary>The garage's bikes, in its order.</summary>
    public MagicBox.Bike[] prizeBikes = [];

    private void PayCoins(int gold, int silver)
    {
        Saved.Gold.Value += gold;
        Saved.Silver.Value += silver;
        ResetUIInfo();
        if (gold > 0) Run(ShowCoinsUpdateEffect());
    }
}
