/*
 * Declines invitations in two-way traffic until three rivals with different names have been met,
 * checking where each one rides. A name may come up again, so up to twelve invitations are
 * allowed.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Rides the starting bike against oncoming traffic, and meets one rival after another.</summary>
public sealed class OutrunTwoWay() : Journey("outrun-two-way")
{
    private const int Rivals = 3, MostInvitations = 12;

    public override void Play(Playthrough game)
    {
        game.OpenRide(GameMode.Racing, SceneIndex.CityDay, () => Saved.TrafficFlow.Value = TrafficFlow.TwoWay);
        using var rider = new Autopilot(game) { UsesNitro = true };
        var met = new HashSet<string>();
        for (var invitations = 0; met.Count < Rivals; invitations++)
        {
            game.Expect(invitations < MostInvitations, $"to meet {Rivals} different rivals");
            game.WaitForText("Invitation From", 180f);
            var rival = KX_OptionsHandler.instance!.ai!.Get<KX_AIHandler>();
            game.Wait(0.4f);
            // Add both records the name and says whether it is new, so a rival met before gets no
            // second picture and does not bring the end nearer.
            game.Shot("invitation", worthAPicture: met.Add(rival.aiNameText));
            game.Expect(rival.Position.X > -1f, "the rival to keep to his own side of the road");
            game.Press(Key.Escape);
        }
    }
}
