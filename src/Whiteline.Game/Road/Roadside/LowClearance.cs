namespace Whiteline.Game.Road;

/// <summary>Marks the middle of something that spans the road, such as a gantry, a bridge or a tunnel's roof.</summary>
public sealed class LowClearance : Component
{
    /// <summary>Nothing over the road hangs lower than this.</summary>
    public const float Height = 6.3f;

    /// <summary>Along the road.</summary>
    public required float length;

    public bool Overlaps(float fromZ, float toZ) => toZ > Position.Z - length / 2f && fromZ < Position.Z + length / 2f;
}
