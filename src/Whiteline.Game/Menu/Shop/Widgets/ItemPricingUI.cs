namespace Whiteline.Game.Menu;

/// <summary>The tag that pops up over a swatch which has yet to be paid for.</summary>
public sealed class ItemPricingUI : Component
{
    private const float PopSeconds = 0.25f;

    public static readonly Signal buyClickedItem = new();

    public required PriceLabel itemPrice;

    public void SettingLayoutForUI(Cost price)
    {
        itemPrice.Show(price);
        Object.TweenScale(Axis.X, 0.25f, 1.25f, PopSeconds).InRealTime()
            .Then(() => Object.TweenScale(Axis.X, 1f, PopSeconds).InRealTime());
    }

    public void BuyCurrentItem() => buyClickedItem.Raise();
}
