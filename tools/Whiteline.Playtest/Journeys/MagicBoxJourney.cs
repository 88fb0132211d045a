using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Looks into a box that is one short, finds the last on the road, and opens it.</summary>
public sealed class MagicBoxJourney() : Journey("magic-box")
{
    private const int FirstSessionWithBoxes = 4;

    public override void Play(Playthrough game)
    {
        game.LaunchExperienced(() => Saved.MagicBoxes.Value = 9);
        game.TapToPlay();
        Open(game);
        game.Shot("one-short");
        game.Expect(game.Sees("9/10") && !game.CanClick("Open"));
        var (prize, gold) = (MagicBox.Waiting, MagicBox.Gold);

        game.OpenRide(GameMode.Endless, choose: () => Saved.EndlessSession.Value = FirstSessionWithBoxes);
        using (new Autopilot(game) { TargetSpeed = 130, Seeks = collider => collider.PickupKind == PickupKind.MagicBox })
            game.WaitUntil(() => MagicBox.IsFull, 120f, "a magic box on the road");

        game.LaunchExperienced();
        game.TapToPlay();
        Open(game);
        game.Shot("full");
        game.ExpectEqual((prize, gold), (MagicBox.Waiting, MagicBox.Gold));

        var purse = (Saved.Gold.Value + gold, Saved.Silver.Value + 10);
        game.DoubleClick("Open");
        game.WaitForPanel(MenuPanel.MagicBoxReward);
        game.Shot("opened");
        game.Expect(game.Sees($"gained {gold} Gold Coins and 10 Silver Coins"));
        game.Click("Collect");
        game.Shot("claimed");
        game.Press(Key.Escape);
        Open(game);
        game.Expect(game.Sees("0/10") && !game.CanClick("Open"));
        game.ExpectEqual(purse, (Saved.Gold.Value, Saved.Silver.Value));
    }

    private static void Open(Playthrough game)
    {
        game.Click("Main panel/Magic box");
        game.WaitForPanel(MenuPanel.MagicBox);
    }
}
