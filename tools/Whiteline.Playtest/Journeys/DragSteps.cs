namespace Whiteline.Playtest.Journeys;

/// <summary>Steps that the stories of drag races share.</summary>
public static class DragSteps
{
    private const float LongestRace = 60f;

    extension(Playthrough game)
    {
        /// <summary>Goes from the main panel to the list of drag races.</summary>
        public void OpenDragRaces()
        {
            game.OpenModes();
            var wasLocked = !RideChoice.IsOpen(ModeChoice.Drag);
            game.ClickMode(ModeChoice.Drag);
            if (wasLocked) game.WatchVideo();
            game.Wait(0.6f);
            game.Press(Key.Enter);
            game.WaitForPanel(MenuPanel.DragRaces);
        }

        /// <summary>Rides the race that the list offers.</summary>
        public void RideListedRace()
        {
            game.Press(Key.Enter);
            game.WaitForStrip();
        }

        public void WaitForStrip()
        {
            game.WaitForScene(SceneIndex.Loading);
            game.WaitUntil(() => Stage.Find<DragRace>() is not null, 20f, "the drag strip");
        }

        public void WaitForGreenLight() => game.WaitUntil(() => DragRace.RaceStarted == DragRace.Racing, 25f, "the green light");

        public void WaitForFinish() => game.WaitUntil(() => FinishLine.end, LongestRace, "the finish");

        /// <summary>Rides on to the finish and through the results, which must tell the same story.</summary>
        public void FinishDragRace(bool won)
        {
            game.WaitForFinish();
            game.ExpectEqual(won, FinishLine.win);
            game.Wait(2.7f);
            game.Expect(game.Sees(won ? "WIN" : "LOSE"));
            game.Shot(won ? "trophy" : "defeat");
            game.ReadResults();
            game.Expect(won ? game.Sees("You Won") && game.Sees("Next Race") : game.Sees("You Lose") && game.Sees("Play Again"));
        }

        /// <summary>The results' main button: the next race after a win, the same one after a loss.</summary>
        public void RaceOn()
        {
            game.Click("Play again");
            game.WaitForStrip();
        }
    }
}
