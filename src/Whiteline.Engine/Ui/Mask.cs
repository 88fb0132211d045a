namespace Whiteline.Engine.Ui;

/// <summary>Hides whatever lies under its object and outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Mask : Component;
