namespace Whiteline.Game.Ride;

/// <summary>Floats the points of each near miss up the screen.</summary>
public sealed class KX_DynamicScoreDisplayer : Component
{
    public enum Side
    {
        Left,
        Right,
        Center,
    }
}
