namespace Whiteline.Content.Panels;

/// <summary>The widgets of the workshop that the menu's garage and the pit lane's have in common.</summary>
public static class ShopWidgets
{
    public const float TabWidth = 176f;

    private const float TrayHeight = 152f, ApplyWidth = 176f, TabHeight = 42f;

    /// <summary>A tab, with the mark that shows it to be the open one.</summary>
    public static Button Tab(string word, Picture icon, Action onClick, out SceneObject mark)
    {
        mark = Backing(Theme.ChosenTile with { Radius = 5f }).Hidden().Object;
        return Area(word, mark,
                Icon(icon, 24f).Colored(Theme.Ice).Pinned(Anchor.Left, 12f, 0f), Heading(word, 16f).Pinned(Anchor.Left, 48f, 0f))
            .Sized(TabWidth, TabHeight).On(Theme.Tile with { Radius = 5f }).Clickable(word, onClick);
    }

    /// <summary>A workshop window's tab, and the badge that counts the free items waiting behind it, for the caller to pin.</summary>
    public static (Button Tab, SceneObject Mark, SceneObject Badge) WindowTab(GarageWindow window, TokenBadges badges, Action open)
    {
        var (icon, tokens) = window switch
        {
            GarageWindow.Upgrades => (Icons.Wrench, (StoredInt[])[Saved.BoxFreeUpgrades, Saved.WheelFreeUpgrades]),
            GarageWindow.Paint => (Icons.SprayCan, [Saved.BoxFreePaint, Saved.WheelFreePaint]),
            GarageWindow.Rims => (Icons.Rim, [Saved.BoxFreeRims, Saved.WheelFreeRims]),
            GarageWindow.Decals => (Icons.Stripes, [Saved.BoxFreeDecals, Saved.WheelFreeDecals]),
            GarageWindow.Neon => (Icons.Neon, []),
            GarageWindow.Tint => (Icons.Windscreen, []),
            GarageWindow.Suspension => (Icons.Spring, [Saved.WheelFreeModifications]),
            GarageWindow.Camber => (Icons.Camber, [Saved.WheelFreeModifications]),
            _ => throw new ArgumentOutOfRangeException(nameof(window)),
        };
        return (Tab($"{window}", icon, open, out var mark), mark, TokenBadge(badges, tokens));
    }

    /// <summary>A tag beside a tab that counts the free items waiting behind it. It shows itself when there are some.</summary>
    private static SceneObject TokenBadge(TokenBadges badges, StoredInt[] tokens)
    {
        var badge = Badge("0 free", Theme.Good).Hidden();
        badges.Add(badge, badge.FindBelow<Label>()!, tokens);
        return badge;
    }

    /// <summary>A titled pane along the foot of the screen, switched off until something shows it.</summary>
    public static SceneObject Tray(string title, params IEnumerable<Entity?> content)
    {
        var tag = Row(Heading(title, 18f)).Padded(24f, 7f)
            .On(Theme.ChosenTile with { Radius = 3f, Slant = Theme.Slant, BorderWidth = 1f });
        var pane = Row(content).Padded(24f, 0f).Sized(0f, TrayHeight).With(tag.Pinned(Anchor.TopLeft, 20f, 20f))
            .Pinned(Anchor.Bottom, 0f, Theme.Margin - 8f);
        pane.Add(new Image(Theme.Pane) { BlocksPointer = true });
        return Sheet($"{title} window", pane).Entering(SlideIn(pane, 0f, -TrayHeight)).Hidden();
    }

    public static PriceLabel Price(float size = 20f)
    {
        var (coin, amount) = (Icon(Icons.GoldCoin, size * 1.1f), Heading("0", size));
        return Row(coin, amount).Spaced(6f).Named("Price")
            .Add(new PriceLabel { coin = coin.Object, amount = amount, affordable = Theme.Gold, tooDear = Theme.Danger });
    }

    /// <summary>The four upgrades side by side. The arrow keys walk along them and Enter buys.</summary>
    public static SceneObject UpgradeCards(Action<UpgradeOption> buy, out UpgradeCard[] cards)
    {
        cards =
        [
            Card(UpgradeOption.Engine, Icons.Piston, "Acceleration"), Card(UpgradeOption.Gear, Icons.Gearbox, "Top speed"),
            Card(UpgradeOption.Tyres, Icons.Tyre, "Handling"), Card(UpgradeOption.Brakes, Icons.BrakeDisc, "Stopping power"),
        ];
        var cursor = new ButtonCursor
        {
            buttons = [.. cards.Select(card => card.Clickable($"{card.option}", () => buy(card.option)))],
            marks = [.. cards.Select(card => card.Object.Add(Outline()))],
        };
        foreach (var (index, button) in cursor.buttons.Index()) button.Also(() => cursor.MoveTo(index));
        return Stepped(Row(cards).Spaced(12f), cursor.Step).With(cursor);
    }

    /// <param name="pick">A click on a swatch.</param>
    /// <param name="browse">A step to the next swatch with an arrow.</param>
    public static LookPicker Picker(Look look, Action<int> pick, Action<int> browse, Action apply)
    {
        var (first, count, width, pictureOf) = Swatches.Of(look);
        Swatch[] swatches = [.. Enumerable.Range(first, count).Select(choice => Swatches.Build(choice, width))];
        var buttons = swatches.Select(swatch =>
            swatch.Image.Object.Parent!.Clickable($"{look} {swatch.Choice}", () => pick(swatch.Choice)));
        var word = Heading("Fit", 22f).Colored(Theme.OnAmber);
        var picker = new LookPicker
        {
            swatches = swatches, pictureOf = pictureOf, priceTag = new(PriceTag), applyWord = word, apply = ApplyButton(apply, word),
        };
        return Row(Stepped(Row(buttons).Spaced(8f), by => browse(picker.Neighbour(by))), picker.apply).Named($"{look} picker")
            .Add(picker);
    }

    public static Button ApplyButton(Action apply, Label word) =>
        FacedButton("Apply", Theme.PrimaryFace, apply, word).Sized(ApplyWidth, 60f).WithKeyCap(Key.Enter);

    /// <summary>An arrow that the left or the right key presses.</summary>
    public static Button Arrow(int by, Action onClick) =>
        Area("Arrow", Icon(by < 0 ? Icons.Back : Icons.Next, 22f)).Sized(40f, 72f).On(Theme.Tile)
            .Clickable(by < 0 ? "Previous" : "Next", onClick).WithKeyCap(by < 0 ? Key.Left : Key.Right);

    /// <summary>Puts something between the two arrows.</summary>
    public static SceneObject Stepped(SceneObject row, Action<int> step) =>
        Row(Arrow(-1, () => step(-1)), row, Arrow(1, () => step(1))).Spaced(12f);

    /// <summary>A bright edge for whichever of several tiles is picked.</summary>
    public static SceneObject Outline() =>
        Backing(Theme.ChosenTile with { Fill = Theme.Ice.WithAlpha(0.1f), FillEnd = null }).Hidden().Object;

    private static UpgradeCard Card(UpgradeOption option, Picture icon, string effect)
    {
        var bars = new SceneObject[SavedBike.TopLevel];
        var gauge = Row(bars.Select((_, level) =>
        {
            var bar = Bar(38f, 10f, Theme.Amber, out var fill);
            bars[level] = fill.Object;
            return bar;
        }).ToList()).Spaced(4f);
        var price = Price().Pinned(Anchor.BottomRight, -14f, 10f);
        var atTop = Badge("Max", Theme.Good).Pinned(Anchor.BottomRight, -14f, 11f);
        return Area("Upgrade",
                Icon(icon, 40f).Colored(Theme.Ice).Pinned(Anchor.TopLeft, 14f, -14f),
                Heading($"{option}", 22f).Pinned(Anchor.TopLeft, 66f, -12f), Caption(effect, 12f).Pinned(Anchor.TopLeft, 66f, -38f),
                gauge.Pinned(Anchor.BottomLeft, 14f, 16f), price, atTop.Hidden())
            .Sized(256f, 104f).On(Theme.Tile)
            .Add(new UpgradeCard { option = option, bars = bars, price = price, atTop = atTop });
    }

    private static SceneObject PriceTag()
    {
        var price = Price(18f);
        var face = Theme.Plate with { Fill = Theme.Night, Border = Theme.Amber, BorderWidth = 1.5f };
        var tag = Row(price).Padded(14f, 5f).On(face).Pinned(Anchor.Bottom, 0f, -22f);
        tag.Clickable("Price tag", tag.Add(new ItemPricingUI { itemPrice = price }).BuyCurrentItem).ShowsState = false;
        return tag;
    }
}
