/*
 * Checks what the pit shop charges, stores and leaves on the bike. The constructor opens a ride on
 * an owned starter bike with a known purse and enters the pit, so every test begins inside the
 * garage. A purchase opens a window, picks a choice and then applies it. Some tests leave the pit
 * afterwards, because leaving is what takes off looks that were only tried on.
 */
namespace Whiteline.Tests.Game.Ride;

public sealed class PitShopTests : PitTest
{
    private const int Purse = 5000;

    public PitShopTests()
    {
        // The bike must be owned before the pit is entered, since no window opens for one that is
        // not.
        Open(arrange: () => (Stored.Owned.Value, Saved.Gold.Value) = (true, Purse));
        EnterPit();
    }

    private static SavedBike Stored => Saved.Bike(Saved.StarterBike);

    [Fact]
    public void What_was_only_tried_on_comes_off_on_leaving_except_the_rims()
    {
        var looks = Modifier.Looks;
        // One past the default gives rims that differ from the bike's own, so that keeping them
        // can be told from losing them.
        var (paint, rims) = (looks.Paint, looks.defaultCarRims + 1);
        Pit.GoToCarExtWindows(GarageWindow.Rims);
        Pit.GoToCarRimsChange(rims);
        Pit.GoToCarPainting(2);
        Pit.SetNeonLightsOnCar(1);
        Assert.True(looks.neonLight.Active);
        LeavePit();

        Assert.Equal((paint, false, looks.rimMesh(rims)), (looks.Paint, looks.neonLight.Active, looks.rimViews[0].Mesh));
        // The rims stay on the model for this ride although nothing was paid and the stored choice
        // is still 0.
        Assert.Equal((Purse, 0), (Saved.Gold.Value, Stored.Rims.Value));
    }

    [Fact]
    public void A_paint_bought_here_goes_on_the_bike_and_stays_on_after_the_pit()
    {
        var looks = Modifier.Looks;
        Pit.GoToCarExtWindows(GarageWindow.Paint);
        Pit.GoToCarPainting(2);
        Pit.ApplyCarPaintModifications();
        LeavePit();

        // If both paints were equal, the next check would pass for a bike that had not been
        // painted at all.
        Assert.NotEqual(looks.paints[0], looks.paints[2]);
        Assert.Equal((looks.paints[2], 2, Purse - Prices.Pit.carPaintPrice),
            (looks.Paint, Saved.BikeSlot(0).Paint.Value, Saved.Gold.Value));
    }

    [Fact]
    public void A_stored_rim_of_nought_is_the_bike_s_own_and_free()
    {
        var looks = Modifier.Looks;
        Pit.GoToCarExtWindows(GarageWindow.Rims);
        var picker = Pit.lookPickers[Look.Rims];

        // A stored 0 means the bike's own rims, so the picker turns it into defaultCarRims rather
        // than choosing rim 0.
        Assert.Equal((0, looks.defaultCarRims), (Stored.Rims.Value, picker.Picked));
        Assert.Equal(looks.rimMesh(looks.defaultCarRims), looks.rimViews[0].Mesh);
        Assert.Contains(picker.swatches, swatch => swatch.Choice == looks.defaultCarRims && swatch.Fitted.Active && !swatch.Lock.Active);
    }

    [Theory, InlineData(1), InlineData(6)]
    public void Every_neon_has_one_price_and_is_paid_for_once(int neon)
    {
        // Putting the neon on, taking it off and putting it on again costs one price in all:
        // removal is free and a neon already bought is not charged twice.
        foreach (var choice in new[] { neon, 0, neon })
        {
            // Applying closes the window, so every round has to open it again.
            Pit.GoToCarExtWindows(GarageWindow.Neon);
            Pit.SetNeonLightsOnCar(choice);
            Pit.ApplyNeonLightSetting();
            Assert.Equal((choice, GarageWindow.None), (Saved.BikeSlot(0).Neon.Value, Pit.OpenWindow));
        }

        // The entry at index 1 is the price for neon 6 as well as for neon 1.
        Assert.Equal(Purse - Prices.Pit.neonLightsPrice[1], Saved.Gold.Value);
    }

    [Fact]
    public void An_upgrade_is_stored_but_gives_neither_rank_nor_speed_in_this_ride()
    {
        // Taken before the purchase, to show that the stored level rises to 2 while the speed of
        // the running ride stays as it was.
        var speed = Bike.carController.maxspeed;
        Pit.GoToCarExtWindows(GarageWindow.Upgrades);
        Pit.GoToCarUpgrades(UpgradeOption.Gear);
        LeavePit();

        Assert.Equal((2, speed, false), (Stored.SpeedLevel.Value, Bike.carController.maxspeed, Saved.BikeRank(0).Exists));
    }

    [Fact]
    public void A_refused_look_changes_nothing_and_leaves_its_window_open()
    {
        // One coin short of the price is the nearest amount that must still be refused.
        Saved.Gold.Value = Prices.Pit.carDecalsPrice - 1;
        Pit.GoToCarExtWindows(GarageWindow.Decals);
        Pit.GoToCarDacels(2);
        Pit.ApplyCarDecalsModifications();

        Assert.Equal((true, GarageWindow.Decals, 0), (Pit.outOfResources.Active, Pit.OpenWindow, Stored.Decal.Value));
    }

    [Fact]
    public void No_window_opens_for_a_bike_that_is_not_owned()
    {
        // Ownership is withdrawn after the constructor has entered the pit, so the windows must
        // look it up when they open.
        Stored.Owned.Value = false;
        Pit.GoToCarExtWindows(GarageWindow.Paint);
        Assert.Equal(GarageWindow.None, Pit.OpenWindow);
    }
}
