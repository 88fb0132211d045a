namespace Whiteline.Content.Widgets;

/// <summary>What is drawn over what.</summary>
public static class CanvasOrder
{
    public const int Scene = 0;

    /// <summary>A tutorial's dimming, and the one button that is lifted above it.</summary>
    public const int Dimming = 1, Lifted = 2;

    public const int Popups = 10;
    public const int Video = 100;
    public const int Notices = 200;
}
