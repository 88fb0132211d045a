/*
 * Checks the panel shown before a race: its roulette of boosts and its list of the day's goals.
 * The roulette is spun by calling its start and its completion directly, without waiting for the
 * animation, and the tick on the panel is compared with what the bike received.
 */
namespace Whiteline.Tests.Game.Ride;

public sealed class BoostPanelTests : RideTest
{
    private static KX_StartPanel Panel => Stage.Find<KX_StartPanel>()!;

    [Fact]
    public void The_roulette_grants_the_boost_that_it_marks_or_nothing()
    {
        Open(GameMode.NewRacing);
        var outcomes = new HashSet<(bool, bool, bool)>();
        for (var spin = 0; spin < 40; spin++)
        {
            (Bike.carController.NoS, KX_StartPanel.DoubleCoin, Bike.livesCount) = (0f, false, KX_PlayerHandler.MaxLives);
            // The three boosts were reset just before, so a grant left over from the last spin
            // cannot pass for a new one.
            Panel.PlayButtonsAnimation();
            Panel.OnCompleteAnimation();

            var granted = (Bike.carController.NoS > 0f, KX_StartPanel.DoubleCoin, Bike.livesCount > KX_PlayerHandler.MaxLives);
            Assert.Equal((Panel.NOSPanel.Tick.Active, Panel.CoinsPanel.Tick.Active, Panel.PickUPPanel.Tick.Active), granted);
            outcomes.Add(granted);
        }

        // Nitro, double coins, an extra life and nothing: each of the four has to turn up within
        // the 40 spins.
        Assert.Equal(4, outcomes.Count);
    }

    [Fact]
    public void The_goals_of_the_day_are_listed_with_a_tick_for_each_one_reached()
    {
        Open(GameMode.NewRacing, () => (Saved.GoalDay.Value, Saved.GoalStates.Value) = (2, "0120"));

        // Days count from 1, so day 2 is entry 1 of the list.
        Assert.Equal(GoalDays.Build()[1].objDes, Panel.showDailyGoalsTxts.Select(line => line.Text));
        // In "0120" the second goal is reached and the third already claimed; both get the tick,
        // the open ones a star.
        Assert.Equal([Icons.Star, Icons.Check, Icons.Check, Icons.Star], Panel.goalsStars.Select(mark => mark.Picture));
    }
}
