/*
 * Presses the buttons that lead out of the game and compares the links opened with those expected.
 * The menu's rating panel comes first, then the rating prompt after three wins of challenge 8,
 * then the leaderboards, which read the score those wins left. Last, the game is launched offline,
 * where the same kind of buttons must open nothing. ExpectLinks does the comparing, and WinAndWait
 * leads to the prompt.
 */
namespace Whiteline.Playtest.Journeys;

/// <summary>Reads the leaderboards, presses everything that leads out of the game, and answers the results' request for stars.</summary>
public sealed class OutsideLinks() : Journey("services")
{
    private static string Store => Links.Settings.StorePage;

    /// <summary>
    /// Compared as a whole with the link opened, so the escaped spaces and the version text must
    /// match to the letter.
    /// </summary>
    private static string Mail =>
        $"mailto:support@example.org?subject=App%20Version%3A%20v{AppVersion.Text}&body=Please%20Enter%20your%20message%20here";

    public override void Play(Playthrough game)
    {
        game.LaunchExperienced();
        game.TapToPlay();
        game.Click("Main panel/Share");
        // Single also fails if the text was copied twice.
        game.ExpectEqual(Links.Settings.ShareText, game.CopiedTexts.Single());
        MenuStars(game);
        ResultsStars(game);
        Leaderboards(game);

        game.IsOnline = false;
        game.LaunchExperienced();
        game.TapToPlay();
        game.Click("Rate us");
        ExpectLinks(game, ["Privacy", "Star 5", "Rate in the store"]);
    }

    private static void MenuStars(Playthrough game)
    {
        game.Click("Rate us");
        ExpectLinks(game, ["Star 3", "Tell us what to fix"], Mail);
        ExpectLinks(game, ["Star 4", "Rate in the store"], Store);
        ExpectLinks(game, ["Store page", "Our games", "Privacy"], Store, Links.Settings.DeveloperPage, Links.Settings.PrivacyPolicy);
        game.Click("Videos");
        game.WaitForText("No network is used");
        game.Wait(0.5f);
        game.Shot("rate");
    }

    private static void ResultsStars(Playthrough game)
    {
        WinAndWait(game);
        // In the results, changing five stars to four leads to mail alone, whereas the menu sends
        // four stars to the store.
        ExpectLinks(game, ["Star 5", "Star 4", "Rate"], Mail);

        WinAndWait(game);
        ExpectLinks(game, ["Star 5", "Star 5", "Don't ask again"]);
        game.Wait(2.7f);
        game.Shot("rate-prompt");
        // The prompt is still open after "Don't ask again", and five stars now open the store page
        // and then the mail. The next win shows that the refusal was kept.
        ExpectLinks(game, ["Rate"], Store, Mail);

        WinAndWait(game);
        game.Expect(!game.CanClick("Star 1"), "not to be asked again");
        game.Click("Results/Menu");
        game.WaitForScene(SceneIndex.MainMenu);
    }

    private static void Leaderboards(Playthrough game)
    {
        game.Wait(3f);
        // Another panel may still cover the button, and Escape closes it.
        if (!game.CanClick("Ranking")) game.Press(Key.Escape);
        game.Click("Ranking");
        game.WaitForPanel(MenuPanel.Leaderboard);
        game.Shot("leaderboards");
        game.Click("Total score");
        game.WaitForPanel(MenuPanel.LevelLeaderboard);
        game.Shot("total-score");
        game.Expect(Saved.TotalScore.Value > 0 && game.Sees($"{Saved.TotalScore.Value}"), "the score of this launch's rides");
        game.Press(Key.Escape);
        game.Click("Achievements");
        // Challenge 8 was won three times but counts once.
        game.WaitForText("Challenges won: 1 of");
        game.Press(Key.Escape);
        game.Expect(game.CanClick("Top bar/Settings") && game.CanClick("Main panel/Ride"));
    }

    private static void WinAndWait(Playthrough game)
    {
        game.Win(8);
        // Leaves the rating prompt unanswered, for the caller to deal with.
        game.ReadResults(putsOffRating: false);
    }

    private static void ExpectLinks(Playthrough game, string[] buttons, params string[] links)
    {
        game.OpenedLinks.Clear();
        foreach (var button in buttons) game.Click(button);
        // Joined in order, so a missing, extra or repeated link fails, and so does a wrong order.
        game.ExpectEqual(string.Join(' ', links), string.Join(' ', game.OpenedLinks));
    }
}
