namespace Whiteline.Game.Modes;

/// <summary>The zones of the drag tachometer, from low revs to high.</summary>
public enum RevZone
{
    None,
    BeforeEarly,
    Early,
    Green,
    Late,
    AfterLate,
}
