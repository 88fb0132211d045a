namespace Whiteline.Game.Rewards;

/// <summary>How far a goal has come. Each is stored as its digit.</summary>
public enum GoalState
{
    Open,
    Reached,
    Claimed,
}
