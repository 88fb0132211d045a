namespace Whiteline.Engine.Graphics;

/// <summary>The sky, the sun and the air of a scene. The one enabled last is used. The defaults are a clear day.</summary>
public sealed class Atmosphere : Listed<Atmosphere>
{
    /// <summary>How much colour the fog takes at its start, for each share of the way to its end.</summary>
    private const float FogCurve = 0.35f;

    public static Atmosphere? Current => World.Current.Roster<Atmosphere>() is [.., var last] ? last : null;

    /// <summary>From the ground toward the sun, or the moon.</summary>
    public Vector3 SunDirection { get; set; } = new Vector3(-0.5f, 0.7f, -0.4f).Direction;

    public Color SunColor { get; set; } = Color.Hex(0xFFF3DE);
    public float SunIntensity { get; set; } = 1f;

    /// <summary>The disc's width in degrees; 0 hides it.</summary>
    public float SunSize { get; set; } = 2.5f;

    /// <summary>How far from the camera the sun casts shadows. The shorter, the finer they are; a room needs about 15.</summary>
    public float ShadowDistance { get; set; } = 70f;

    public Color Zenith { get; set; } = Color.Hex(0x2F6FD0);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xC3DCF0);

    /// <summary>The soft light from above and from below.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0x93B1DB);

    public Color GroundLight { get; set; } = Color.Hex(0x6E6A58);
    public Color CloudColor { get; set; } = Color.White;
    public float CloudCover { get; set; } = 0.4f;

    /// <summary>Degrees by which the clouds are turned about the vertical.</summary>
    public float SkyTurn { get; set; }

    public float Stars { get; set; }
    public float FogStart { get; set; } = 70f;
    public float FogEnd { get; set; } = 390f;
    public float Exposure { get; set; } = 1f;

    /// <summary>0 by day and 1 at night; it lights every <see cref="Surface.NightGlow"/>.</summary>
    public float Darkness { get; set; }

    public float Wetness { get; set; }

    /// <summary>A room: no sky is drawn, and glossy things mirror strip lights.</summary>
    public bool Indoors { get; set; }

    /// <summary>
    /// The share of a thing's colour that the fog takes at that distance. It thickens slowly at first and then faster,
    /// so the middle distance keeps its colours; the shaders follow the same curve.
    /// </summary>
    public float FogAt(float range)
    {
        var depth = range.Between(FogStart, FogEnd);
        return depth * (FogCurve + (1f - FogCurve) * depth);
    }

    /// <summary>Where the fog has taken that share of a thing's colour; the fog's end for all of it.</summary>
    public float RangeOfFog(float share)
    {
        var slope = 1f - FogCurve;
        var depth = (MathF.Sqrt(FogCurve * FogCurve + 4f * slope * share.Clamp01()) - FogCurve) / (2f * slope);
        return FogStart + (FogEnd - FogStart) * depth;
    }
}
