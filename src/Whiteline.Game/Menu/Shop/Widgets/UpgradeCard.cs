/*
 * Displays one option's state from Upgrades and plays a pop on request. Show reads the values
 * once, so it has to be called again after a purchase.
 */
namespace Whiteline.Game.Menu;

/// <summary>One upgrade option: its level as bars, and the price of the next.</summary>
public sealed class UpgradeCard : Component
{
    private const float PopAmount = 0.08f, PopSeconds = 0.4f;

    public required UpgradeOption option;
    public required SceneObject[] bars;
    public required PriceLabel price;
    public required SceneObject atTop;

    public void Show(Upgrades upgrades)
    {
        bars.ShowFirst(upgrades.LevelOf(option));
        price.Show(upgrades.CostOf(option));
        atTop.Active = upgrades.IsAtTop(option);
    }

    public void Celebrate()
    {
        // A pop restarted within its 0.4 s would otherwise begin from a half-swollen scale.
        Object.StopTweens();
        LocalScale = Vector3.One;
        Object.PunchScale(PopAmount, PopSeconds).InRealTime();
    }
}
