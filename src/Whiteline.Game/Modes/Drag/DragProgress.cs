/*
 * Writes a drag race's milestones into the save, keeping no state of its own. DragRace calls
 * RecordEntry when it is created and RecordStart at the green light; FinishLine calls RecordWin
 * after the celebration, and only for a win. The selected class and race decide which counters
 * move, and RecordWin may advance the selected race.
 */
namespace Whiteline.Game.Modes;

/// <summary>What drag races leave in the save: plays, wins, the next race, and the opening of the classes.</summary>
public static class DragProgress
{
    private const int RaceThatOpensClasses = 3, BeginnerRacesToOpenExpert = 2;

    public static bool GearTutorialDue => Saved.RaceSelected.Value == 1 && !Saved.GearTutorialDone.Value;

    public static void RecordEntry()
    {
        if (Saved.DragClass.Value != DragClass.Beginner || Saved.OpenDragClass.Value > DragClass.Beginner) return;
        // Entries count here, not wins: the second Beginner race entered opens Expert, and from
        // then on the guard above stops the counting.
        if (++Saved.BeginnerRacesStarted.Value == BeginnerRacesToOpenExpert) Saved.OpenDragClass.Value = DragClass.Expert;
    }

    public static void RecordStart()
    {
        if (Saved.DragClass.Value == DragClass.None) Saved.RacePlays(Saved.RaceSelected.Value).Value++;
    }

    public static void RecordWin()
    {
        var (dragClass, race) = (Saved.DragClass.Value, Saved.RaceSelected.Value);
        var wins = dragClass switch
        {
            DragClass.Beginner => Saved.BeginnerWins,
            DragClass.Expert => Saved.ExpertWins,
            DragClass.Pro => Saved.ProWins,
            _ => Saved.RaceWins(race),
        };
        wins.Value++;

        // Must run before RaceSelected moves on below, since GearTutorialDue is true only while
        // race 1 is selected.
        if (GearTutorialDue) (Saved.GearTutorialDone.Value, Saved.NitroTutorialStage.Value) = (true, DragTutor.NitroLessonDue);
        if (race == RaceThatOpensClasses && Saved.OpenDragClass.Value == DragClass.None)
            Saved.OpenDragClass.Value = DragClass.Beginner;

        // A win in the highest open class begins the wait for the next.
        switch (dragClass, Saved.OpenDragClass.Value)
        {
            case (DragClass.Beginner, DragClass.Beginner):
                Saved.BeginnerWinTime.Value = Clock.Now;
                break;
            case (DragClass.Expert, DragClass.Expert):
                Saved.ExpertWinTime.Value = Clock.Now;
                break;
            // Winning career race 3 stores 3 as completed and selects 4.
            case (DragClass.None, _):
                (Saved.RacesCompleted.Value, Saved.RaceSelected.Value) = (race, race + 1);
                break;
        }
    }
}
