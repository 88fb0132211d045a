using static Whiteline.Game.Modes.ChallengeRule.Measure;

namespace Whiteline.Game.Modes;

/// <summary>How a career challenge is judged: a figure to reach, and perhaps another that must not run out first.</summary>
/// <param name="Failure">Why it was lost, with {0} for the target and {1} for the limit.</param>
public sealed record ChallengeRule(ChallengeRule.Measure Goal, ChallengeRule.Measure? Limit = null, string Failure = "")
{
    public enum Measure
    {
        Distance,
        Stars,
        Score,
        CloseCalls,
        Time,

        /// <summary>Adds up over the whole ride, as does the next.</summary>
        TimeAtSpeed,
        TimeOnLeft,

        /// <summary>In one unbroken stretch.</summary>
        DistanceOnLeft,
    }

    private const string StarsMissed = "{0} stars not collected";

    private static readonly ChallengeRule[] Career =
    [
        new(Distance),
        new(Stars),
        new(Score),
        new(TimeAtSpeed),
        new(CloseCalls),
        new(TimeOnLeft),
        new(Distance) { ForbidsBraking = true },
        new(Distance, Time, "{0}Kms not covered in {1} secs"),
        new(CloseCalls, Time, "Less overtakes"),
        new(TimeAtSpeed),

        new(Stars, Time, "Less stars collected"),
        new(CloseCalls, Distance, "{0} close calls not achieved "),
        new(Score, Distance, "{0} not earned"),
        new(Stars, Distance, StarsMissed),
        new(TimeAtSpeed),
        new(Score, Time, "{0} score not achieved"),
        new(DistanceOnLeft),
        new(Distance, Time, "less distance covered") { ForbidsBraking = true },
        new(CloseCalls, Time, "less overtakes done"),
        new(TimeAtSpeed),

        new(Distance, Time, "{0} kms not covered"),
        new(Stars, Distance, StarsMissed) { StarsAhead = 100f },
        new(Distance),
        new(TimeOnLeft) { CountsLeadIn = true },
        new(TimeAtSpeed),
        new(Distance) { ForbidsBraking = true },
        new(Score),
        new(CloseCalls, Distance, "less close calls done") { MustStayUnder = true },
        new(Stars, Distance, StarsMissed) { MustStayUnder = true },
        new(Distance),
    ];

    /// <summary>A touch of the brake sets the distance back to nothing.</summary>
    public bool ForbidsBraking { get; private init; }

    /// <summary>How far ahead of the bike the stars are dropped, in metres.</summary>
    public float StarsAhead { get; private init; } = 200f;

    /// <summary>Its time counts before the controls appear, too.</summary>
    private bool CountsLeadIn { get; init; }

    /// <summary>Reaching the goal exactly at the limit is too late.</summary>
    private bool MustStayUnder { get; init; } = Limit == Time;

    public static ChallengeRule Of(int challenge) => Career[challenge - 1];

    /// <summary>The figure that a level's record sets for a measure.</summary>
    public static float Total(Measure measure, Objective level) => measure switch
    {
        Distance or DistanceOnLeft => level.totalDistance,
        Stars => level.totalStars,
        Score => level.totalScores,
        CloseCalls => level.totalCloseCalls,
        _ => level.totalTime,
    };

    public bool TimeCounts(Objective level, bool clockRuns, float speed, bool isOnLeft) => Goal switch
    {
        TimeAtSpeed => speed >= level.maxSpeed,
        TimeOnLeft => isOnLeft && (clockRuns || CountsLeadIn),
        _ => clockRuns,
    };

    public Verdict Judge(Objective level, in ChallengeTally tally)
    {
        if (Limit is { } limit)
        {
            var (used, allowed) = (tally[limit], Total(limit, level));
            if (MustStayUnder ? used >= allowed : used > allowed) return Verdict.Lost;
        }

        return tally[Goal] >= Total(Goal, level) ? Verdict.Won : Verdict.Open;
    }

    /// <summary>The share of the goal that has been reached.</summary>
    public float Progress(Objective level, in ChallengeTally tally) => tally[Goal] / Total(Goal, level);

    public string ReasonFor(Objective level) => string.Format(Failure, Total(Goal, level), Total(Limit ?? Goal, level));
}
