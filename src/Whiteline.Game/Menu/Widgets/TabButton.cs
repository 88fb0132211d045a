/*
 * Reports hovering to the group only when it changes, by comparing it with the state last seen.
 * Selection runs the other way: the group calls Select and DeSelect, which invoke the optional
 * callbacks.
 */
namespace Whiteline.Game.Menu;

/// <summary>One tab of a <see cref="TabsGroup"/>.</summary>
public sealed class TabButton : Component
{
    public required TabsGroup tabGroup;
    public required Button button;
    public required Image background;
    public required SceneObject selectedMark;
    public Action? onTabSelected, onTabDeSelected;

    private bool wasHovered;

    public void Select() => onTabSelected?.Invoke();

    public void DeSelect() => onTabDeSelected?.Invoke();

    protected override void OnAfterFrame()
    {
        if (button.IsHovered == wasHovered) return;

        wasHovered = button.IsHovered;
        if (wasHovered) tabGroup.OnTabEnter(this);
        else tabGroup.OnTabExit(this);
    }
}
