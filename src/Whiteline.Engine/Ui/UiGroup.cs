namespace Whiteline.Engine.Ui;

/// <summary>Fades everything on and under its object, or lets the pointer and the keys pass it by.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool TakesInput { get; set; } = true;
}
