namespace Whiteline.Game.Menu;

/// <summary>Walks a mark along a row of buttons. Enter presses the marked one.</summary>
public sealed class ButtonCursor : Component
{
    public required Button[] buttons;
    public required SceneObject[] marks;

    private int marked;

    public void Step(int by) => MoveTo((marked + by).Wrap(buttons.Length));

    public void MoveTo(int index)
    {
        marks.ShowOnly(marked = index);
        foreach (var button in buttons) button.Keys = button == buttons[index] ? [Key.Enter] : [];
    }

    protected override void OnEnabled() => MoveTo(marked);
}
