using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Works every control of the bike in traffic: gears, lean, brakes, wheelie, nitro and horn.</summary>
public sealed class Stunts() : Journey("stunts")
{
    public override void Play(Playthrough game)
    {
        game.OpenRide(GameMode.FreeRide, SceneIndex.CountryDay);
        var rider = new Autopilot(game) { Keeps = (-0.3f, 0.3f) };
        game.Wait(3f);
        game.Shot("pulling-away");
        var bike = KX_PlayerHandler.instance!.carController;
        game.WaitUntil(() => bike.speed > 130f && bike.currentGear >= 4);

        Hold(Key.Space, 1.2f, "nitro", () => Camera.Main!.SpeedBlur > 0.9f);
        Hold(Key.Down, 0.7f, "braking", () => bike.RearLeftWheelCollider.skid!.skidmarks.Emitting);

        // Steering round a car ends a wheelie, so it may take more than one try.
        var pivot = Stage.FindTagged(Tags.BikeWheeling)!;
        game.SetKey(Key.E, true);
        game.WaitUntil(() => pivot.LocalEuler.X < -19.9f, 30f);
        game.Shot("wheelie");
        game.SetKey(Key.E, false);
        Hold(Key.H, 0.3f, "horn", () => bike.highBeamHeadLightsOn);

        rider.Dispose();
        Saved.Steering.Value = SteeringControl.Buttons;
        Hold(bike.Position.X > 0f ? Key.Left : Key.Right, 0.45f, "leaning", () => MathF.Abs(bike.playerBike!.LocalEuler.Z) > 15f);

        void Hold(Key key, float seconds, string title, Func<bool> shows)
        {
            game.SetKey(key, true);
            game.Wait(seconds);
            game.Shot(title);
            game.Expect(shows(), $"the {key} key to show as {title}");
            game.SetKey(key, false);
            game.Wait(1f);
        }
    }
}
