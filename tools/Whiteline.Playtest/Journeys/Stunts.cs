/*
 * Holds the control keys in turn and checks, while each is still down, that the bike or the camera
 * shows the effect. An autopilot keeps the bike near the middle of the road until the lean, and is
 * disposed first so that it does not steer against the key. SteerByButtons then goes through the
 * pause to swap tilt for buttons, and the lean runs on that setting.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>
/// Works every control of the bike in traffic: gears, lean, brakes, wheelie, nitro and horn, leaning at last by the buttons
/// that the pause offers in place of tilting.
/// </summary>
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

        game.Wheelie("wheelie");
        Hold(Key.H, 0.3f, "horn", () => bike.highBeamHeadLightsOn);

        rider.Dispose();
        SteerByButtons(game);
        // Leans towards the middle: with X above 0 the key is Left, otherwise Right. The lean's
        // sign differs with the key, so only its size is compared.
        Hold(bike.Position.X > 0f ? Key.Left : Key.Right, 0.45f, "leaning", () => MathF.Abs(bike.playerBike!.LocalEuler.Z) > 15f);

        void Hold(Key key, float seconds, string title, Func<bool> shows)
        {
            game.SetKey(key, true);
            game.Wait(seconds);
            // Picture and check come before the release, because the effect may end with the key.
            game.Shot(title);
            game.Expect(shows(), $"the {key} key to show as {title}");
            game.SetKey(key, false);
            game.Wait(1f);
        }
    }

    /// <summary>Changes from tilting to the on-screen buttons in the pause, and rides on.</summary>
    private static void SteerByButtons(Playthrough game)
    {
        game.Expect(Saved.Steering.Value == SteeringControl.Tilt && game.Sees("Steer") && !game.CanClick("Controls/Left"),
            "a ride that begins steered by tilting, with its hint in place of the buttons");
        game.Press(Key.Escape);
        game.Click("Settings");
        game.Click("Steering/Buttons");
        game.Wait(0.3f);
        game.Shot("steering");
        // A lazy query, run by SequenceEqual below; it must yield the keypad toggle and no other.
        var lit = Stage.FindAll<KX_Controller_Type>().Where(toggle => toggle.sprite.Picture == toggle.colorEnabled);
        game.Expect(Saved.Steering.Value == SteeringControl.Buttons && !BKV_Settings.Instance.useAccelerometerForSteering
            && lit.Select(toggle => toggle._controllerType).SequenceEqual([KX_Controller_Type.controllerType.keypad]),
            "the buttons to be chosen, lit in place of tilt, and handed to the bike");

        game.Press(Key.Escape);
        game.Click("Resume");
        game.WaitUntil(() => Clock.Scale == 1f, 2f, "the ride to go on");
        game.Expect(game.CanClick("Controls/Left") && game.CanClick("Controls/Right") && !game.Sees("Steer"),
            "the steering buttons in place of the hint");
    }
}
