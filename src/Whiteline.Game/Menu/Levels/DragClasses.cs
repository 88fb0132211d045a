namespace Whiteline.Game.Menu;

/// <summary>The waits between the drag classes: each opens some hours after the one below it was won.</summary>
public static class DragClasses
{
    /// <summary>How long until the class after the open one opens; null while no wait is running.</summary>
    public static TimeSpan? WaitLeft => Saved.OpenDragClass.Value switch
    {
        DragClass.Beginner => Saved.BeginnerWinTime.NoLaterThan(Clock.Now) + TimeSpan.FromHours(10) - Clock.Now,
        DragClass.Expert => Saved.ExpertWinTime.NoLaterThan(Clock.Now) + TimeSpan.FromHours(24) - Clock.Now,
        _ => null,
    };

    public static void OpenThoseDue()
    {
        while (WaitLeft < TimeSpan.Zero) Saved.OpenDragClass.Value++;
    }
}
