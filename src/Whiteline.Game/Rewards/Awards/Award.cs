namespace Whiteline.Game.Rewards;

/// <summary>A milestone of the career that pays once.</summary>
public readonly record struct Award(bool IsEarned, StoredFlag Claimed)
{
    public bool IsDue => IsEarned && !Claimed.Value;

    public static Award OfRace(int index) => new(Saved.RaceWins(index + 1).Value > 0, Saved.RaceRewardClaimed(index));

    public static Award OfChallenge(int index) => new(Saved.ChallengesCompleted.Value > index, Saved.AwardClaimed(index));

    /// <summary>True only the one time that it should be paid.</summary>
    public bool TryClaim()
    {
        if (!IsDue) return false;

        Claimed.Value = true;
        return true;
    }
}
