using System.Runtime.InteropServices;

namespace Whiteline.Desktop.Rendering;

/// <param name="Position">Relative to the eye.</param>
/// <param name="Weight">See <see cref="Rung.Weight"/>.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct SpriteVertex(Vector3 Position, float Weight, Vector2 Uv, uint Color);

/// <summary>A line across a strip, at <paramref name="Along"/> (-1 to 1) of its shape's length.</summary>
/// <param name="Side">From the middle to one edge.</param>
/// <param name="Ink">See <see cref="SpriteBatch.Ink"/>.</param>
/// <param name="Weight">
/// Scales the rung's clip coordinates, which moves nothing on the screen but bends how the shape is spread between two
/// rungs: a rung of twice the other's weight keeps its own end of the shape for half as much of the strip's length as it
/// would at 1, the same weight for both. So one quad can stand for a strip that would otherwise need many rungs.
/// </param>
internal readonly record struct Rung(Vector3 Middle, Vector3 Side, float Along, uint Ink, float Weight = 1f);

/// <summary>Collects soft-edged quads as triangles.</summary>
internal sealed class SpriteBatch
{
    private readonly List<SpriteVertex> vertices = [];

    public ReadOnlySpan<SpriteVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>A premultiplied colour. Light has no alpha, so it shares a blend mode, and a draw, with smoke.</summary>
    public static uint Ink(Color color, bool additive) => color.Shaded(color.A).WithAlpha(additive ? 0f : color.A).Packed;

    public void Clear() => vertices.Clear();

    /// <summary>The two vectors lead from the centre to the edges.</summary>
    public void Add(SpriteShape shape, Vector3 centre, Vector3 across, Vector3 along, uint ink) =>
        Add(shape, new(centre - along, across, -1f, ink), new(centre + along, across, 1f, ink));

    public void Add(SpriteShape shape, in Rung from, in Rung to)
    {
        SpriteVertex a = End(shape, from, -1f), b = End(shape, from, 1f), c = End(shape, to, 1f), d = End(shape, to, -1f);
        ReadOnlySpan<SpriteVertex> triangles = [a, b, c, a, c, d];
        vertices.AddRange(triangles);
    }

    private static SpriteVertex End(SpriteShape shape, in Rung rung, float side) =>
        new(rung.Middle + rung.Side * side, rung.Weight, SpriteSheet.At(shape, side, rung.Along), rung.Ink);
}
