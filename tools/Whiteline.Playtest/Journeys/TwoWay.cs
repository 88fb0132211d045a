/*
 * Keeps the bike on the wrong side until the bonus counts and a car is coming, moves it back to
 * check that the count stops, then crashes and looks for the time and its pay in the results.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Rides against oncoming traffic for the wrong-way bonus, and is paid for it.</summary>
public sealed class TwoWay() : Journey("two-way")
{
    public override void Play(Playthrough game)
    {
        game.OpenRide(GameMode.Endless, SceneIndex.CountrySunset, () => Saved.TrafficFlow.Value = TrafficFlow.TwoWay);
        game.Wait(0.1f);
        var bike = KX_PlayerHandler.instance!;

        // The block ends this autopilot before Crash starts one of its own.
        using (var rider = new Autopilot(game) { TargetSpeed = 110f, Keeps = Autopilot.LeftSide })
        {
            game.WaitUntil(() => bike.opposideDirectionCurrent > 3f && IsCarComing(bike), 90f, "an oncoming car on the wrong side");
            game.Shot("wrong-way");

            rider.Keeps = Autopilot.RightSide;
            game.WaitUntil(() => bike.Position.X > 1f);
            // The running count falls to 0 on the right side, while the total, which the results
            // show later, is kept.
            game.Expect(bike is { opposideDirectionCurrent: 0f, opposideDirectionTotal: > 3f },
                "the bonus to stop and its total to stay");
        }

        game.Crash();
        // Turns down the revive, so that the results follow.
        game.Click("Revive/Close");
        game.ReadResults();
        game.Shot("results");
        game.Expect(game.Sees($"{bike.opposideDirectionTotal:F1}"), "the wrong-way time among the results");
        game.Expect(int.Parse(GUI_GameOver.instance!.wrongwayTimeBonus.Text) > 0, "pay for the wrong way");
        game.ExpectEqual((0, 1), (Saved.OneWaySessions.Value, Saved.TwoWaySessions.Value));

        game.Click("Menu");
        game.WaitForScene(SceneIndex.MainMenu);
    }

    /// <summary>
    /// A car counts when it is active, moves against the bike's direction and is between 8 and 22
    /// ahead, so that the picture is taken with it close in front.
    /// </summary>
    private static bool IsCarComing(KX_PlayerHandler bike) => KX_TrafficPooling.Instance!.Cars.Any(car =>
        car is { Active: true, wrongTrafficVechicle: true, rigid.Velocity.Z: < -1f }
            && car.Position.Z - bike.Position.Z is > 8f and < 22f);
}
