/*
 * Builds the two-set goal panel and the video bonus panels into the menu, works them by their
 * buttons and checks the gold they pay. Both methods need the main menu loaded, and compare the
 * gold with a sum taken at their start, so nothing else may pay in between. TwoSetGoals also moves
 * the game's clock on by a day, and does not set it back.
 */
namespace Whiteline.Playtest.Journeys;

// The two-set goal panel and the bonus that is earned by a video.
public sealed partial class UnplacedPanels
{
    private static void TwoSetGoals(Playthrough game)
    {
        var gold = Saved.Gold.Value;
        MainMenuScript.ins!.Hide(MenuPanel.Main);
        var canvas = PlaceInMenu(GoalsScreen.TwoSets(MainMenuScript.ins));
        for (var goal = 1; goal <= DailyGoalsHandler.GoalsInSet; goal++)
        {
            game.Click($"Goal {goal}/Skip");
            game.WatchVideo();
            if (goal == 3) game.Shot("two-sets");
            game.Click($"Goal {goal}/Claim");
            game.Click("Your reward/Collect");
        }

        game.Click("Open box");
        game.Click("Double it");
        game.WatchVideo();
        game.Click("Booster box/Collect");
        // Six goals at 500 and a doubled box of 1500 come to 6000.
        game.ExpectEqual(gold + 6 * 500 + 2 * 1500, Saved.Gold.Value);

        // The panel is off while the date changes, and turning it on again must bring the other
        // set at 0.
        canvas.Active = false;
        game.Now = game.Now.AddDays(1);
        canvas.Active = true;
        game.Wait(0.5f);
        game.Shot("second-set");
        game.Expect(game.Sees("perfect shifts") && game.Sees("0 of 6"), "the other set, untouched");
        canvas.Destroy();
    }

    private static void VideoBonus(Playthrough game)
    {
        var (menu, gold) = (MainMenuScript.ins!, Saved.Gold.Value);
        var panels = DailyBonusPanels.Build(menu);
        PlaceInMenu(panels);
        // This first invitation is put off, and the main panel must return before the offline case
        // is tried.
        menu.Run(menu.WaitForAdWindow());
        game.Click("Later", seconds: 6f);
        game.WaitForMainPanel();

        menu.ShowNoInternetPanel();
        game.WaitForPanel(MenuPanel.DailyRewardOffline);
        game.Shot("bonus-offline");
        game.Press(Key.Enter);

        panels[0].Active = true;
        menu.GoToDailyRewardVideoAd();
        game.WaitForPanel(MenuPanel.DailyRewardVideo);
        game.Shot("bonus-invitation");
        game.Click("Watch");
        game.WatchVideo();
        game.Wait(0.6f);
        game.Shot("bonus-week");
        game.Click("Daily bonus/Claim");
        game.Click("Your reward/Collect");
        game.Expect(!game.CanClick("Daily bonus/Claim"), "one bonus for one video");
        game.Click("Daily bonus/Close");
        // One claim pays 250 and moves the bonus day to 1.
        game.ExpectEqual((gold + 250, 1), (Saved.Gold.Value, Saved.BonusDay.Value));
    }
}
