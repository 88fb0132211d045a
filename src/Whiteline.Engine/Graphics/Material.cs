namespace Whiteline.Engine.Graphics;

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>
/// How a mesh is drawn, beyond what its vertices say. It is shared; what varies by object is on the <see cref="MeshView"/>.
/// </summary>
public sealed record Material
{
    public static Material Solid { get; } = new();
    public static Material Transparent { get; } = new() { Blend = BlendMode.Alpha };
    public static Material Radiant { get; } = new() { Blend = BlendMode.Additive, Unlit = true, TwoSided = true };

    public BlendMode Blend { get; init; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Texture? Texture { get; init; }

    public bool Unlit { get; init; }
    public bool TwoSided { get; init; }

    /// <summary>Lies on another surface and must win against it: markings, decals, pools of light.</summary>
    public bool Overlay { get; init; }

    /// <summary>Darkens and shines with <see cref="Atmosphere.Wetness"/>.</summary>
    public bool Wettable { get; init; }

    /// <summary>
    /// A polished floor: it mirrors what stands on the level of its object's origin, at the cost of drawing that twice.
    /// </summary>
    public bool Mirror { get; init; }

    /// <summary>Mountains and skylines: drawn behind everything else, untouched by the far plane and only hazed by fog.</summary>
    public bool Backdrop { get; init; }
}
