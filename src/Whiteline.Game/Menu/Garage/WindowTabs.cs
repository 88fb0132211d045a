namespace Whiteline.Game.Menu;

/// <summary>The column of the workshop's tabs. The up and down keys press the neighbours of the open one.</summary>
public sealed class WindowTabs : Component
{
    public required (GarageWindow Window, Button Button, SceneObject Mark)[] tabs;

    public void Mark(GarageWindow open)
    {
        var at = Array.FindIndex(tabs, tab => tab.Window == open);
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Mark.Active = index == at;
            tab.Button.Keys = [];
        }

        tabs[at <= 0 ? ^1 : at - 1].Button.Keys = [Key.Up];
        tabs[(at + 1) % tabs.Length].Button.Keys = [Key.Down];
    }
}
