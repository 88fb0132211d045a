/*
 * Plays the part of the journey that starts from the list of modes. Play runs Lists and then
 * FreeRide during its second visit to Modes, and both have to end on Modes again, because Play
 * then presses Esc there and expects the garage. Every panel is opened through Visit or Leave,
 * which add it to the set that Play compares with the menu's panels at the end.
 */
namespace Whiteline.Playtest.Journeys;

// The panels over the map.
public sealed partial class EveryPanel
{
    private static readonly (ModeChoice Mode, MenuPanel List)[] ListsOfModes =
    [
        (ModeChoice.Career, MenuPanel.CareerLevels), (ModeChoice.Fuel, MenuPanel.FuelLevels), (ModeChoice.Drag, MenuPanel.DragRaces),
        (ModeChoice.NewRacing, MenuPanel.NewRacing), (ModeChoice.Crush, MenuPanel.CrushLevels),
    ];

    private void Lists(Playthrough game)
    {
        foreach (var (mode, list) in ListsOfModes)
        {
            // Read before the click, since only a mode that was locked brings a video, and
            // watching it opens the mode.
            var wasLocked = !RideChoice.IsOpen(mode);
            game.ClickMode(mode);
            if (wasLocked) game.WatchVideo();
            game.ExpectEqual(mode, RideChoice.Mode);
            game.Wait(0.6f);
            Visit(game, list, () => game.Press(Key.Enter), Back, MenuPanel.Modes);
        }

        // Endless has no list of levels: Enter goes straight on to the choice of place.
        game.ClickMode(ModeChoice.Endless);
        game.Wait(0.6f);
        game.Shot("endless");
        Visit(game, MenuPanel.Environment, () => game.Press(Key.Enter), Back, MenuPanel.Modes);
    }

    private void FreeRide(Playthrough game)
    {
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

        Places(game);
        Leave(game, MenuPanel.Environment, MenuPanel.Modes);
    }

    private void Places(Playthrough game)
    {
        // The panel for too few coins comes only from Buy on this purchase, so its own two visits
        // are played inside the second visit here.
        Visit(game, MenuPanel.PlacePurchase, () => game.Click("Neon Mile"), Close, MenuPanel.Environment, inside: () =>
            Visit(game, MenuPanel.OutOfCoins, () => game.Click("Buy"), "Not Enough Coins/Close", MenuPanel.PlacePurchase));

        // The sums are relative to the purse at this point: from 1200 gold the video makes 1400,
        // and Windmill Point leaves 200.
        var gold = Saved.Gold.Value;
        game.Click("Neon Mile");
        game.Click("Buy");
        game.Click("+200 gold");
        game.WatchVideo();
        game.Click(Close);
        game.Click("Windmill Point");
        game.Click("Buy");
        game.ExpectEqual((gold + 200 - 1200, SceneIndex.CountrySunset), (Saved.Gold.Value, RideChoice.Place.Scene));
        game.Wait(1.2f);
        game.Shot("sunset");

        game.Click("Hallowby Pass/Lock");
        game.WatchVideo();
        game.Click("Hallowby Pass");
        game.ExpectEqual(SceneIndex.CountryNight, RideChoice.Place.Scene);
        game.Wait(0.6f);
        game.Shot("night");
    }
}
