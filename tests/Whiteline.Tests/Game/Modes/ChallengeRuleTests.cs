/*
 * Checks how a challenge's rule turns ride figures into a verdict, how it words a failure, and
 * whether the real objectives fit their rules. The verdict and wording cases use one made-up
 * Level, while the consistency check walks the records from Objectives.Build. The timer label's
 * rounding is tested here too.
 */
using Measure = Whiteline.Game.Modes.ChallengeRule.Measure;

namespace Whiteline.Tests.Game.Modes;

public sealed class ChallengeRuleTests
{
    private static readonly Objective Level =
        new() { totalDistance = 2.5f, totalTime = 40f, totalStars = 3f, totalScores = 900f, totalCloseCalls = 5f };

    /// <summary>
    /// The rows sit on the edges of the limits. A time limit of 40 is already lost at 40, while
    /// challenge 12 still wins at exactly 2.5 km and loses at 2.51. Challenges 14 and 29 get the
    /// same ride, 3 stars at 2.5 km, yet only 14 wins, so the edge belongs to the rule and can't be
    /// shared by all.
    /// </summary>
    [Theory]
    [InlineData(1, 2.49f, 999f, 0, 0, Verdict.Open), InlineData(1, 2.5f, 999f, 0, 0, Verdict.Won)]
    [InlineData(8, 2.5f, 39.9f, 0, 0, Verdict.Won), InlineData(8, 2.5f, 40f, 0, 0, Verdict.Lost)]
    [InlineData(12, 2.5f, 0f, 0, 5, Verdict.Won), InlineData(12, 2.51f, 0f, 0, 5, Verdict.Lost)]
    [InlineData(14, 2.5f, 0f, 3, 0, Verdict.Won), InlineData(29, 2.5f, 0f, 3, 0, Verdict.Lost)]
    [InlineData(28, 1f, 0f, 0, 4, Verdict.Open), InlineData(28, 1f, 0f, 0, 6, Verdict.Won), InlineData(28, 2.5f, 0f, 0, 5, Verdict.Lost)]
    public void A_goal_counts_only_inside_its_limit(int challenge, float km, float seconds, int stars, int closeCalls, Verdict verdict) =>
        Assert.Equal(verdict, ChallengeRule.Of(challenge).Judge(Level, new(km, seconds, stars, 0f, closeCalls)));

    [Theory]
    [InlineData(8, "2.5Kms not covered in 40 secs"), InlineData(13, "900 not earned"), InlineData(22, "3 stars not collected")]
    public void A_reason_quotes_the_level(int challenge, string reason) =>
        Assert.Equal(reason, ChallengeRule.Of(challenge).ReasonFor(Level));

    [Fact]
    public void Every_challenge_sets_just_the_figures_that_its_rule_reads()
    {
        Measure[] figures = [Measure.Distance, Measure.Stars, Measure.Score, Measure.CloseCalls, Measure.Time];
        foreach (var (index, record) in Objectives.Build().Take(Saved.ChallengeCount).Index())
        {
            // Index counts from 0, challenge numbers from 1.
            var rule = ChallengeRule.Of(index + 1);
            Assert.All([rule.Goal, rule.Limit ?? rule.Goal], figure => Assert.True(ChallengeRule.Total(figure, record) > 0f));
            // A rule without a limit must have one positive figure and a rule with a limit two; a
            // stray extra figure in a record fails here even though the rule would not read it.
            Assert.Equal(rule.Limit is null ? 1 : 2, figures.Count(figure => ChallengeRule.Total(figure, record) > 0f));
            Assert.Equal(rule.Goal == Measure.TimeAtSpeed, record.maxSpeed > 0f);
            Assert.Equal(rule.ForbidsBraking, record.challengeObjective.Contains("without braking"));
            if (rule.Goal is Measure.TimeOnLeft or Measure.DistanceOnLeft) Assert.True(NextLevel.IsTwoWay(index + 1));
        }
    }

    /// <summary>
    /// Rounding comes before the split into minutes, or 59.5 would show as 00:60. Halves go to the
    /// even second, so 59.5 becomes 60 but 62.5 becomes 62, and a negative time shows as zero.
    /// </summary>
    [Theory, InlineData(59.5f, "01:00"), InlineData(119.7f, "02:00"), InlineData(62.5f, "01:02"), InlineData(-3f, "00:00")]
    public void A_timer_carries_the_minute(float seconds, string shown)
    {
        var label = new Label("", Theme.BodyText);
        label.ShowTime(seconds);
        Assert.Equal(shown, label.Text);
    }
}
