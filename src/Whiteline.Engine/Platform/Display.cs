namespace Whiteline.Engine.Platform;

/// <summary>The window. The host keeps its size current and follows the game's wishes between frames.</summary>
public sealed class Display
{
    public static Display Current => World.Current.Host.Display;

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>0 has blob shadows, 1 adds sun shadows and anti-aliasing, 2 adds bloom and finer shadows.</summary>
    public int Quality { get; set; } = 1;

    /// <summary>Frames a second; 0 for no limit.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; } = true;

    /// <summary>
    /// The fraction of the window's width and height at which the 3D view is drawn. A low quality level may take a little
    /// more off.
    /// </summary>
    public float ResolutionScale { get; set; } = 1f;

    /// <summary>Keeps the window wider than it is high.</summary>
    public bool LandscapeOnly { get; set; }
}
