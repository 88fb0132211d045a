namespace Whiteline.Game.Menu;

// Readers of a one-finger swipe.
public sealed partial class MainMenuScript
{
    /// <summary>In pixels within one frame.</summary>
    public float dragDistance = 7.5f;

    public bool CheckDragTouch() => DetectSwappingSide() != 0;

    /// <summary>-1 for a swipe to the left, 1 for one to the right, and otherwise 0.</summary>
    public int DetectSwappingSide() =>
        Controls.Touches is [var finger] && MathF.Abs(finger.Delta.X) >= dragDistance ? MathF.Sign(finger.Delta.X) : 0;
}
