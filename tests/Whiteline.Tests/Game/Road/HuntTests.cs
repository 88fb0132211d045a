namespace Whiteline.Tests.Game.Road;

public sealed class HuntTests : PickupTest
{
    [Fact]
    public void A_missed_letter_comes_again_sooner_and_three_taken_end_the_ride_s_hunt()
    {
        OpenOnLaterWord(() => Saved.WordNumber.Value = 2);
        Assert.Equal(44f, SecondsUntilLetter(), 0.3f);
        OnRoad(PickupKind.WordHunt)[0].Position = Bike.Position - Vector3.Forward * 10f;
        Frames(2);
        Assert.Equal(22f, SecondsUntilLetter(), 0.3f);

        foreach (var (letter, left, isLast) in new[] { ('K', "EY", false), ('E', "Y", true), ('Y', "RACE", false) })
        {
            SecondsUntilLetter();
            var tile = Assert.Single(OnRoad(PickupKind.WordHunt));
            Assert.Equal(letter, tile.Get<HuntLetter>().Letter);
            Touch(tile);
            Play(1.1f);
            Assert.Equal((left, isLast), (Saved.CurrentWord.Value, Saved.OnLastLetter.Value));
        }

        Assert.Equal((3, float.PositiveInfinity), (Saved.WordNumber.Value, SecondsUntilLetter()));
    }

    [Fact]
    public void No_letter_follows_the_last_word()
    {
        OpenOnLaterWord(() => (Saved.WordNumber.Value, Saved.CurrentWord.Value, Saved.OnLastLetter.Value) = (6, "H", true));
        SecondsUntilLetter();
        Touch(OnRoad(PickupKind.WordHunt)[0]);

        Assert.Equal(4, Stage.Find<WordBoard>()!.Found);
        Assert.Equal((float.PositiveInfinity, 7), (SecondsUntilLetter(), Saved.WordNumber.Value));
    }

    [Theory]
    [InlineData(1, "0001", 0, false), InlineData(2, "0000", 4, true), InlineData(2, "0000", 5, false), InlineData(3, "0000", 0, false)]
    public void A_hunt_runs_only_on_its_day_and_until_its_goal_is_met(int day, string goals, int seasonItems, bool drops)
    {
        OpenRoad(arrange: () => (Saved.GoalDay.Value, Saved.GoalStates.Value, Saved.SeasonHuntItems.Value) = (day, goals, seasonItems));

        Assert.Equal(drops, SecondsUntil(() => OnRoad(PickupKind.WordHunt).Count + OnRoad(PickupKind.SeasonHunt).Count > 0, 56f) < 56f);
    }

    /// <summary>The first word meets the day's goal, which ends the hunt; so the goal is held open.</summary>
    private void OpenOnLaterWord(Action arrange)
    {
        OpenRoad(arrange: arrange);
        Stage.Find<DailyGoalsScript>()!.Enabled = false;
        Saved.GoalStates.Value = Saved.NoGoalsReached;
    }

    private float SecondsUntilLetter() => SecondsUntil(() => OnRoad(PickupKind.WordHunt).Count > 0, 50f);
}
