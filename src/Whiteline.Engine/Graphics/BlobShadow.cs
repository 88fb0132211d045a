namespace Whiteline.Engine.Graphics;

/// <summary>
/// A soft dark patch on its object's x-z plane. It grounds a vehicle, and is its only shadow at the lowest quality.
/// </summary>
public sealed class BlobShadow(float width, float length) : Listed<BlobShadow>
{
    public Vector2 Size { get; set; } = new(width, length);
    public float Strength { get; set; } = 0.6f;
}
