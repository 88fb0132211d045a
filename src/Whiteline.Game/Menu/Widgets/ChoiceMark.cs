namespace Whiteline.Game.Menu;

/// <summary>Shows a button's mark for as long as the button stands for the current choice, whoever made it.</summary>
public sealed class ChoiceMark : Component
{
    public required Func<bool> isChosen;
    public required SceneObject mark;

    protected override void OnAfterFrame() => mark.Active = isChosen();
}
