using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Steps that the stories of many rides share.</summary>
public static class RideSteps
{
    extension(Playthrough game)
    {
        /// <summary>Launches the game, and goes through the menu to a mode's first ride.</summary>
        /// <param name="list">The panel between the modes and the ride, if the mode has one.</param>
        public void RideFromMenu(ModeChoice mode, MenuPanel? list = null)
        {
            game.LaunchExperienced(() => RideChoice.KeyOf(mode)?.Value = true);
            game.TapToPlay();
            game.OpenModes();
            game.ClickMode(mode);
            game.Wait(0.6f);
            game.Press(Key.Enter);
            if (list is { } panel)
            {
                game.WaitForPanel(panel);
                game.Wait(1f);
                game.Press(Key.Enter);
            }

            game.WaitUntil(() => KX_GamePlayHandler.Instance is { gameStarted: true }, 30f, "the ride");
        }

        /// <summary>Goes from the main panel through the modes and the map to the ride of a mode that the map follows.</summary>
        public void RideByTheMap(ModeChoice mode)
        {
            game.ChooseMode(mode);
            game.StartRide("Places/Ride");
        }

        /// <summary>Leaves a ride by the pause panel for the main panel.</summary>
        public void LeaveForTheMenu()
        {
            game.Press(Key.Escape);
            game.Click("Main menu");
            game.WaitForScene(SceneIndex.MainMenu);
            game.WaitForMainPanel();
        }

        /// <summary>Leaves a ride through the menu for a free ride where <paramref name="open"/> opens the map's place.</summary>
        public void RideFreeAgain(int scene, Action open)
        {
            game.LeaveForTheMenu();
            game.ChooseMode(ModeChoice.FreeRide);
            game.Click("Traffic/Continue");
            open();
            game.ExpectEqual(scene, RideChoice.Place.Scene);
            game.StartRide("Places/Ride");
        }

        /// <summary>Holds the wheelie key until the front is all the way up, takes a picture, and lets go.</summary>
        public void Wheelie(string picture)
        {
            // The wheelie rears to 20 degrees; steering round a car drops it, so it may take more than one try.
            var pivot = Stage.FindTagged(Tags.BikeWheeling)!;
            game.SetKey(Key.E, true);
            game.WaitUntil(() => pivot.LocalEuler.X < -19.9f, 30f, "a wheelie");
            game.Shot(picture);
            game.SetKey(Key.E, false);
        }

        /// <summary>Changes to the view from the cockpit, and looks.</summary>
        public void LookFromTheCockpit(string picture)
        {
            game.Press(Key.C);
            game.Wait(2f);
            game.Shot(picture);
            game.Expect(Camera.Main!.Object.IsWithin(KX_PlayerHandler.instance!.hoodCamera!), "the view from the cockpit");
        }

        /// <summary>Rides into cars until the last life is gone.</summary>
        public void Crash()
        {
            using var rammer = new Autopilot(game) { Seeks = Autopilot.IsTraffic, NeverBrakes = true };
            game.WaitUntil(() => KX_PlayerHandler.isRevive, 400f, "a fatal crash");
        }

        /// <summary>Waits for the results to play out, and takes the card and the level that they may offer.</summary>
        public void ReadResults(bool putsOffRating = true)
        {
            game.WaitUntil(() => game.Sees("Coins earned") || game.CanClick("Tap to claim"), what: "the results");
            if (game.CanClick("Tap to claim")) game.Click("Tap to claim");
            game.WaitForText("Coins earned");
            game.Wait(3.2f);
            if (game.CanClick("Level up/Claim"))
            {
                game.Shot("level-up");
                game.Click("Level up/Claim");
                game.Wait(0.5f);
            }

            if (putsOffRating && game.Sees("Enjoying Whiteline?")) game.Click("Later");
        }
    }
}
