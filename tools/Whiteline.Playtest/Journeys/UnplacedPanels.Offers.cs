/*
 * Builds panels into the menu or the results screen and works each by its buttons. RadialWheel and
 * OtherGames need the main menu, while MultiplierStrip wins a ride to reach the results, and
 * TopTen needs a results screen to be there. The list of opened links is shared: MenuRating needs
 * it empty when it starts, and OtherGames clears it first.
 */
namespace Whiteline.Playtest.Journeys;

// The ring of prizes, the menu's rating prompt, the drawer of other games, the multiplier strip and the results' top ten.
public sealed partial class UnplacedPanels
{
    private static void RadialWheel(Playthrough game)
    {
        var menu = MainMenuScript.ins!;
        game.Click("Main panel/Lucky draw");
        game.WaitForPanel(MenuPanel.LuckyDraw);
        // The ring goes under the same parent and at the same position as the wheel that is hidden
        // for it.
        var wheel = menu.fortuneWheelManager.referencePosition.Hidden();
        var ring = wheel.Parent!.Add(PrizeWheel.Ring(menu).At(wheel.LocalPosition)).Get<WQD_RadialMenu>();
        for (var spin = 0; spin < 2; spin++)
        {
            game.Click("Turn");

            // Only the first spin winds up quickly. A later one of five turns takes over half a minute.
            game.WaitUntil(() => !ring.IsSpinning, 45f);
            game.Wait(5f);
            // The pointer is at the top, so the chosen prize is the element whose button stands
            // highest when the ring has stopped.
            var top = ring.elements.MaxBy(element => element!.button.Position.Y)!;
            game.Expect(top.highlight.Active && menu.luckyDrawCard.Active, "the chosen prize under the pointer, and its card");
        }

        game.Shot("ring");
        game.Press(Key.Escape);
    }

    private static void MenuRating(Playthrough game)
    {
        var prompt = RatingPanels.Prompt(new GUI_RateUs());
        PlaceInMenu(prompt);
        prompt.Active = true;
        game.WaitUntil(() => game.CanClick("Later"));
        game.Shot("menu-rating");
        game.Click("Star 2");
        game.Click("Rate");
        // Two stars must lead to a mail. Single throws unless exactly one link has been opened, so
        // a link left from an earlier step would fail this one.
        game.Expect(!prompt.Active && game.OpenedLinks.Single().StartsWith("mailto:"));
    }

    private static void OtherGames(Playthrough game)
    {
        LinkSettings.OtherGame[] games =
        [
            new("Chest Quest", PrizePictures.Chest, "https://example.org/chest"),
            new("Cog Works", PrizePictures.Upgrade, "https://example.org/cog"),
        ];
        var drawer = MainMenuScript.ins!.menuPanels[MenuPanel.Main].Add(MoreGamesDrawer.Build(games));
        game.OpenedLinks.Clear();
        game.Click("Teaser/Chest Quest");
        game.Click("More games");
        game.Click("Carousel");
        game.Wait(3f);
        game.Click("Carousel");
        game.Shot("more-games");
        game.Click("Games/Chest Quest");
        game.Click("More games");
        game.Wait(1f);
        game.Click("Teaser/Cog Works");
        // In click order: the first teaser, the carousel, the carousel 3 seconds later on the
        // second game, the first game in the list, and the teaser, by now on the second game. The
        // clicks on More games must add no link.
        game.Expect(game.OpenedLinks.SequenceEqual([games[0].Link, games[0].Link, games[1].Link, games[0].Link, games[1].Link]));
        drawer.Destroy();
    }

    private static void MultiplierStrip(Playthrough game)
    {
        game.Win(1);
        game.WaitForText("Coins earned");
        var (results, strip) = (GUI_GameOver.instance!, DoubleCoinsPanel.Build(KX_GamePlayHandler.Instance!));
        results.Object.Add(strip).Active = true;
        game.Wait(4f);
        game.Click("Stop");

        var arrow = Stage.Find<DoubleRewardArrow>()!;
        // Noted after the stop: the arrow must not move again, and leaving by Esc must pay
        // nothing.
        var (place, gold) = (arrow.Position, Saved.Gold.Value);
        game.Wait(4f);
        game.Shot("multiplier");
        game.Expect(arrow.Position == place && strip.Active, "the arrow to stand still, and the offer to wait");
        game.ExpectEqual($"{results.TotalMoney * arrow.rewardNum}", arrow.rewardBtn_Value.Text);
        game.Press(Key.Escape);
        game.ExpectEqual((false, gold), (strip.Active, Saved.Gold.Value));
    }

    private static void TopTen(Playthrough game)
    {
        var (results, boards) = (GUI_GameOver.instance!, LeaderboardManager.Instance!);
        var panel = results.Object.Add(LeaderboardPanels.TopTen(results));
        // The score is posted first, because RowOn has to find a row for it.
        boards.PostScoreXp();
        var own = boards.RowOn(Board.Score)!;
        results.ShowingDataInLeaderBoardPanel([own], own.UserName, $"{own.Rank}", $"{own.UserScore}");
        panel.Active = true;
        game.Wait(0.6f);
        game.Shot("top-ten");
        // Only one row was handed over, so the second place must be blank.
        game.ExpectEqual(($"{Saved.TotalScore.Value}", ""), (results.playerLLevel[0].Text, results.playerLLevel[1].Text));
        game.Press(Key.Escape);
        game.Expect(!panel.Active && game.CanClick("Results/Menu"));
    }
}
