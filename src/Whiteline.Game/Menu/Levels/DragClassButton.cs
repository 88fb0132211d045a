/*
 * Shows a drag class as open, closed or counting down. Refresh settles the state on enabling and
 * again once the countdown passes zero, while OnFrame only updates the time.
 */
namespace Whiteline.Game.Menu;

/// <summary>The button of a drag class: open, locked, or counting down to its opening.</summary>
public sealed class DragClassButton : Component
{
    public required DragClass dragClass;
    public required Button button;
    public required SceneObject lockCover, requirement;
    public required Label timer;

    private DateTime? opensAt;

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame()
    {
        if (opensAt - Clock.Now is not { } left) return;

        // TotalHours is used because Hours would show a full day's wait as 0.
        if (left < TimeSpan.Zero) Refresh();
        else timer.Show($"Opens in {(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}");
    }

    private void Refresh()
    {
        DragClasses.OpenThoseDue();
        var open = Saved.OpenDragClass.Value;
        // Only the class just above the open one can count down; without a running wait the sum is
        // null, and the requirement shows instead.
        opensAt = dragClass == open + 1 ? Clock.Now + DragClasses.WaitLeft : null;
        button.Interactable = button.ShowsState = dragClass <= open;
        lockCover.Active = dragClass > open;
        (timer.Active, requirement.Active) = (opensAt is not null, dragClass > open && opensAt is null);
    }
}
