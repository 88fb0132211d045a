namespace Whiteline.Game.Ride;

/// <summary>Stops time for the pause button, cycles the chase camera's views, and holds two ride-wide values.</summary>
public sealed class General : Component
{
    /// <summary>At or below this speed the police close in.</summary>
    public static int policeChaseSpeed { get; private set; }

    /// <summary>The results have opened.</summary>
    public static bool gameOver { get; set; }
}
