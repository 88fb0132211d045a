/*
 * Three tours of the menu's panels, built from Visit, which is given a panel, the click that opens
 * it and the button that closes it. A panel reached from another is visited in the outer one's
 * inside step and names that panel as the place to return to. Home and Boxes work from the main
 * panel, and Garage from the garage.
 */
namespace Whiteline.Playtest.Journeys;

// The panels round the main panel, and those of the garage.
public sealed partial class EveryPanel
{
    private void Home(Playthrough game)
    {
        Visit(game, MenuPanel.Quit, () => game.Click("Main panel/Quit"), "Stay");
        Visit(game, MenuPanel.Profile, () => game.Click("Top bar/Profile"), Close);
        Visit(game, MenuPanel.Settings, () => game.Click("Top bar/Settings"), Close);
        Visit(game, MenuPanel.RateUs, () => game.Click("Main panel/Rate us"), Close);
        Visit(game, MenuPanel.LuckyDraw, () => game.Click("Main panel/Lucky draw"), Back);

        Visit(game, MenuPanel.Leaderboard, () => game.Click("Main panel/Ranking"), Close, inside: () =>
            Visit(game, MenuPanel.LevelLeaderboard, () => game.Click("Total score"), "Board/Close", MenuPanel.Leaderboard));

        // One award for each way out.
        var awards = new Queue<string>(["1 win", "2 wins"]);
        // Each opening of the congratulations takes the next award from the queue, as a claimed
        // one cannot be clicked again. A third opening would find the queue empty and throw.
        Visit(game, MenuPanel.Awards, () => game.Click("Main panel/Awards"), Back, inside: () =>
            Visit(game, MenuPanel.Congratulations, () => game.Click(awards.Dequeue()), "Collect", MenuPanel.Awards));
    }

    /// <summary>These fill the purse, so they come after everything that has to be out of reach.</summary>
    private void Boxes(Playthrough game)
    {
        Visit(game, MenuPanel.Goals, () => game.Click("Main panel/Goals"), Back, inside: () => BoosterBox(game));
        game.WaitForMainPanel();
        Visit(game, MenuPanel.MagicBox, () => game.Click("Main panel/Magic box"), Close, inside: () =>
        {
            game.Click("Open");
            Leave(game, MenuPanel.MagicBoxReward, MenuPanel.MagicBox);
        });
    }

    private void BoosterBox(Playthrough game)
    {
        // The box is opened only after each of the day's goals has been skipped by video, claimed
        // and collected. The buttons count from 1, so the loop runs up to and including Count.
        for (var goal = 1; goal <= TodaysGoals.Count; goal++)
        {
            game.Click($"Goal {goal}/Skip");
            game.WatchVideo();
            game.Click($"Goal {goal}/Claim");
            game.Click("Collect");
        }

        game.Click("Open box");
        Leave(game, MenuPanel.BoosterBoxReward, MenuPanel.Goals);
    }

    private void Garage(Playthrough game)
    {
        Visit(game, MenuPanel.Suspension, () => game.Click("Tabs/Suspension"), Back, MenuPanel.Garage);
        Visit(game, MenuPanel.Camber, () => game.Click("Tabs/Camber"), Back, MenuPanel.Garage);

        // The second bike has to be still unowned, since it is the locked bike that turns the
        // paint tab into the BikeLocked panel.
        game.Click(Bikes.All[1].Title);
        Visit(game, MenuPanel.BikeLocked, () => game.Click("Tabs/Paint"), "OK", MenuPanel.Garage);
        Visit(game, MenuPanel.GoldPurchase, () => game.Click("Actions/Price"), "Cancel", MenuPanel.Garage);

        game.Click(Bikes.All[DearBike].Title);
        // The same price button leads to a different panel for this bike than for the one before.
        // The purse must be too small for it, or Buy would not end in the toast.
        Visit(game, MenuPanel.BikePurchase, () => game.Click("Actions/Price"), "Cancel", MenuPanel.Garage);
        game.Click("Buy");
        Leave(game, MenuPanel.NotEnoughCoinsToast, MenuPanel.Garage);
        // Selects the first bike again, so the tour does not end on one that the player doesn't
        // own.
        game.Click(Bikes.All[0].Title);
    }
}
