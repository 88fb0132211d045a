/*
 * Plays the word hunt in a real ride: letters appear on the road, are taken or missed, and build
 * up the saved word. A test sets the saved word, day or goal through OpenRoad's arrange, rides
 * until a letter appears, moves it under the bike with Touch and reads Saved and TodaysGoals.
 * RideAgain continues with the same saved progress, which is how later rides and weeks are played.
 * An infinite result from SecondsUntilLetter means that no letter came.
 */
namespace Whiteline.Tests.Game.Road;

public sealed class HuntTests : PickupTest
{
    private const int WordGoal = 3;

    [Fact]
    public void A_missed_letter_comes_again_sooner_and_three_taken_end_the_ride_s_hunt()
    {
        OpenRoad(arrange: () => Saved.WordNumber.Value = 2);
        Assert.Equal(44f, SecondsUntilLetter(), 0.3f);
        // Behind the bike the letter counts as missed, and the next one takes 22 seconds instead
        // of 44.
        OnRoad(PickupKind.WordHunt)[0].Position = Bike.Position - Vector3.Forward * 10f;
        Frames(2);
        Assert.Equal(22f, SecondsUntilLetter(), 0.3f);

        // Each entry gives the expected letter, what remains to be spelled and whether that is the
        // last letter. Taking Y completes the word, so the next one, RACE, is stored.
        foreach (var (letter, left, isLast) in new[] { ('K', "EY", false), ('E', "Y", true), ('Y', "RACE", false) })
        {
            SecondsUntilLetter();
            var tile = Assert.Single(OnRoad(PickupKind.WordHunt));
            Assert.Equal(letter, tile.Get<HuntLetter>().Letter);
            Touch(tile);
            // A taken letter reaches the saved word after a delay, which this wait covers.
            Play(1.1f);
            Assert.Equal((left, isLast), (Saved.CurrentWord.Value, Saved.OnLastLetter.Value));
        }

        Assert.Equal((3, float.PositiveInfinity), (Saved.WordNumber.Value, SecondsUntilLetter()));
    }

    [Fact]
    public void No_letter_follows_the_last_word_in_any_later_week()
    {
        OpenRoad(arrange: () => (Saved.WordNumber.Value, Saved.CurrentWord.Value, Saved.OnLastLetter.Value) = (6, "H", true));
        SecondsUntilLetter();
        Touch(OnRoad(PickupKind.WordHunt)[0]);

        Assert.Equal(4, Stage.Find<WordBoard>()!.Found);
        // The tuple is evaluated from left to right, so the word number is read after the long
        // wait, when the last word has been counted.
        Assert.Equal((float.PositiveInfinity, 7), (SecondsUntilLetter(), Saved.WordNumber.Value));

        DailyGoalsGlobal.ResetDataForNextDay();
        RideAgain();
        Assert.Equal((float.PositiveInfinity, GoalState.Open), (SecondsUntilLetter(), TodaysGoals.StateOf(WordGoal)));
    }

    [Fact]
    public void Only_a_word_spelled_on_the_day_meets_its_goal_and_a_later_week_hunts_the_next_word()
    {
        // The first word was spelled in an earlier week, and the last letter of the second is still to be found.
        OpenRoad(arrange: () => (Saved.WordNumber.Value, Saved.CurrentWord.Value, Saved.Gold.Value) = (2, "Y", 0));
        Frames(5);
        Assert.Equal(GoalState.Open, TodaysGoals.StateOf(WordGoal));
        // Words spelled earlier leave the goal open, and an open goal cannot be claimed.
        Assert.False(TodaysGoals.Claim(WordGoal));

        SecondsUntilLetter();
        Touch(Assert.Single(OnRoad(PickupKind.WordHunt)));
        Play(1.1f);
        Assert.Equal((3, GoalState.Reached), (Saved.WordNumber.Value, TodaysGoals.StateOf(WordGoal)));
        Assert.Equal(float.PositiveInfinity, SecondsUntilLetter());
        Assert.True(TodaysGoals.Claim(WordGoal));

        // A week on, the goal is open again and the road spells the third word.
        DailyGoalsGlobal.ResetDataForNextDay();
        RideAgain();
        Frames(5);
        Assert.Equal((GoalState.Open, false), (TodaysGoals.StateOf(WordGoal), TodaysGoals.Claim(WordGoal)));
        SecondsUntilLetter();
        Assert.Equal('R', Assert.Single(OnRoad(PickupKind.WordHunt)).Get<HuntLetter>().Letter);
        // Gold started at 0, so one reward in the end shows that just the one valid claim was
        // paid.
        Assert.Equal(Goal.objectiveReward, Saved.Gold.Value);
    }

    [Fact]
    public void A_word_whose_last_letter_was_taken_is_spelled_even_by_a_ride_left_within_the_second()
    {
        OpenRoad(arrange: () => (Saved.WordNumber.Value, Saved.CurrentWord.Value) = (2, "Y"));
        SecondsUntilLetter();
        Touch(Assert.Single(OnRoad(PickupKind.WordHunt)));
        Play(0.5f);

        // The ride is left half a second after the touch, before the usual delay is over, and the
        // word must still be counted.
        RideAgain();
        Assert.Equal((3, 1), (Saved.WordNumber.Value, Saved.Day1Words.Value));
        Play(2.5f);
        Assert.Equal("RACE", Saved.CurrentWord.Value);
    }

    /// <summary>
    /// The hunt stays away on day 1 because the fourth goal is already met, runs on day 2 at 4
    /// season items but not at 5, and does not run on day 3.
    /// </summary>
    [Theory]
    [InlineData(1, "0001", 0, false), InlineData(2, "0000", 4, true), InlineData(2, "0000", 5, false), InlineData(3, "0000", 0, false)]
    public void A_hunt_runs_only_on_its_day_and_until_its_goal_is_met(int day, string goals, int seasonItems, bool drops)
    {
        OpenRoad(arrange: () => (Saved.GoalDay.Value, Saved.GoalStates.Value, Saved.SeasonHuntItems.Value) = (day, goals, seasonItems));

        Assert.Equal(drops, SecondsUntil(() => OnRoad(PickupKind.WordHunt).Count + OnRoad(PickupKind.SeasonHunt).Count > 0, 56f) < 56f);
    }

    /// <summary>
    /// The limit of 50 leaves room for the longest wait seen here, 44 seconds.
    /// </summary>
    private float SecondsUntilLetter() => SecondsUntil(() => OnRoad(PickupKind.WordHunt).Count > 0, 50f);
}
