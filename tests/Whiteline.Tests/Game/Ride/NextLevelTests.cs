/*
 * Checks what NextLevel.Advance writes to the saved values after a win. A career win moves the
 * challenge number and sets that challenge's traffic, while a fuel or crush win moves only its own
 * number. Both theories set the state, call Advance once and compare the results as one tuple.
 */
namespace Whiteline.Tests.Game.Ride;

public sealed class NextLevelTests : WorldTest
{
    [Theory]
    [InlineData(1, 2, TrafficFlow.OneWay), InlineData(5, 6, TrafficFlow.TwoWay)]
    [InlineData(6, 7, TrafficFlow.OneWay), InlineData(30, 30, TrafficFlow.TwoWay)]
    public void A_won_challenge_leads_to_the_next_with_its_own_traffic(int won, int next, TrafficFlow flow)
    {
        Saved.CurrentLevel.Value = won;

        NextLevel.Advance();

        // Only the row that wins challenge 1 expects FirstChallengeDone; winning 30 leads to 30
        // again.
        Assert.Equal((next, flow, won == 1), (Saved.ChallengeNumber.Value, Saved.TrafficFlow.Value, Saved.FirstChallengeDone.Value));
    }

    /// <summary>
    /// A fuel win at 5 wraps to 1, while a crush win at 5 stays at 5.
    /// </summary>
    [Theory, InlineData(true, 1, 2), InlineData(true, 5, 1), InlineData(false, 4, 5), InlineData(false, 5, 5)]
    public void Fuel_levels_go_round_and_crush_levels_stop_and_neither_moves_the_career(bool fuel, int won, int next)
    {
        var number = fuel ? Saved.FuelNumber : Saved.CrushNumber;
        (Saved.IsFuelLevel.Value, Saved.IsCrushLevel.Value, number.Value) = (fuel, !fuel, won);
        (Saved.CurrentLevel.Value, Saved.ChallengeNumber.Value) = (5, 12);

        // Had the career moved from level 5, the values would be 6 and TwoWay, so 12 and OneWay
        // show that it did not.
        NextLevel.Advance();

        Assert.Equal((next, 12, TrafficFlow.OneWay), (number.Value, Saved.ChallengeNumber.Value, Saved.TrafficFlow.Value));
    }
}
