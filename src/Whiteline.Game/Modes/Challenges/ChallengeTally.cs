/*
 * Lets a rule read its goal and its limit alike, by measure. The time measures share Seconds and
 * the distance measures share Kilometres, so the caller must count according to the rule.
 */
namespace Whiteline.Game.Modes;

/// <summary>What has counted toward a challenge so far.</summary>
public readonly record struct ChallengeTally(
    float Kilometres = 0f, float Seconds = 0f, int Stars = 0, float Score = 0f, int CloseCalls = 0)
{
    public float this[ChallengeRule.Measure measure] => measure switch
    {
        ChallengeRule.Measure.Distance or ChallengeRule.Measure.DistanceOnLeft => Kilometres,
        ChallengeRule.Measure.Stars => Stars,
        ChallengeRule.Measure.Score => Score,
        ChallengeRule.Measure.CloseCalls => CloseCalls,
        _ => Seconds,
    };
}
