/*
 * Wins challenge 5 twice and follows what the results offer. The first win must bring a bonus
 * card, which is claimed before the results are read, and then a doubled score. The second must
 * add no silver, and its Upgrade button must lead to the garage with the upgrades open. Amounts
 * are read from the save before each click and compared afterwards, and double clicks make sure
 * that one press pays once.
 */
namespace Whiteline.Playtest.Journeys;

/// <summary>Wins the fifth challenge for its card, doubles the score, wins it again for no card, and takes the upgrade.</summary>
public sealed class Offers() : Journey("offers")
{
    public override void Play(Playthrough game)
    {
        game.Win(5);
        Card(game);
        game.ReadResults();
        game.Shot("offers");
        DoubleScore(game);
        game.Click("Dismiss");
        // Dismissing the offers must take the Upgrade button away too, so the upgrade is left to
        // the second win.
        game.Expect(!game.CanClick("Upgrade"));

        game.Win(5);
        var silver = Saved.Silver.Value;
        game.ReadResults();
        game.ExpectEqual(silver, Saved.Silver.Value);
        game.Click("Upgrade");
        game.WaitForPanel(MenuPanel.Garage);
        game.Wait(1.5f);
        game.Shot("upgrades");
        game.ExpectEqual(GarageWindow.Upgrades, MainMenuScript.ins!.OpenWindow);
    }

    private static void Card(Playthrough game)
    {
        game.WaitForText("Bonus card");
        game.Wait(1.1f);
        game.Shot("card");
        game.WaitUntil(() => game.CanClick("Tap to claim"));
        game.Shot("card-turned");

        var card = Stage.Find<CardPanel>()!;
        var (gold, silver) = (int.Parse(card.goldLabel.Text), int.Parse(card.silverLabel.Text));
        game.Expect(gold is >= 10 and <= 20 && silver is >= 10 and <= 20);
        var purse = (Saved.Gold.Value + gold, Saved.Silver.Value + silver);
        game.DoubleClick("Tap to claim");
        // Checked straight after the click, before the coins are counted on screen, so the payment
        // cannot depend on the animation.
        game.Expect(!Saved.CardAvailable.Value && (Saved.Gold.Value, Saved.Silver.Value) == purse,
            "a restart from here to find the card used up and paid");
        game.Wait(2f);
        game.Shot("counting");
        game.Wait(4.2f);
        // After the count the save must not have moved again, and the totals on the card must have
        // caught up with it.
        game.ExpectEqual(purse, (Saved.Gold.Value, Saved.Silver.Value));
        game.ExpectEqual(purse, (int.Parse(card.goldTotalCoin.Text), int.Parse(card.silverTotalCoin.Text)));
    }

    private static void DoubleScore(Playthrough game)
    {
        var (total, score) = (Saved.TotalScore.Value, KX_PlayerHandler.instance!.score);
        game.Click("Score x2");
        game.Wait(0.5f);
        game.Shot("double-score");
        // Backing out of the offer must leave the total as it was.
        game.Press(Key.Escape);
        game.ExpectEqual(total, Saved.TotalScore.Value);

        game.Click("Score x2");
        game.DoubleClick("Share");
        game.WaitForText($"{score * 2f:F0}");
        game.Wait(0.5f);
        game.Expect(score > 0f && !game.CanClick("Score x2") && !Saved.DoubleCheck.Value);
        // The ride's score is added once more, without its fraction: a score of 812.6 shows as
        // 1625 when doubled and raises the total by 812.
        game.ExpectEqual(total + (int)score, Saved.TotalScore.Value);
    }
}
