/*
 * Checks what DragProgress saves when a drag race starts or is won, and which rivals DragOpponent
 * may draw for a race. Career races and class races are told apart by Saved.DragClass, and a class
 * race must not touch the career's figures.
 */
namespace Whiteline.Tests.Game.Modes;

public sealed class DragProgressTests : WorldTest
{
    [Fact]
    public void A_career_win_leads_to_the_race_after_it_however_far_the_player_has_been()
    {
        (Saved.RacesCompleted.Value, Saved.RaceSelected.Value) = (9, 2);
        DragProgress.RecordWin();
        // RacesCompleted follows the race just won, even downwards: winning race 2 takes it from 9
        // to 2, and the next selection is 3.
        Assert.Equal((2, 3), (Saved.RacesCompleted.Value, Saved.RaceSelected.Value));
    }

    /// <summary>
    /// Winning race 3 opens Beginner only when no class is open; a player who already has Pro keeps
    /// it.
    /// </summary>
    [Theory]
    [InlineData(2, DragClass.None, DragClass.None), InlineData(3, DragClass.None, DragClass.Beginner)]
    [InlineData(3, DragClass.Pro, DragClass.Pro)]
    public void The_third_race_opens_the_first_class_and_shuts_none(int race, DragClass before, DragClass after)
    {
        (Saved.RaceSelected.Value, Saved.OpenDragClass.Value) = (race, before);
        DragProgress.RecordWin();
        Assert.Equal(after, Saved.OpenDragClass.Value);
    }

    [Fact]
    public void A_class_race_leaves_the_career_alone_and_a_win_below_the_top_class_starts_no_wait()
    {
        (Saved.RaceSelected.Value, Saved.DragClass.Value, Saved.OpenDragClass.Value) = (5, DragClass.Beginner, DragClass.Expert);
        DragProgress.RecordStart();
        DragProgress.RecordWin();
        Assert.Equal((5, 0, 0), (Saved.RaceSelected.Value, Saved.RacePlays(5).Value, Saved.RaceWins(5).Value));
        // Expert is already open, so winning a Beginner race must not store the time from which a
        // wait would be counted.
        Assert.Null(Saved.BeginnerWinTime.Value);
    }

    [Theory, InlineData(15, 0, 4), InlineData(16, 5, 9), InlineData(30, 5, 9), InlineData(31, 7, 10)]
    public void Later_races_draw_from_later_rivals(int race, int first, int last)
    {
        // The smallest and largest of 200 draws must hit both ends of the range. With at most five
        // rivals to draw from evenly, missing one end is practically impossible.
        var drawn = Enumerable.Range(0, 200)
            .Select(_ => DragOpponent.For(DragClass.None, race, DragRival.All.Count, Dice.Rules).Template).ToList();
        Assert.Equal((first, last), (drawn.Min(), drawn.Max()));
        Assert.True(last < DragRival.All.Count);
    }
}
