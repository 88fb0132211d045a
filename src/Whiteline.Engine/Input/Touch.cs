namespace Whiteline.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,

    /// <summary>Ended without being lifted, as when the window loses focus, so it clicks nothing.</summary>
    Cancelled,
}

/// <summary>A finger, or the mouse while its button is down. Positions are pixels from the window's bottom left.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public const int MouseId = 0;
}
