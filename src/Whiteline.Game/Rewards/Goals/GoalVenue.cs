namespace Whiteline.Game.Rewards;

/// <summary>Where a goal can be met, and so where its go button leads.</summary>
public enum GoalVenue
{
    Endless,
    Garage,
    Outrun,
    DragStrip,
}
