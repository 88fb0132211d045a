namespace Whiteline.Engine.Input;

/// <summary>What the player is doing in this frame.</summary>
public static class Controls
{
    /// <summary>Raised with false when the game goes to the background and with true when it is back.</summary>
    public static Signal<bool> FocusChanged => State.FocusChanged;

    public static bool HasFocus => State.HasFocus;

    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>Where the mouse or the latest finger is, in pixels from the window's bottom left.</summary>
    public static Vector2 Pointer => State.Pointer;

    /// <summary>Notches of the wheel in this frame; positive is away from the player, and stands for spreading a pinch.</summary>
    public static float Scroll => State.Scroll;

    /// <summary>How far the device leans, -1 (left) to 1 (right). The steering keys lean it smoothly.</summary>
    public static float Tilt => State.Tilt;

    private static InputState State => World.Current.Input;

    public static bool IsHeld(Key key) => State.IsHeld(key);

    public static bool WasPressed(Key key) => State.WasPressed(key);
}
