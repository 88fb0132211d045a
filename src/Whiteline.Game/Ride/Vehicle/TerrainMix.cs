namespace Whiteline.Game.Ride;

/// <summary>Marks ground that is painted with several textures, each of which grips in its own way.</summary>
public sealed class TerrainMix : Component
{
    /// <summary>The share, 0 to 1, of a texture at a point of the world.</summary>
    public required Func<int, Vector3, float> shareOf;
}
