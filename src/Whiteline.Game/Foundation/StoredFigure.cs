namespace Whiteline.Game.Foundation;

/// <summary>Keeps a label showing a stored number, such as a balance.</summary>
public sealed class StoredFigure : Component
{
    public required Label label;
    public required StoredInt value;

    protected override void OnAfterFrame() => label.Show(value.Value);
}
