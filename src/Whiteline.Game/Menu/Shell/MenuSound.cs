namespace Whiteline.Game.Menu;

/// <summary>Places in the menu's list of button sounds.</summary>
public enum MenuSound
{
    PanelOpen = 0,
    Back = 1,
    Confirm = 2,
    Denied = 3,
    Toggle = 4,
    Reveal = 5,
    Purchase = 6,
    Spray = 7,
    CardTurn = 8,
    CameraMove = 9,
    Slide = 10,
    RimChange = 11,
    Stamp = 12,
    PartIn = 13,
    Unlock = 14,
}
