/*
 * Adds the garage's dialogs to the menu and builds the shutter that covers the garage. AddTo puts
 * the price labels into the menu script first, then lays them out in the dialogs, so the script
 * can write amounts into labels already on screen. Shutter is called twice, because the loading
 * cover and the lifting cover are separate overlays: one stays still over a dimmer, the other
 * carries the animation that raises it.
 */
namespace Whiteline.Content.Panels;

/// <summary>The garage's dialogs, and the shutter that hides it while its bikes are made.</summary>
public static class GaragePopups
{
    /// <summary>
    /// Slats are 64 units high and stack without gaps, so 16 of them cover 1024 units.
    /// </summary>
    private const int Slats = 16;
    private const float LiftSeconds = 0.8f;

    public static void AddTo(MenuSetup menu)
    {
        var script = menu.Script;
        // Two gold labels, because gold appears in two dialogs: index 0 goes beside the silver
        // price and index 1 into the dialog that asks for gold alone. Whoever sets the gold price
        // has to write both.
        script.objGoldPriceTxt = [Heading("0", 36f).Colored(Theme.Gold), Heading("0", 36f).Colored(Theme.Gold)];
        script.objSilverPriceTxt = Heading("0", 36f);
        Confirmation(menu, MenuPanel.BikePurchase,
            Amount(Icons.GoldCoin, script.objGoldPriceTxt[0]), Amount(Icons.SilverCoin, script.objSilverPriceTxt));
        Confirmation(menu, MenuPanel.GoldPurchase, Amount(Icons.GoldCoin, script.objGoldPriceTxt[1]));

        menu.AddPopup(MenuPanel.BikeLocked, Dialog("Bike locked",
            Icon(Icons.Lock, 72f).Colored(Theme.Amber),
            Paragraph("Buy or unlock this bike to work on it.", 380f),
            PrimaryButton("OK", script.GoBack).OnKeys(Key.Enter, Key.Escape)));

        menu.AddPopup(MenuPanel.NextBike, Popup("Next bike", Card(
            CloseButton(script.Cancel), Title(Heading("").Keep(out script.adCarName)),
            Area("Bike", Halo(Theme.Ice.WithAlpha(0.3f), 340f), Art(null, 448f, 280f).Keep(out script.adCarImg)).Sized(480f, 256f),
            Text("You have the coins for it.").Colored(Theme.Silver).Keep(out script.adCarTerms),
            PrimaryButton("Take a look", script.Buy, Icons.Next))));

        script.menuPanels[MenuPanel.LoadingCover] = menu.AddOverlay(Sheet("Loading cover", Dimmer(1f), Shutter()));
        script.coverLifting = menu.AddOverlay(Lifting(Shutter()));
    }

    private static void Confirmation(MenuSetup menu, MenuPanel panel, params Entity[] prices) =>
        menu.AddPopup(panel, Dialog("Buy this bike?",
            Row(prices).Spaced(40f),
            Row(
                SecondaryButton("Cancel", menu.Script.GoBack).WithKeyCap(Key.Escape),
                PrimaryButton("Confirm", menu.Script.ConfirmBuyCar, Icons.Check).WithKeyCap(Key.Enter))));

    private static SceneObject Lifting(SceneObject shutter)
    {
        var (sheet, rect) = (Sheet("Cover lifting", shutter), shutter.Get<UiRect>());
        // Y runs from 0.5, the middle of the parent, to 1.52. That is a rise of 1.02 parent
        // heights, just enough to carry a shutter of the parent's height past the top edge.
        var rise = Track.Number(() => rect.ParentPoint.Y, y => rect.ParentPoint = new(0.5f, y), (0f, 0.5f),
            (LiftSeconds, 1.52f, Ease.InOutQuad));
        // The sheet hides at LiftSeconds, the moment the rise ends, so both must keep using the
        // same constant.
        return sheet.With(new Animator(new Clip("Lift", rise).HidesAt(LiftSeconds, sheet)) { RealTime = true });
    }

    private static SceneObject Shutter()
    {
        var slat = new Shape(Color.Hex(0x1B283C)) { FillEnd = Color.Hex(0x0A111D), Border = Theme.Night, BorderWidth = 1.5f };
        // Stripes and gaps are both 36 units wide, so amber alternates evenly with the dark foot
        // behind: 32 stripes and 31 gaps span 2268 units.
        var hazard = Row(Enumerable.Range(0, 32).Select(_ => Art(new Shape(Theme.Amber) { Slant = 1f }, 36f, 24f))).Spaced(36f);
        return Sheet("Shutter",
            new Mask(),
            Column(Enumerable.Range(0, Slats).Select(_ => Art(slat, 0f, 64f).FillingWidth(-4f))).Spaced(0f).FillingWidth(),
            Halo(Theme.Chosen.Shaded(1.5f).WithAlpha(0.45f), 1100f),
            Logo.Mark(560f),
            Area("Foot", hazard).Sized(0f, 24f).FillingWidth().On(new Shape(Theme.Night)).Pinned(Anchor.Bottom));
    }
}
