namespace Whiteline.Game.Rewards;

/// <summary>The three looks of an award's tile, of which one shows.</summary>
public sealed record AwardMarks(SceneObject ClaimButton, SceneObject Received, SceneObject Incomplete)
{
    public void Show(Award award)
    {
        ClaimButton.Active = award.IsDue;
        Received.Active = award.Claimed.Value;
        Incomplete.Active = !award.IsEarned && !award.Claimed.Value;
    }
}
