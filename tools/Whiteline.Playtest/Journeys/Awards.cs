namespace Whiteline.Playtest.Journeys;

/// <summary>Claims what a young career has earned, once, and takes each of the panel's shortcuts.</summary>
public sealed class Awards() : Journey("awards")
{
    public override void Play(Playthrough game)
    {
        game.LaunchExperienced();
        (Saved.ChallengesCompleted.Value, Saved.RaceWins(1).Value, Saved.RaceWins(2).Value) = (7, 1, 3);
        var (gold, silver) = (Saved.Gold.Value, Saved.Silver.Value);
        Open(game);
        game.Expect(!game.CanClick("Race 3") && !game.CanClick("8 wins"), "nothing to claim that has not been won");

        foreach (var award in (string[])["Race 1", "1 win", "6 wins"])
        {
            game.DoubleClick(award);
            game.Wait(1f);
            game.Shot("claimed");
            game.Click("Collect");
        }

        game.Shot("awards");
        game.ExpectEqual((gold + 100 + 50 + 75, silver + 1 + 2), (Saved.Gold.Value, Saved.Silver.Value));
        game.Press(Key.Escape);
        game.WaitForPanel(MenuPanel.Main);
        game.Shot("main");

        game.LaunchExperienced();
        Open(game);
        game.Expect(!game.CanClick("Race 1") && !game.CanClick("6 wins") && game.CanClick("Race 2") && game.CanClick("7 wins"));
        game.Click("Awards/Garage");
        game.WaitForPanel(MenuPanel.Garage);
        game.Expect(!game.IsOpen(MenuPanel.Awards));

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
