namespace Whiteline.Game.Road;

/// <summary>The test by which the traffic pool finds a place taken.</summary>
public static class KX_BoundsExtension
{
    /// <summary>Whether a box holds the point of another that is nearest to a position. From its centre, whether they overlap.</summary>
    public static bool ContainBounds(Vector3 position, Bounds bounds, Bounds target) =>
        bounds.Contains(Vector3.Clamp(position, target.Min, target.Max));
}
