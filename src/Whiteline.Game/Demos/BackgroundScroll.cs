namespace Whiteline.Game.Demos;

/// <summary>Tells how far its object's list has scrolled.</summary>
public sealed class BackgroundScroll : Component
{
    public float HorizontalPosition => Object.Get<ScrollArea>().Progress;
}
