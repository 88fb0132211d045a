namespace Whiteline.Game.Menu;

/// <summary>The ways in which a bike can be dressed.</summary>
public enum Look
{
    Paint,
    Rims,
    Decal,
    Neon,
    Tint,
}
