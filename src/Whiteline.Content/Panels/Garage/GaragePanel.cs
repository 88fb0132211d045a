/*
 * Lays out the garage screen and connects it to MainMenuScript, which gets the buttons, labels and
 * panels as fields and supplies most click handlers. AddTo builds the pieces, collects them under
 * one controls sheet that garageManage can hide as a whole, and registers the panel with the menu.
 * Range, Actions, LockDisplay and Marks each fill fields of the script as they build, so later
 * steps rely on earlier ones. Two bare viewing screens are added for looking at the bike, one
 * opened from the garage and one from the main menu.
 */
namespace Whiteline.Content.Panels;

/// <summary>The garage panel: the bike's figures on the left, the workshop on the right, and the range along the foot.</summary>
public static class GaragePanel
{
    private const float ActionWidth = 256f, EntranceSeconds = 0.5f;

    public static void AddTo(MenuSetup menu)
    {
        var script = menu.Script;
        // Runs from left to right. Range sets bike_Btns and Actions sets selectCarBtn, both of
        // which are read below.
        var (stats, range, actions) = (StatsSheet.Build(script, out var figures), Range(script), Actions(script));
        // The extra sheet can be switched off with the other child panels without touching the
        // lock panel's own visibility.
        var lockDisplay = Sheet("Lock", LockDisplay(script));
        // Looks up the instance at the click, because the manager is made further down; with no
        // instance, the click does nothing.
        var camera = ShopWidgets.Tab("View", Icons.Eye, () => garageManage.instance?.ShowCameraView(), out _);
        var tabs = Column(GarageWindows.Tabs(script), camera).Spaced(12f).Pinned(Anchor.TopRight, -Theme.Margin, -TopBar.Height - 8f);
        script.garageChildPanels = [range, actions, figures, lockDisplay, camera.Object];
        // Collects the buttons that exist now. A tab added to the column later would be left out.
        script.garageBtnIntractability = [.. script.bike_Btns, .. tabs.AllBelow<Button>()];
        menu.SelectBikeButton = script.selectCarBtn;

        // Order is depth: the shades lie behind everything, and the windows come last, over the
        // rest.
        var controls = Sheet("Controls",
            [.. Shades(), stats, tabs, range, actions, lockDisplay, .. Marks(script), .. GarageWindows.Build(script)]);
        var manager = new garageManage
        {
            garageUI = controls, camBtn = camera.Object, showBikeUI = Viewing(() => garageManage.instance?.CloseShowBike()).Hidden(),
        };
        var panel = Sheet("Garage panel", controls, manager.showBikeUI, manager)
            .Entering(SlideIn(stats, -340f, 0f), SlideIn(tabs, 220f, 0f), SlideIn(range, 0f, -160f),
                SlideIn(actions, 0f, -200f, 0.06f));
        // Relies on the entrance being the animator's first clip. EntranceSeconds has to outlast
        // the slides, the delayed one of the actions included, or the call comes in mid-movement.
        panel.Get<Animator>().Clips[0].Call(EntranceSeconds, manager.DisableAnimator);
        menu.AddScreen(MenuPanel.Garage, panel);

        // A second viewer, separate from the manager's, because it closes through the script
        // instead of garageManage. It also carries the camera's fade image, so panCamera must
        // exist by now.
        script.bikeViewPanel = menu.AddScreen(Viewing(script.BikeViewClose).With(script.panCamera.fade_Img).Entering());
        menu.Main.Corner.Add(ShopWidgets.Tab("Showroom", Icons.Eye, script.OpenBikeViewer, out _).Sized(ShopWidgets.TabWidth, 48f));
    }

    /// <summary>Darkens the room behind the controls.</summary>
    private static Image[] Shades()
    {
        // The clear end is the same colour with no opacity, so the shade fades without changing
        // hue.
        var (dark, clear) = (Theme.Night.WithAlpha(0.86f), Theme.Night.WithAlpha(0f));
        return
        [
            Art(new Shape(dark) { FillEnd = clear, ShadesSideways = true }, 380f, 0f).FillingHeight(-2f).Pinned(Anchor.Left, -2f, 0f),
            Art(new Shape(clear) { FillEnd = dark }, 0f, 190f).FillingWidth(-2f).Pinned(Anchor.Bottom, 0f, -2f),
        ];
    }

    private static SceneObject Range(MainMenuScript menu)
    {
        // Pointers, locks, buttons and Bikes.All share one index, so entry 2 of each belongs to
        // the same bike. Keep them equal in length and order.
        var indices = Enumerable.Range(0, Bikes.All.Count).ToList();
        menu.bikeSelectedPointer = [.. indices.Select(_ => ShopWidgets.Outline())];
        menu.bikeLocks = [.. indices.Select(_ => Swatches.Corner(Icons.Lock, Theme.Amber, Theme.Night).Hidden())];
        // Comes after the pointers and locks because each tile holds its own pair; the script then
        // shows or hides those same objects.
        menu.bike_Btns =
        [
            .. indices.Select(index => Area("Bike",
                    menu.bikeSelectedPointer[index], Art(BikePictures.Bike(index), 96f, 60f).At(0f, 8f), menu.bikeLocks[index],
                    Strong(Bikes.All[index].Title, 11f).Sized(96f, 16f).Colored(Theme.Silver).Pinned(Anchor.Bottom, 0f, 4f))
                .Sized(100f, 84f).On(Theme.Tile with { Fill = Color.Hex(0x33496A, 0.94f) })
                .Clickable(Bikes.All[index].Title, () => menu.ShowBike(index))),
        ];
        (menu.prevCarBtn, menu.nextCarBtn) = (ShopWidgets.Arrow(-1, menu.PreviousCar), ShopWidgets.Arrow(1, menu.NextCar));
        return Row([menu.prevCarBtn, .. menu.bike_Btns, menu.nextCarBtn]).Spaced(6f).Named("Range")
            .Pinned(Anchor.BottomLeft, Theme.Margin, Theme.Margin);
    }

    private static SceneObject Actions(MainMenuScript menu)
    {
        menu.bikeSilverPrice = Amount(Icons.SilverCoin, Heading("0", 22f).Keep(out menu.bikeSilverPrice_Txt));
        var gold = Amount(Icons.GoldCoin, Heading("0", 22f).Colored(Theme.Gold).Keep(out menu.bikePrice_Txt));
        // The whole price plate can be clicked, and holds both the gold and the silver amount, so
        // hiding it hides both.
        menu.bikePrice_Container = Row(gold, menu.bikeSilverPrice).Sized(ActionWidth - 8f, 40f)
            .On(Theme.Plate with { Fill = Theme.Night.WithAlpha(0.85f), Border = Theme.Edge, BorderWidth = 1f })
            .Clickable("Price", menu.AskToBuyCar).Hidden().Object;
        menu.enjoy_Txt = Row(Icon(Icons.Check, 16f).Colored(Theme.Good), Caption("Enjoy the ride").Colored(Theme.Good))
            .Spaced(8f).Sized(ActionWidth - 16f, 30f).On(Theme.Plate with { Fill = Theme.Night.WithAlpha(0.85f) });
        menu.unlockCarRewardedBtn = VideoButton("Unlock free", menu.UnlockCarRewardedVideo)
            .Sized(ActionWidth - 8f, 44f).Hidden().Object;
        // Buy and Select both answer to Enter and take up the same column, so Buy starts hidden
        // while Select shows. Show only one of them at a time.
        menu.buyCarBtn = MainAction("Buy", Icons.OpenLock, menu.GoToBuyCar).Hidden();
        menu.selectCarBtn = MainAction("Select", Icons.Next, menu.SelectCurrentCar);
        return Column(menu.bikePrice_Container, menu.unlockCarRewardedBtn, menu.enjoy_Txt, menu.buyCarBtn, menu.selectCarBtn)
            .Spaced(8f).Named("Actions").Pinned(Anchor.BottomRight, -Theme.Margin - 4f, Theme.Margin + 6f);
    }

    private static Button MainAction(string word, Picture icon, Action onClick) =>
        FacedButton(word, Theme.PrimaryFace, onClick,
                Heading(word, 32f).Colored(Theme.OnAmber), Icon(icon, 26f).Colored(Theme.OnAmber))
            .Sized(ActionWidth, 68f).WithKeyCap(Key.Enter);

    private static SceneObject LockDisplay(MainMenuScript menu)
    {
        var face = Theme.Plate with { Fill = Theme.Night.WithAlpha(0.88f), BorderWidth = 1.5f };
        var locked = Row(Icon(Icons.Lock, 24f).Colored(Theme.Amber), Heading("", 18f).Keep(out menu.carLockedReason))
            .Spaced(10f).Padded(24f, 9f).On(face with { Border = Theme.Amber });
        var open = Row(Icon(Icons.OpenLock, 30f).Colored(Theme.Good), Heading("It's yours", 28f))
            .Spaced(12f).Padded(32f, 10f)
            .On(face with { Border = Theme.Good, Glow = Theme.Good.WithAlpha(0.35f), GlowWidth = 18f }).Hidden();
        // Both named states set both plates, so either may follow the other: after an unlocking,
        // LockedState takes "It's yours" away again for the next locked bike. The first clip has
        // no tracks and leaves the plates as they are.
        menu.carLockedPanel = Area("Lock display", locked, open).Pinned(Anchor.Bottom, 0f, 170f).Hidden().Add(new Animator(
            new Clip("As it was"),
            new Clip(MainMenuScript.LockedState, Track.Active(locked, (0f, true)), Track.Active(open, (0f, false))),
            new Clip(MainMenuScript.UnlockingState,
                Track.Active(locked, (0f, false)), Track.Active(open, (0f, true)),
                Track.Scale(open, (0f, 0.3f), (0.45f, 1f, Ease.OutBack)))));
        return menu.carLockedPanel.Object;
    }

    /// <summary>
    /// Builds the hints, all hidden, and returns them for the controls sheet as well as storing
    /// them in the script.
    /// </summary>
    private static SceneObject[] Marks(MainMenuScript menu)
    {
        menu.garageInfoPanel = Badge("A new bike is in your garage", Theme.Good).Pinned(Anchor.Top, 0f, -TopBar.Height).Hidden();
        // Turned upside down, so the hand points down at the Select button in the corner below it.
        menu.selectBikeMark = Icon(Icons.Hand, 56f).Turned(0f, 0f, 180f).Pulsing(0.15f).Pinned(Anchor.BottomRight, -190f, 150f)
            .Hidden().Object;
        // Sits 40 lower than the badge for a new bike, so the two can show together.
        menu.garageCarSelectTutorial =
            [Badge("Select your bike to ride on", Theme.Amber).Pinned(Anchor.Top, 0f, -TopBar.Height - 40f).Hidden()];
        return [menu.garageInfoPanel, menu.selectBikeMark, .. menu.garageCarSelectTutorial];
    }

    /// <summary>All that is left on screen while the bike is being admired.</summary>
    private static SceneObject Viewing(Action close) => Sheet("Viewer",
        IconButton("Close", Icons.Back, close).WithKeyCap(Key.Escape).Pinned(Anchor.TopLeft, Theme.Margin, -16f),
        Row(Caption("Drag to turn").Colored(Theme.Silver), Art(Shape.Plain, 1f, 16f).Colored(Theme.Muted),
            Caption("Scroll to zoom").Colored(Theme.Silver))
            .Padded(24f, 9f).On(Theme.Plate).Pinned(Anchor.Bottom, 0f, Theme.Margin));
}
