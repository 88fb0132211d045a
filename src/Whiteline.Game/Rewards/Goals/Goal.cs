namespace Whiteline.Game.Rewards;

/// <summary>One daily goal. The tracker judges by the same target that the panels show.</summary>
/// <param name="objectivePref">The stored counter of its progress, unless it must be done in a single ride.</param>
public sealed record Goal(string objDes, Picture Icon, int milestone, StoredInt? objectivePref = null)
{
    public const int objectiveReward = 500;

    /// <summary>What the running ride adds to the stored counter.</summary>
    public RideTally Tally { get; init; }

    /// <summary>Whether a figure and a bar make sense for it.</summary>
    public bool isMileStoneAvalible { get; init; } = objectivePref is not null && milestone > 1;

    /// <summary>Landing exactly on the target is not enough.</summary>
    public bool MustExceed { get; init; }

    public GoalVenue Venue { get; init; }

    /// <summary>The pickups that the road must offer for as long as it is open.</summary>
    public PickupMix Needs { get; init; }

    public int StoredProgress => objectivePref?.Value ?? 0;

    public bool IsMetBy(float progress) => MustExceed ? progress > milestone : progress >= milestone;
}
