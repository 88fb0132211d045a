/*
 * Loses race 1 without a Dragster, then lets one win races 1 to 3, and finally reads the record in
 * the menu. Dawdle and Watch fill the time up to the finish, and FinishDragRace checks the outcome
 * and leaves the results open, from which RaceOn starts the next ride.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Loses the first drag race by dawdling, wins three in a row, and finds the record and the beginner class in the menu.</summary>
public sealed class DragCareer() : Journey("drag-career")
{
    public override void Play(Playthrough game)
    {
        game.LaunchExperienced();
        game.TapToPlay();
        game.OpenDragRaces();
        game.RideListedRace();
        Dawdle(game);

        using (new Dragster(game) { UsesNitro = true })
        {
            game.RaceOn();
            Watch(game);
            for (var race = 1; race <= 3; race++)
            {
                // The first turn is already on the strip, since RaceOn was called before the loop
                // to photograph that race. Only races 2 and 3 still have to be started.
                if (race > 1) game.RaceOn();
                game.ExpectEqual(race, Saved.RaceSelected.Value);
                game.FinishDragRace(won: true);
            }
        }

        game.Shot("results");
        game.Click("Results/Menu");
        game.WaitForScene(SceneIndex.MainMenu);
        game.ExpectEqual(DragRace.Rolling, DragRace.RaceStarted);
        // Race 1 was ridden twice, lost once and won once, which gives two plays and one win.
        game.ExpectEqual((2, 1), (Saved.RacePlays(1).Value, Saved.RaceWins(1).Value));

        game.WaitForMainPanel();
        game.OpenDragRaces();
        game.Shot("list");
        game.Expect(game.CanClick("Beginner") && !game.CanClick("Expert"));
    }

    /// <summary>Shifts only when reminded, and only once.</summary>
    private static void Dawdle(Playthrough game)
    {
        game.Wait(3.4f);
        game.Shot("stunt");
        game.WaitForText("Shift gear now", 40f);
        game.ExpectEqual(DragTutor.PromptTimeScale, Clock.Scale);
        game.Press(Key.E);
        game.WaitForText("LATE SHIFT", 1f);
        game.FinishDragRace(won: false);
        game.ExpectEqual(0, Saved.RaceWins(1).Value);
    }

    /// <summary>
    /// Each wait counts from the picture before it, so changing one moves all that follow: the
    /// countdown falls 11.7 seconds in, and the home straight 25.7.
    /// </summary>
    private static void Watch(Playthrough game)
    {
        (float Seconds, string Title)[] moments =
        [
            (0.7f, "roll-in"), (2.6f, "staged"), (2.4f, "rival"), (2f, "burnout"), (4f, "countdown"), (1.6f, "launch"),
            (2.4f, "wheelie"), (2f, "nitro"), (8f, "home-straight"),
        ];
        foreach (var (seconds, title) in moments)
        {
            game.Wait(seconds);
            game.Shot(title);
        }
    }
}
