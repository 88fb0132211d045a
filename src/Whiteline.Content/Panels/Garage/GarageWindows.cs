/*
 * Builds the column of workshop tabs and the hidden trays behind them, and hands their live parts
 * to the menu script. A click on a tab reaches the menu with the window's key, and the menu finds
 * the tray and its camera shots under that key in garageWindows. Suspension and camber differ:
 * their tabs call the menu's own methods, and their trays are also listed in menuPanels. The look
 * windows share one picker widget, while the two set-up windows share SetUp and its slider cursor.
 */
namespace Whiteline.Content.Panels;

/// <summary>The workshop's tabs and the windows that they open.</summary>
internal static class GarageWindows
{
    private const float SuspensionReach = 1.5f, CamberReach = 1f;

    /// <summary>
    /// Needs menu.tokenBadges to be set already, since the making of a tab adds its badge there.
    /// </summary>
    public static SceneObject Tabs(MainMenuScript menu)
    {
        (GarageWindow, Button Button, SceneObject)[] tabs =
        [
            Tab(GarageWindow.Upgrades), Tab(GarageWindow.Paint), Tab(GarageWindow.Rims), Tab(GarageWindow.Decals),
            Tab(GarageWindow.Neon), Tab(GarageWindow.Tint),
            Tab(GarageWindow.Suspension, menu.GoToSuspensionPanel), Tab(GarageWindow.Camber, menu.GoToCamberPanel),
        ];
        menu.windowTabs = new WindowTabs { tabs = tabs };
        return Column(tabs.Select(tab => tab.Button)).Spaced(4f).Named("Tabs").With(menu.windowTabs);

        (GarageWindow, Button, SceneObject) Tab(GarageWindow window, Action? open = null)
        {
            // Without an opener of its own, a tab toggles its window through the menu.
            var (tab, mark, badge) = ShopWidgets.WindowTab(window, menu.tokenBadges, open ?? (() => menu.ToggleWindow(window)));
            // The badge's right edge sits 8 units left of the tab, so it hangs outside the tab and
            // leaves the word and icon clear.
            return (window, tab.With(badge.Pinned(Anchor.Left, -8f, 0f).Pivoted(Anchor.Right)), mark);
        }
    }

    /// <summary>
    /// There is no yield here, so the windows are made and the menu's fields filled as soon as this
    /// is called. Only the final Select is lazy: it reads garageWindows when the result is
    /// enumerated, and returns whatever the dictionary holds by then.
    /// </summary>
    public static IEnumerable<SceneObject> Build(MainMenuScript menu)
    {
        var wholeBike = GarageShots.Paint;
        Add(GarageWindow.Upgrades, wholeBike, ShopWidgets.UpgradeCards(menu.GoToCarUpgrades, out menu.upgradeCards));
        Add(GarageWindow.Paint, wholeBike, Picker(Look.Paint, menu.GoToCarPainting, menu.ApplyCarPaintModifications));
        Add(GarageWindow.Rims, GarageShots.Rims, Picker(Look.Rims, menu.GoToCarRimsChange, menu.ApplyCarRimModification));
        Add(GarageWindow.Decals, GarageShots.Decals, Picker(Look.Decal, menu.GoToCarDacels, menu.ApplyCarDecalsModifications));
        Add(GarageWindow.Neon, GarageShots.Neon, Picker(Look.Neon, menu.SetNeonLightsOnCar, menu.ApplyNeonLightSetting));
        Add(GarageWindow.Tint, GarageShots.Tint, Picker(Look.Tint, menu.SetCarWindowsTint, menu.ApplyCarWindowsTint));

        // The sliders have to be assigned before SetUp is called below, because it takes them from
        // these fields.
        menu.carFrontSuspensionSlider = Setting("Front", SuspensionReach, menu.OnFrontSuspensionValueChanged);
        menu.carBackSuspensionSlider = Setting("Rear", SuspensionReach, menu.OnBackSuspensionValueChanged);
        menu.carFrontCamberSlider = Setting("Front", CamberReach, menu.OnFrontCamberValueChanged);
        menu.carBackCamberSlider = Setting("Rear", CamberReach, menu.OnBackCamberValueChanged);
        menu.menuPanels[MenuPanel.Suspension] = Add(GarageWindow.Suspension, GarageShots.Suspension,
            SetUp(menu, "Low", "High", menu.carFrontSuspensionSlider, menu.carBackSuspensionSlider));
        menu.menuPanels[MenuPanel.Camber] = Add(GarageWindow.Camber, GarageShots.Camber,
            SetUp(menu, "In", "Out", menu.carFrontCamberSlider, menu.carBackCamberSlider));
        return menu.garageWindows.Values.Select(window => window.Panel);

        // Files the tray under its window and returns the panel, so that suspension and camber can
        // list the same object in menuPanels. A second Add for a window would replace the first
        // entry.
        SceneObject Add(GarageWindow window, ShotPool shots, Entity content) =>
            (menu.garageWindows[window] = (ShopWidgets.Tray($"{window}", content), shots)).Panel;

        // A click on a swatch calls pick, while a step with an arrow calls TryOn with the look and
        // the neighbouring choice. Apply is the button's action in both cases.
        LookPicker Picker(Look look, Action<int> pick, Action apply) =>
            menu.lookPickers[look] = ShopWidgets.Picker(look, pick, choice => menu.TryOn(look, choice), apply);
    }

    /// <summary>
    /// The range is symmetric about zero, so a reach of 1.5 gives -1.5 to 1.5. The new value is
    /// dropped before the callback, so a handler that needs it must read it from the slider.
    /// </summary>
    private static Slider Setting(string name, float reach, Action changed) => Slide(name, 420f, _ => changed(), -reach, reach);

    private static SceneObject SetUp(MainMenuScript menu, string least, string most, params Slider[] sliders)
    {
        var price = ShopWidgets.Price();
        // Appends this window's label to those already there, so one price change can be written
        // to both set-up windows. The array must not be null beforehand.
        menu.modificationPrice = [.. menu.modificationPrice, price];
        // Marks and sliders run in parallel: mark i lies in the row of slider i, so both must keep
        // the same order and length.
        var cursor = new SliderCursor { sliders = sliders, marks = [.. sliders.Select(_ => ShopWidgets.Outline())] };
        var lines = sliders.Select((slider, index) => Row(
            cursor.marks[index], Heading(slider.Object.Name, 20f).Sized(80f, 28f).Aligned(Anchor.Left),
            Caption(least, 12f), slider, Caption(most, 12f)).Spaced(20f).Padded(16f, 2f));
        var swap = Area("Other wheel", Icon(Icons.Rim, 24f).At(0f, 10f), Caption("Wheel", 10f).At(0f, -14f)).Sized(64f, 72f).On(Theme.Tile)
            .Clickable("Other wheel", cursor.Next).WithKeyCap(Key.Space);
        var apply = ShopWidgets.ApplyButton(menu.ApplyCarModifications, Heading("Apply", 22f).Colored(Theme.OnAmber));
        // The arrows pass -1 or 1 to Nudge, leaving the choice of slider to the cursor, which the
        // Space key moves on.
        return Row(swap, ShopWidgets.Stepped(Column(lines).Spaced(6f), cursor.Nudge), Column(price, apply).Spaced(8f))
            .Spaced(24f).With(cursor);
    }
}
