/*
 * Checks the frame that holds the menu together: opening and closing panels, the way back, clicks
 * and keys during a change, the toast, and the map camera. The tests step by frames to catch a
 * panel halfway through its animation, and play longer stretches to let it settle. Where it
 * matters what lies under the pointer, they send raw input to World.Input at a spot found
 * beforehand, since calling a button's Click would skip that question.
 */
namespace Whiteline.Tests.Game.Menu;

public sealed class ShellTests : MenuTest
{
    [Fact]
    public void A_panel_that_is_hidden_while_it_is_opening_stays_hidden()
    {
        Open();
        Menu.GoToSettings();
        // Lets the opening get under way, so that closing has to stop an animation in progress; if
        // that went on, it would show the panel again.
        Frames();
        Menu.CloseSettings();
        Play(0.5f);
        Assert.False(Menu.IsOpen(MenuPanel.Settings));
    }

    [Fact]
    public void Back_leaves_one_panel_at_a_time()
    {
        Open();
        Menu.LoadEnvPanel();
        // Puts two pop-ups on top of the map without animation, giving Back a stack of panels to
        // take down from the top.
        Menu.ShowAtOnce(MenuPanel.PlacePurchase);
        Menu.ShowAtOnce(MenuPanel.OutOfCoins);
        MenuPanel[] way =
            [MenuPanel.OutOfCoins, MenuPanel.PlacePurchase, MenuPanel.Environment, MenuPanel.Modes, MenuPanel.Garage, MenuPanel.Main];
        // Pairs each panel with the next, so six panels make five steps back, from OutOfCoins to
        // PlacePurchase and so on to Main.
        foreach (var (left, reached) in way.Zip(way[1..]))
        {
            Menu.GoBack();
            Play(1f);
            Assert.True(!Menu.IsOpen(left) && Menu.IsOpen(reached), $"from {left} to {reached}");
        }

        Assert.True(Menu.garage.Active && !Menu.map.Active && Menu.topBarSettingsBtn.Active);
    }

    /// <summary>
    /// With 0 seconds the ranking is closed before the panel behind it has had any time to open,
    /// the tightest order of the two.
    /// </summary>
    [Theory, InlineData(MenuPanel.LuckyDraw, 1f), InlineData(MenuPanel.LuckyDraw, 0f), InlineData(MenuPanel.Garage, 1f)]
    public void Closing_the_ranking_keeps_the_way_back_from_a_screen_that_opened_behind_it(MenuPanel behind, float secondsBetween)
    {
        Open();
        Menu.ShowLearboard();
        Play(1f);
        Action open = behind == MenuPanel.LuckyDraw ? Menu.GoToLuckyDraw : Menu.GoToGaragePanel;
        open();
        Play(secondsBetween);
        Menu.ClosePanel(MenuPanel.Leaderboard);
        Play(1f);
        // The top bar has to follow the panel still open, with Back shown and Settings hidden,
        // although the ranking was opened from the main panel.
        Assert.True(Menu.IsOpen(behind) && Menu.topBarBackBtn.Active && !Menu.topBarSettingsBtn.Active);

        Menu.GoBack();
        Play(1.5f);
        Assert.True(Menu.IsOpen(MenuPanel.Main) && Menu.topBarSettingsBtn.Active);
    }

    [Fact]
    public void A_click_while_a_panel_is_on_its_way_opens_nothing_under_it()
    {
        Open();
        var ride = Stage.FindAll<Button>().First(button => button.Object.Path.Contains("Main panel/") && button.Object.Name == "Ride");
        // Taken while the button is still uncovered, as PixelOf has no pixel for a covered one.
        var spot = World.Ui.PixelOf(ride)!.Value;
        Menu.GoToLuckyDraw();
        Frames();
        ClickRide();
        Assert.True(Menu.IsOpen(MenuPanel.LuckyDraw) && !Menu.IsOpen(MenuPanel.Garage) && Menu.topBarBackBtn.Active);

        Menu.GoBack();
        Play(1f);
        // The same spot now opens the garage, which proves that the first click was stopped by the
        // panel and didn't simply miss.
        ClickRide();
        Assert.True(Menu.IsOpen(MenuPanel.Garage));

        void ClickRide()
        {
            // Press and release are reported in separate frames, as a real click would arrive.
            World.Input.ReportPointer(spot, down: true);
            Frames();
            World.Input.ReportPointer(spot, down: false);
            Play(1f);
        }
    }

    [Fact]
    public void A_key_in_the_frame_of_a_click_that_opens_a_panel_presses_nothing_under_it()
    {
        Open();
        var tile = Stage.FindAll<Button>().First(button => button.Object.Path.Contains("Main panel/") && button.Object.Name == "Lucky draw");
        var spot = World.Ui.PixelOf(tile)!.Value;
        World.Input.ReportPointer(spot, down: true);
        Frames();
        World.Input.ReportPointer(spot, down: false);
        // Reported before the next frames run, so that release and key arrive together: the click
        // opens the lucky draw, and Enter must not press a button of the main panel.
        World.Input.ReportKey(Key.Enter, down: true);
        Frames();
        World.Input.ReportKey(Key.Enter, down: false);
        Play(1f);
        Assert.True(Menu.IsOpen(MenuPanel.LuckyDraw) && !Menu.IsOpen(MenuPanel.Garage) && Menu.topBarBackBtn.Active);
    }

    [Fact]
    public void A_toast_asked_for_again_stays_its_whole_time()
    {
        Open();
        Menu.ShowNoInternet();
        Play(2f);
        // Asked for again after 2 seconds, the toast is still there 2 seconds later and gone after
        // 2.5. The full time thus runs from the second request and lies between those two.
        Menu.ShowNoInternet();
        Play(2f);
        Assert.True(Menu.noInternetPanel.Active);
        Play(0.5f);
        Assert.False(Menu.noInternetPanel.Active);
    }

    [Fact]
    public void A_pinch_zooms_the_map_between_its_limits()
    {
        Open();
        OpenModes();
        var (lens, finger) = (Menu.mapCamera.Object.Get<Camera>(), new Vector2(700f, 500f));
        var widest = lens.FieldOfView;
        World.Input.ReportPointer(finger, down: true, id: 1);
        World.Input.ReportPointer(finger + new Vector2(100f, 0f), down: true, id: 2);
        Frames();
        // The fingers start 100 pixels apart. Spreading them to 140 narrows the view by 2 degrees,
        // or 0.05 a pixel; 570 would go past the minimum and stops there, and 10 would go past the
        // starting width and stops at that.
        foreach (var (spread, expected) in new[] { (140f, widest - 2f), (570f, Menu.mapCamera._minimumFieldOfView), (10f, widest) })
        {
            World.Input.ReportMove(finger + new Vector2(spread, 0f), id: 2);
            Frames(2);
            Assert.Equal(expected, lens.FieldOfView, 0.01f);
        }
    }

    /// <summary>
    /// Both frame rates must end at the same positions, so the pan can't depend on the number of
    /// frames.
    /// </summary>
    [Theory, InlineData(30f), InlineData(100f)]
    public void The_map_pans_with_a_drag_and_stops_at_its_edge(float framesPerSecond)
    {
        Open();
        OpenModes();
        Menu.LoadEnvPanel();
        Play(1.5f);

        var (camera, from) = (Menu.mapCamera, new Vector2(640f, 640f));
        World.Input.ReportPointer(from, down: true);
        Frames();
        var start = camera.LocalPosition.X;
        // Distances are measured from where the pointer went down, not from the last move. 4
        // pixels are too few to count as a drag, 80 pan by their full length times the
        // sensitivity, and 600 run into the edge at 1000.
        foreach (var (pixels, expected) in new[] { (4f, start), (80f, start + 80f * camera.sensitivity), (600f, 1000f) })
        {
            World.Input.ReportMove(from - new Vector2(pixels, 0f));
            Play(1.5f, framesPerSecond);
            Assert.Equal(expected, camera.LocalPosition.X, 1f);
        }
    }
}
