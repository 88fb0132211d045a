/*
 * Drives the garage of the live menu and checks what ends up in the save, on the shown bike and on
 * the screen. All tests but the one for the shot pool go through Open or OpenGarage, whose arrange
 * action runs before the menu scene is loaded again, so the menu starts from those values. The
 * tests then call the menu's methods as its buttons would, and play time wherever a panel or an
 * effect needs it. Values set after opening are seen only by later calls or by a Revisit.
 */
using Whiteline.Playtest.Checks;

namespace Whiteline.Tests.Game.Menu;

public sealed class GarageTests : MenuTest
{
    /// <summary>
    /// Goes through the shown bike at each read, so after a change of bike it gives the looks of
    /// the new one.
    /// </summary>
    private static BikeLooks Looks => Menu.ShownBike.rig.looks;

    [Fact]
    public void Every_bike_is_seeded_and_only_the_selected_one_keeps_its_paint_in_its_colour_keys()
    {
        // Both bikes are given paint 3, but only bike 0 is selected; bike 1 must therefore fall
        // back to its paint 0 when the menu seeds the save.
        Open(() => (Saved.BikeSlot(0).Paint.Value, Saved.BikeSlot(1).Paint.Value) = (3, 3));

        Assert.Equal([Bikes.All[0].Paints[3], Bikes.All[1].Paints[0]], [Stored(0).Color!.Value, Stored(1).Color!.Value]);
        Assert.Equal(Bikes.All[0].Paints[3], Looks.Paint);
        Assert.Single(Stage.FindAll<CarModifierMainMenu>());
        foreach (var (index, record) in Bikes.All.Index())
        {
            var bike = Stored(index);
            Assert.True(bike.Owned.Exists && bike.SpeedLevel.Exists && bike.BackSuspension.Exists);
            // Only the first bike starts out owned, and its unlock already counts as reported.
            Assert.Equal((index == 0, index == 0), (bike.Owned.Value, bike.UnlockReported.Value));
            Assert.Equal([false, true], [bike.PaintLocked(0).Value, bike.PaintLocked(7).Value]);
            Assert.Equal([false, true, true],
                [bike.RimLocked(record.DefaultRims).Value, bike.RimLocked(9).Value, bike.DecalLocked(1).Value]);
        }
    }

    [Theory, InlineData(true, 3), InlineData(false, 0)]
    public void Only_an_owned_bike_is_selected_or_lends_its_colours(bool owned, int selected)
    {
        // Bike 3 is looked at in both cases; when it isn't owned, selecting it must leave the
        // stored selection at bike 0.
        OpenGarage(() => Stored(3).Owned.Value = owned);

        Menu.ShowBike(3);
        Menu.SelectCurrentCar();

        Assert.Equal(selected, Saved.SelectedBike.Value);
    }

    [Fact]
    public void What_was_only_tried_on_comes_off_when_the_window_closes()
    {
        OpenGarage();
        Menu.GoToSuspensionPanel();
        Menu.carFrontSuspensionSlider.Value = 1f;
        // No time is played after the slider moves, so the lift has to take effect at once. This
        // also proves that there is something to take off later.
        Assert.True(Menu.ShownBike.rig.FrontLift > 0f);
        Menu.GoToCarExtWindows(GarageWindow.Paint);
        Menu.GoToCarPainting(2);
        Play(1.5f);
        Assert.Equal(Looks.paints[2].Packed, Looks.Paint.Packed);

        // One step back closes only the workshop window: the paint returns to swatch 0, the lift
        // to zero, and the garage panel stays open.
        Menu.GoBack();
        Play(0.5f);

        Assert.Equal((Looks.paints[0], 0f), (Looks.Paint, Menu.ShownBike.rig.FrontLift));
        Assert.True(Menu.IsOpen(MenuPanel.Garage));
    }

    [Fact]
    public void A_click_on_a_swatch_spends_a_token_but_stepping_past_it_does_not()
    {
        // The tabs count what is free behind them; a count that a damaged save made negative is none.
        OpenGarage(() =>
        {
            (Saved.BoxFreeRims.Value, Saved.BoxFreePaint.Value) = (1, 1);
            // Added up as stored, 1 and -3 would give -2 and no paint badge; the expected "1 free"
            // shows that the negative count is taken as zero.
            Store.Current.Overwrite(Saved.WheelFreePaint, -3);
        });
        Assert.Equal(["1 free", "1 free"], TokenBadges());
        Menu.GoToCarExtWindows(GarageWindow.Rims);

        // Stepping to rim 2 leaves both the token and the stored rim 0 alone. The click on rim 4
        // below then takes the token from 1 to 0 and stores 4, which leaves paint as the only tab
        // with a badge.
        Menu.TryOn(Look.Rims, 2);
        Assert.Equal((1, 0), (Saved.BoxFreeRims.Value, Stored(0).Rims.Value));
        Menu.GoToCarRimsChange(4);
        Assert.Equal((0, 4), (Saved.BoxFreeRims.Value, Stored(0).Rims.Value));
        Assert.Equal(["1 free"], TokenBadges());
    }

    /// <summary>What the shown badges on the workshop's tabs say.</summary>
    private static string[] TokenBadges() =>
    [
        .. Menu.windowTabs.tabs.SelectMany(tab => tab.Button.Object.AllBelow<Label>())
            .Where(label => label.Object.IsActiveInScene && label.Text.EndsWith(" free", StringComparison.Ordinal))
            .Select(label => label.Text),
    ];

    /// <summary>
    /// The fee is 100 gold or one token. Exactly 100 gold pays it and leaves 0, 99 buys nothing and
    /// stays whole, and with a token at hand the 500 gold isn't touched.
    /// </summary>
    [Theory, InlineData(100, 0, 0, 15f), InlineData(99, 0, 99, 0f), InlineData(500, 1, 500, 15f)]
    public void A_set_up_is_stored_only_when_its_fee_is_paid(int gold, int tokens, int goldLeft, float camber)
    {
        OpenGarage();
        (Saved.Gold.Value, Saved.WheelFreeModifications.Value) = (gold, tokens);
        Menu.GoToCamberPanel();
        // The slider's full travel of 1 stands for the camber of 15 that a paid set-up stores.
        Menu.carBackCamberSlider.Value = 1f;

        Menu.ApplyCarModifications();

        Assert.Equal((goldLeft, 0, camber), (Saved.Gold.Value, Saved.WheelFreeModifications.Value, Stored(0).RearCamber.Value));
    }

    [Fact]
    public void Upgrades_earn_rank_points_for_each_level_that_is_bought()
    {
        OpenGarage(() => Saved.BoxFreeUpgrades.Value = 3);
        var ranks = Menu.ShownBike.carRankObj;

        // Three presses meet three tokens, yet one token is left: the first two buy levels 2 and
        // 3, and the third neither spends nor earns anything.
        for (var press = 0; press < 3; press++) Menu.GoToCarUpgrades(UpgradeOption.Gear);

        Assert.Equal((ranks.level2Ranks[1] + ranks.level3Ranks[1], 1), (Saved.BikeRank(0).Value, Saved.BoxFreeUpgrades.Value));
    }

    [Fact]
    public void Coming_back_from_the_modes_does_not_snatch_away_the_bike_being_looked_at()
    {
        Open();
        OpenModes();
        Menu.GoBack();
        Play(1f);

        // The three seconds played after this step give anything still pending from the way back
        // time to act; the view must stay on bike 1, not return to bike 0.
        Menu.NextCar();
        Play(3f);

        Assert.Equal(1, Menu.currentCar);
    }

    [Fact]
    public void The_garage_tutorial_unveils_the_first_bike_and_leaves_only_the_way_on()
    {
        // Bike 2 is stored as selected, so that ending on bike 0 can only be the tutorial's doing.
        // The newly unlocked bike goes from 0 to -1, which stands for none.
        Open(() => (Saved.GarageTutorialStage.Value, Saved.NewlyUnlockedBike.Value, Saved.SelectedBike.Value) = (1, 0, 2));
        Assert.False(Menu.selectCarBtn.Active);

        Play(5f);

        Assert.Equal((0, -1), (Saved.SelectedBike.Value, Saved.NewlyUnlockedBike.Value));
        // Compares the whole list, so any other button of the garage panel that can still be
        // pressed fails the test.
        Assert.Equal([Menu.selectCarBtn], Stage.FindAll<Button>()
            .Where(button => button.Interactable && button.Object.IsWithin(Menu.menuPanels[MenuPanel.Garage])));
    }

    [Fact]
    public void Going_back_skips_the_garage_tutorial_for_good()
    {
        Open(() => Saved.TutorialStage.Value = Saved.GarageTutorialStage.Value = 1);

        Menu.GoBack();
        Play(1f);

        Assert.True(Menu.IsOpen(MenuPanel.Main));
        Assert.Equal((0, 0), (Saved.TutorialStage.Value, Saved.GarageTutorialStage.Value));
        // Assert.All passes on an empty list, so this check keeps the next one from proving
        // nothing.
        Assert.NotEmpty(Menu.garageBtnIntractability);
        Assert.All(Menu.garageBtnIntractability, button => Assert.True(button.Interactable));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_bike_within_reach_is_suggested_after_a_ride_unless_the_rider_came_for_an_upgrade(bool cameForUpgrade)
    {
        Open();
        // Exactly the price of bike 1, the least gold that brings it within reach. It is set after
        // Open, so the suggestion has to come from the Revisit.
        Saved.Gold.Value = Prices.OfBikes[1].Cost.Gold;
        KX_GlobalControl.Instance!.isUpgradeCar = cameForUpgrade;

        Revisit();

        Assert.Equal(!cameForUpgrade, Menu.IsOpen(MenuPanel.NextBike));
    }

    [Fact]
    public void A_pool_of_shots_never_deals_one_twice_running()
    {
        // The shots differ only in yaw, which serves as their identity when the draws are
        // compared.
        var pool = new ShotPool([.. Enumerable.Range(0, 3).Select(yaw => new CameraShot(default, yaw, 0f))]);

        float[] dealt = [.. Enumerable.Range(0, 40).Select(_ => pool.Draw().Yaw)];

        // The first three draws deal the whole pool in some order. The pairs of neighbours checked
        // next also cover the places where one round ends and another begins, where a plain
        // reshuffle could repeat a shot.
        Assert.Equal([0f, 1f, 2f], dealt[..3].Order());
        Assert.DoesNotContain(dealt.Zip(dealt[1..]), pair => pair.First == pair.Second);
    }

    /// <summary>
    /// Saved bikes are found by name; the index only picks the entry in Bikes.All.
    /// </summary>
    private static SavedBike Stored(int index) => Saved.Bike(Bikes.All[index].Name);

    /// <summary>
    /// The second played at the end lets the garage panel finish opening before a test goes on to
    /// its windows.
    /// </summary>
    private void OpenGarage(Action? arrange = null)
    {
        Open(arrange);
        Menu.GoToGaragePanel();
        Play(1f);
    }
}
