/*
 * Saves a count of nine boxes, notes the prize and gold that wait, and rides endless mode until
 * the tenth box is picked up. It then launches the game again and checks that the same prize and
 * gold still wait before opening the box. The purse is worked out before the opening and compared
 * at the end, once the panel has been closed and reopened.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Looks into a box that is one short, finds the last on the road, and opens it.</summary>
public sealed class MagicBoxJourney() : Journey("magic-box")
{
    private const int Rides = 4;

    public override void Play(Playthrough game)
    {
        game.LaunchExperienced(() => Saved.MagicBoxes.Value = 9);
        game.TapToPlay();
        Open(game);
        game.Shot("one-short");
        game.Expect(game.Sees("9/10") && !game.CanClick("Open"));
        var (prize, gold) = (MagicBox.Waiting, MagicBox.Gold);

        game.Press(Key.Escape);
        for (var ride = 0; !MagicBox.IsFull; ride++)
        {
            game.Expect(ride < Rides, "to find a magic box on the road");
            // The first ride starts from the menu, where the journey already is, so only later
            // ones have a ride to leave.
            if (ride > 0) game.LeaveForTheMenu();
            game.RideByTheMap(ModeChoice.Endless);
            using var rider = new Autopilot(game) { TargetSpeed = 90, Seeks = collider => collider.PickupKind == PickupKind.MagicBox };
            // The result is dropped on purpose: a ride without a box just sends the loop round
            // again, up to four rides.
            game.TryWaitUntil(() => MagicBox.IsFull, 65f);
        }

        game.LaunchExperienced();
        game.TapToPlay();
        Open(game);
        game.Shot("full");
        game.ExpectEqual((prize, gold), (MagicBox.Waiting, MagicBox.Gold));

        // Read before the double click, so that a second payment would show as a difference.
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
