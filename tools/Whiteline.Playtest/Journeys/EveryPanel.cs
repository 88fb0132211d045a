namespace Whiteline.Playtest.Journeys;

/// <summary>Opens each panel on the way to a ride, unlocks what is locked, and leaves each by Esc or the back button.</summary>
public sealed class EveryPanel() : Journey("every-panel")
{
    public override void Play(Playthrough game)
    {
        game.LaunchExperienced(() =>
        {
            for (var number = 1; number <= 5; number++) Saved.ChallengeWon(number).Value = true;
            (Saved.RaceWins(1).Value, Saved.RacePlays(1).Value, Saved.RacePlays(2).Value) = (1, 1, 2);
            (Saved.OpenDragClass.Value, Saved.BeginnerWinTime.Value) = (DragClass.Beginner, game.Now.AddHours(-3));
            (Saved.Gold.Value, Saved.Experience.Value) = (600, 420);
        });
        game.Wait(1.5f);
        game.Shot("tap-to-play");
        game.TapToPlay();
        game.Shot("main");
        Dialogs(game);

        game.OpenModes();
        game.Wait(0.6f);
        game.Shot("modes");
        Lists(game);
        Places(game);

        game.Press(Key.Escape);
        game.WaitForPanel(MenuPanel.Garage);
        game.Click("Top bar/Back");
        game.WaitForPanel(MenuPanel.Main);
        game.Press(Key.Escape);
        game.Click("Leave the game?/Quit");
        game.Expect(game.World.QuitRequested);
    }

    private static void Dialogs(Playthrough game)
    {
        game.Click("Profile");
        game.WaitForPanel(MenuPanel.Profile);
        game.Type("Kit Marlowe");
        game.Click("Adult");
        var pager = Stage.Find<ScrollView>()!;
        var pictures = Canvas.ToPixel(pager.cartoonWindow.CanvasArea.Centre);
        game.Drag(pictures, pictures - new Vector2(25f, 0f));
        game.ExpectEqual(0, pager.Page);
        game.Drag(pictures, pictures - new Vector2(200f, 0f));
        game.ExpectEqual(1, pager.Page);
        game.Click("Page 3");
        game.Wait(0.6f);
        game.Shot("profile");
        game.Press(Key.Enter);
        game.Expect(Saved.PlayerName.Value == "Kit Marlowe" && !game.IsOpen(MenuPanel.Profile));

        game.Press(Key.Escape);
        Leave(game, MenuPanel.Quit, MenuPanel.Main);
    }

    private static void Lists(Playthrough game)
    {
        (ModeChoice Mode, MenuPanel List)[] lists =
        [
            (ModeChoice.Career, MenuPanel.CareerLevels), (ModeChoice.Fuel, MenuPanel.FuelLevels),
            (ModeChoice.Drag, MenuPanel.DragRaces),
            (ModeChoice.NewRacing, MenuPanel.NewRacing), (ModeChoice.Crush, MenuPanel.CrushLevels),
        ];
        foreach (var (mode, list) in lists)
        {
            var wasLocked = !RideChoice.IsOpen(mode);
            game.ClickMode(mode);
            if (wasLocked) game.WatchVideo();
            game.ExpectEqual(mode, RideChoice.Mode);
            game.Wait(0.6f);
            if (mode == ModeChoice.Crush) game.Shot("last-modes");
            game.Press(Key.Enter);
            Leave(game, list, MenuPanel.Modes);
        }
    }

    private static void Places(Playthrough game)
    {
        game.ClickMode(ModeChoice.Endless);
        game.Wait(0.6f);
        game.Shot("endless");
        game.ClickMode(ModeChoice.FreeRide);
        game.WatchVideo();
        game.ClickMode(ModeChoice.FreeRide);
        game.Press(Key.Enter);
        game.Slide("Density", 1f);
        game.Shot("traffic");
        game.Click("Traffic/Two way/Lock");
        game.WatchVideo();
        game.Click("Traffic/Two way");
        game.Press(Key.Enter);
        game.Expect(Saved.Difficulty.Value == Difficulty.Hard && Saved.TrafficFlow.Value == TrafficFlow.TwoWay);
        game.Wait(1.2f);
        game.Shot("places");

        // A hundred short: the first try is refused, and the video's coins make up for it.
        game.Click("Windmill Point");
        game.WaitForPanel(MenuPanel.PlacePurchase);
        game.Shot("buy");
        game.Press(Key.Enter);
        game.WaitForPanel(MenuPanel.OutOfCoins);
        game.Shot("out-of-coins");
        game.Click("+200 gold");
        game.WatchVideo();
        game.Click("Buy");
        game.Expect(Saved.Gold.Value == 100 && RideChoice.Place.Scene == SceneIndex.CountrySunset);
        game.Wait(1.2f);
        game.Shot("sunset");

        game.Click("Hallowby Pass/Lock");
        game.WatchVideo();
        game.Click("Hallowby Pass");
        game.ExpectEqual(SceneIndex.CountryNight, RideChoice.Place.Scene);
        game.Wait(0.6f);
        Leave(game, MenuPanel.Environment, MenuPanel.Modes);
    }

    private static void Leave(Playthrough game, MenuPanel panel, MenuPanel leadsTo)
    {
        game.WaitForPanel(panel);
        game.Shot($"{panel}");
        game.Press(Key.Escape);
        game.WaitForPanel(leadsTo);
        game.Expect(!game.IsOpen(panel), $"Esc to leave {panel}");
    }
}
