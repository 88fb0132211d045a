using System.Runtime.InteropServices;

namespace Whiteline.Engine.Graphics;

/// <summary>A <see cref="Vertex"/> as a mesh keeps it and the GPU reads it.</summary>
/// <param name="Facing">The normal in three times ten bits, then the coat in two.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PackedVertex(Vector3 Position, uint Facing, uint Color, uint Finish)
{
    private const uint TenBits = 1023;
    private const float Middle = 511f;

    public Vector3 Normal => new Vector3(Facing & TenBits, Facing >> 10 & TenBits, Facing >> 20 & TenBits) / Middle - Vector3.One;

    public static PackedVertex Of(in Vertex vertex)
    {
        var steps = Vector3.Round((Vector3.Clamp(vertex.Normal, -Vector3.One, Vector3.One) + Vector3.One) * Middle);
        var facing = (uint)steps.X | (uint)steps.Y << 10 | (uint)steps.Z << 20 | (uint)vertex.Coat << 30;
        return new(vertex.Position, facing, vertex.Color, vertex.Finish);
    }
}
