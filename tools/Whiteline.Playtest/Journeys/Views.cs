using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Watches the opening shot, and rides from the cockpit, by day and by night.</summary>
public sealed class Views() : Journey("views")
{
    public override void Play(Playthrough game)
    {
        Ride(game, SceneIndex.CountryDay, "day");

        // The night is ridden on another bike, for a second cockpit.
        game.LaunchExperienced(() => Saved.SelectedBike.Value = 5);
        Ride(game, SceneIndex.CityNight, "night");
    }

    private static void Ride(Playthrough game, int scene, string hour)
    {
        game.OpenRide(GameMode.FreeRide, scene);
        for (var still = 1; still <= 6; still++)
        {
            game.Shot($"{hour}-opening-{still}");
            game.Wait(0.52f);
        }

        game.Expect(Camera.Main == SmoothFollow.instance!.cam, "the chase view by the end of the count");

        using var rider = new Autopilot(game) { Keeps = (-0.3f, 0.3f) };
        var bike = KX_PlayerHandler.instance!;
        game.WaitUntil(() => bike.speed > 120f);
        game.LookFromTheCockpit($"{hour}-cockpit");
        game.Wheelie($"{hour}-cockpit-wheelie");
        game.Wait(1f);

        rider.Keeps = Autopilot.Lane(0);
        game.WaitUntil(() => MathF.Abs(bike.looks.LocalEuler.Z) > 18f, 10f, "a lean");
        game.Shot($"{hour}-cockpit-lean");
    }
}
