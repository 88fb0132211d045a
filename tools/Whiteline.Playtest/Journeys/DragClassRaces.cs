/*
 * Starts with the beginner class open and the last bike owned, then wins two beginner races, one
 * expert race and one pro race. Win goes from the main panel to a finished race of the class and
 * checks its length. ComeBack moves the game's clock forward and launches again, which is how the
 * day's wait is passed. One Dragster rides throughout.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Climbs the drag classes on the best bike: two beginner races open the experts', and a win there the pros' a day later.</summary>
public sealed class DragClassRaces() : Journey("drag-classes")
{
    public override void Play(Playthrough game)
    {
        game.LaunchExperienced(() =>
        {
            (Saved.OpenDragClass.Value, Saved.RaceSelected.Value) = (DragClass.Beginner, 4);
            Saved.SelectedBike.Value = Bikes.All.Count - 1;
            Saved.Bike(Bikes.All[^1].Name).Owned.Value = true;
        });
        using var rider = new Dragster(game) { UsesNitro = true };

        game.TapToPlay();
        Win(game, DragClass.Beginner, metres: 400f);
        game.Expect(DragClasses.WaitLeft > TimeSpan.FromHours(9.9) && Saved.OpenDragClass.Value == DragClass.Beginner);
        game.RaceOn();
        // The expert class opens once the second beginner race is started, not when it is won.
        // That race still counts as a beginner win, hence the 2 in the final tally.
        game.ExpectEqual(DragClass.Expert, Saved.OpenDragClass.Value);
        game.FinishDragRace(won: true);

        game.Click("Results/Menu");
        game.WaitForScene(SceneIndex.MainMenu);
        game.WaitForMainPanel();
        Win(game, DragClass.Expert, metres: 800f);

        // The two returns add up: 23 hours is an hour short of a day and must find the class shut,
        // while 2 more make 25 and open it.
        ComeBack(game, hours: 23);
        game.OpenDragRaces();
        game.Shot("waiting-for-pro");
        game.Expect(!game.CanClick("Pro"), "the pro class to stay shut for a day");

        ComeBack(game, hours: 2);
        Win(game, DragClass.Pro, metres: 800f);
        game.ExpectEqual((2, 1, 1), (Saved.BeginnerWins.Value, Saved.ExpertWins.Value, Saved.ProWins.Value));
    }

    private static void Win(Playthrough game, DragClass dragClass, float metres)
    {
        game.OpenDragRaces();
        game.Click($"{dragClass}");
        game.WaitForStrip();
        game.WaitForFinish();
        // The length is measured at the finish, before the results are read: for 400 m the bike
        // must be between 395 and 405 m past the start line.
        game.Expect(MathF.Abs(KX_PlayerHandler.instance!.Position.Z - DragRace.StartLine - metres) < 5f, $"a race of {metres} m");
        game.FinishDragRace(won: true);
    }

    private static void ComeBack(Playthrough game, int hours)
    {
        game.Now = game.Now.AddHours(hours);
        game.LaunchExperienced();
        game.TapToPlay();
    }
}
