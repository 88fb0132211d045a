namespace Whiteline.Game.Menu;

/// <summary>The windows in which an owned bike is worked on.</summary>
public enum GarageWindow
{
    None,
    Upgrades,
    Rims,
    Neon,
    Paint,
    Decals,
    Tint,
    Suspension,
    Camber,
}
