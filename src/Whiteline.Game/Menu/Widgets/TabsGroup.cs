/*
 * Tabs join through Subscribe, and their order of joining must match objectsToSwap, because a
 * tab's index picks its page. Selecting a tab runs the callbacks, repaints the row and swaps the
 * page, while hovering only repaints.
 */
namespace Whiteline.Game.Menu;

/// <summary>Shows the page of the selected tab, and paints its tabs idle, hovered or active.</summary>
public sealed class TabsGroup : Component
{
    public readonly List<TabButton> tabButtons = [];

    /// <summary>The pages, in the order of the tabs.</summary>
    public required SceneObject[] objectsToSwap;

    public required Picture tabIdle, tabHover, tabActive;

    public TabButton? selectedTab { get; private set; }

    public void Subscribe(TabButton button) => tabButtons.Add(button);

    public void OnTabSelected(TabButton button)
    {
        selectedTab?.DeSelect();
        // Must change before ResetTabs, which passes over the selected tab: this is how the
        // previous one gets its idle picture back.
        selectedTab = button;
        button.Select();

        ResetTabs();
        button.background.Picture = tabActive;
        objectsToSwap.ShowOnly(tabButtons.IndexOf(button));
        foreach (var tab in tabButtons) tab.selectedMark.Active = tab == button;
    }

    public void OnTabEnter(TabButton button)
    {
        ResetTabs();
        if (button != selectedTab) button.background.Picture = tabHover;
    }

    public void OnTabExit(TabButton button)
    {
        if (button != selectedTab) button.background.Picture = tabIdle;
    }

    public void ResetTabs() => tabButtons.ForEach(OnTabExit);

    /// <summary>
    /// At least one tab must have subscribed by now, as an empty list throws here.
    /// </summary>
    protected override void OnStart() => OnTabSelected(tabButtons[0]);
}
