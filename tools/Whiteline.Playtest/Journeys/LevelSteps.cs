using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Steps that the stories of the levels share.</summary>
public static class LevelSteps
{
    extension(Playthrough game)
    {
        /// <summary>Goes to a level as its list in the menu would choose it, with the level's own traffic.</summary>
        public void OpenLevel(LevelKind kind, int number, int scene = SceneIndex.CountryDay) =>
            game.OpenRide(GameMode.Challenges, scene, () =>
            {
                (Saved.IsFuelLevel.Value, Saved.IsCrushLevel.Value) = (kind == LevelKind.Fuel, kind == LevelKind.Crush);
                var stored = kind switch
                {
                    LevelKind.Fuel => Saved.FuelNumber,
                    LevelKind.Crush => Saved.CrushNumber,
                    _ => Saved.ChallengeNumber,
                };
                stored.Value = number;
                Saved.TrafficFlow.Value = RideChoice.TrafficOf(new(kind, number));
            });

        /// <summary>Rides a career challenge to its finish line.</summary>
        public void Win(int challenge)
        {
            game.OpenLevel(LevelKind.Career, challenge);
            using var rider = LevelTactics.RiderFor(game, ChallengeLevel.Chosen);
            game.WaitUntil(() => KX_GamePlayHandler.Instance?.MC is { ChallengeCompleted: true }, 240f, $"challenge {challenge} to be won");
        }

        /// <summary>Goes from the main panel to a mode's own panel, watching the video that unlocks it if need be.</summary>
        public void ChooseMode(ModeChoice mode)
        {
            game.OpenModes();
            game.PickMode(mode);
        }

        /// <summary>Goes on from the modes to a mode's own panel, watching the video that unlocks it if need be.</summary>
        public void PickMode(ModeChoice mode)
        {
            game.ClickMode(mode);
            if (mode != ModeChoice.Career && !RideChoice.IsOpen(mode))
            {
                game.WatchVideo();
                game.ClickMode(mode);
            }

            game.Click("Modes/Continue");
        }

        /// <summary>Presses a button, and waits for the ride that it leads to.</summary>
        public void StartRide(string button)
        {
            var last = KX_GamePlayHandler.Instance;
            game.Click(button);
            game.WaitUntil(() => KX_GamePlayHandler.Instance is { gameStarted: true } ride && ride != last, what: "the next ride");
        }

        /// <summary>Leaves the results for the next level, or for another try.</summary>
        public void RideOn() => game.StartRide("Play again");
    }
}
