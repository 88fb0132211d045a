/*
 * Follows awards from earning to payment over several launches, so it rests on saved progress
 * outlasting each one. The first launch wins a drag race and a challenge, the second claims both
 * awards, and the third finds them spent. The last two launches try the shortcuts that lead into a
 * ride. Open is the shared way in, and it needs a game that has just been launched.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Wins a drag race and a challenge, claims what they earned once, and takes each of the panel's shortcuts.</summary>
public sealed class Awards() : Journey("awards")
{
    public override void Play(Playthrough game)
    {
        game.LaunchExperienced();
        game.TapToPlay();
        game.OpenDragRaces();
        game.RideListedRace();
        using (new Dragster(game) { UsesNitro = true }) game.FinishDragRace(won: true);
        game.Win(1);
        game.ReadResults();

        game.LaunchExperienced();
        var (gold, silver) = (Saved.Gold.Value, Saved.Silver.Value);
        Open(game);
        // One win of each kind has been stored, so the awards that ask for two must still refuse a
        // click.
        game.Expect(!game.CanClick("Race 2") && !game.CanClick("2 wins"), "nothing to claim that has not been won");

        foreach (var award in (string[])["Race 1", "1 win"])
        {
            game.DoubleClick(award);
            game.Wait(1f);
            game.Shot("claimed");
            game.Click("Collect");
        }

        game.Shot("awards");
        // The double clicks above would show here as double pay: from 200 gold and 3 silver, the
        // purse must hold exactly 350 and 4.
        game.ExpectEqual((gold + 100 + 50, silver + 1), (Saved.Gold.Value, Saved.Silver.Value));
        game.Press(Key.Escape);
        game.WaitForPanel(MenuPanel.Main);
        game.Shot("main");

        game.LaunchExperienced();
        Open(game);
        game.Expect(!game.CanClick("Race 1") && !game.CanClick("1 win"), "each award to be paid once");
        game.Click("Awards/Garage");
        game.WaitForPanel(MenuPanel.Garage);
        game.Expect(!game.IsOpen(MenuPanel.Awards));

        // Either shortcut leaves the menu for a ride, so each turn launches the game again to get
        // back to the awards.
        foreach (var (shortcut, mode) in new[] { ("Challenges", GameMode.Challenges), ("Drag race", GameMode.Drag) })
        {
            game.LaunchExperienced();
            Open(game);
            game.Click($"Awards/{shortcut}");
            game.WaitUntil(() => KX_GamePlayHandler.Instance is not null, what: "a ride");
            game.ExpectEqual(mode, Saved.GameMode.Value);
        }
    }

    private static void Open(Playthrough game)
    {
        game.TapToPlay();
        game.Click("Main panel/Awards");
        game.WaitForPanel(MenuPanel.Awards);
    }
}
