/*
 * Builds the garage's shop: a column of tab buttons, a tray of content for each, and the dialog
 * for too few coins. The local function Tab makes a button with its tray and records the tray in
 * the pit's garageExtWindows. The tabs must therefore be built before the final sheet, which takes
 * its trays from that dictionary.
 */
namespace Whiteline.Content.Panels;

/// <summary>The pit garage's tabs and windows, made of the same widgets as the menu's workshop.</summary>
internal static class PitShop
{
    public static SceneObject Build(CheckPoint pit)
    {
        (GarageWindow, Button Button, SceneObject)[] tabs =
        [
            Tab(GarageWindow.Upgrades, Upgrades(pit)),
            Tab(GarageWindow.Paint, Picker(Look.Paint, pit.GoToCarPainting, pit.ApplyCarPaintModifications)),
            Tab(GarageWindow.Rims, Picker(Look.Rims, pit.GoToCarRimsChange, pit.ApplyCarRimModification)),
            Tab(GarageWindow.Decals, Picker(Look.Decal, pit.GoToCarDacels, pit.ApplyCarDecalsModifications)),
            Tab(GarageWindow.Neon, Picker(Look.Neon, pit.SetNeonLightsOnCar, pit.ApplyNeonLightSetting)),
            Tab(GarageWindow.Tint, Picker(Look.Tint, pit.SetCarWindowsTint, pit.ApplyCarWindowsTint)),
        ];
        pit.windowTabs = new WindowTabs { tabs = tabs };
        pit.outOfResources = Dialog("Not Enough Coins",
            CloseButton(pit.CloseOutOfResourcessPanel),
            Paragraph("Pick up gold on the road, and call in again at the next pit.", 400f),
            PrimaryButton("OK", pit.CloseOutOfResourcessPanel));
        var column = Column(tabs.Select(tab => tab.Button)).Spaced(4f).Named("Tabs").With(pit.windowTabs);
        return Sheet("Shop", [column.Pinned(Anchor.Left, Theme.Margin, 52f), .. pit.garageExtWindows.Values, pit.outOfResources]);

        // One pit method fills two callback slots of the widget, so both end in the same action;
        // apply stays separate. The picker is also recorded under its look, for the pit to find it
        // again.
        LookPicker Picker(Look look, Action<int> pick, Action apply) =>
            pit.lookPickers[look] = ShopWidgets.Picker(look, pick, pick, apply);

        (GarageWindow, Button, SceneObject) Tab(GarageWindow window, Entity content)
        {
            // The tab and its Done button make the same call, so GoToCarExtWindows has to tell
            // from its own state whether to open or close the window.
            void Toggle() => pit.GoToCarExtWindows(window);
            var done = SecondaryButton("Done", Toggle, Icons.Check).WithKeyCap(Key.Escape)
                .Pinned(Anchor.BottomRight, -Theme.Margin, 200f);
            // The window is the key, so each may appear in the list of tabs once; a second entry
            // would replace the first one's tray.
            pit.garageExtWindows[window] = ShopWidgets.Tray($"{window}", content).With(done);

            var (tab, mark, badge) = ShopWidgets.WindowTab(window, pit.garageBtnIndications, Toggle);
            return (window, tab.With(badge.Pinned(Anchor.Right, 52f, 0f)), mark);
        }
    }

    private static SceneObject Upgrades(CheckPoint pit) =>
        Column(
            ShopWidgets.UpgradeCards(pit.GoToCarUpgrades, out pit.upgradeCards),
            Caption("Fitted for your next ride", 11f)).Spaced(8f);
}
