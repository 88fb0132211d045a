namespace Whiteline.Game.Menu;

/// <summary>A row of swatches for one look, with the button that fits or buys the picked one.</summary>
public sealed class LookPicker : Component
{
    public required Swatch[] swatches;
    public required Func<BikeLooks, int, Picture> pictureOf;
    public required Template<ItemPricingUI> priceTag;
    public required Button apply;
    public required Label applyWord;

    private ItemPricingUI? instantitedItemPricingUI;

    public int Picked { get; private set; }

    /// <summary>The choice that many places along from the picked one, going round at the ends.</summary>
    public int Neighbour(int by) =>
        swatches[(Array.FindIndex(swatches, swatch => swatch.Choice == Picked) + by).Wrap(swatches.Length)].Choice;

    public void Show(LookShelf shelf, int picked)
    {
        var fitted = shelf.Fitted;
        Picked = picked;
        instantitedItemPricingUI.Alive()?.Object.Destroy();
        foreach (var swatch in swatches)
        {
            var choice = swatch.Choice;
            swatch.Image.Picture = pictureOf(shelf.Bike, choice);
            (swatch.Glow.Active, swatch.Lock.Active) = (choice == picked, !shelf.Owns(choice));
            (swatch.Fitted.Active, swatch.Stock.Active) = (choice == fitted, choice == shelf.Factory);
            if (choice != picked || shelf.Owns(choice)) continue;

            instantitedItemPricingUI = swatch.Glow.Add(priceTag.Build());
            instantitedItemPricingUI.SettingLayoutForUI(shelf.CostOf(choice));
        }

        apply.Interactable = picked != fitted;
        if (picked == fitted) applyWord.Text = "Fitted";
        else applyWord.Text = shelf.NeedsCoins(picked) ? "Buy" : "Fit";
    }
}
