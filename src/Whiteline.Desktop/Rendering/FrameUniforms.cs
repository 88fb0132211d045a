/*
 * Packs the view, the air, the sun and the shadows into one block of plain values, laid out in the
 * order of its fields. The constructor turns colours into light, degrees into radians and fog
 * distances into a scale, and tucks scalars into the fourth components of vectors. It leaves
 * PixelSize, LeastAlpha and Lamps at zero.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Whiteline.Desktop.Rendering;

/// <summary>The Frame block of frame.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    // Together these show a level surface in its own colour on a clear day.
    private const float SunStrength = 1.25f, AmbientStrength = 0.66f, BounceStrength = 1.1f;

    private const float ClearAirRange = 390f;
    private const float CloudLapsPerSecond = 0.0015f;

    public Matrix4x4 ViewProjection, ShadowProjection;
    public Vector4 SunDirectionAndRadius, SunLightAndShadowTexel, SunGlowAndShadowOffset;
    public Vector4 SkyLightAndDarkness, GroundLightAndWetness, ZenithAndStars, HorizonAndExposure, CloudColorAndCover;
    public float FogStart, FogScale, BackdropHaze, CloudDrift;
    public Vector2 PixelSize, CloudTurn, Vanishing;
    public float LeastAlpha, Coarseness;
    /// <summary>
    /// Starts at byte 304, a multiple of 16: 128 for the matrices, 128 for eight vectors, 48 for
    /// the scalars and pairs.
    /// </summary>
    public LampArray Lamps;

    public FrameUniforms(in Viewpoint view, Atmosphere air, in ShadowVolume shadows)
    {
        var sun = LightOf(air.SunColor) * air.SunIntensity;
        // Fades from 0.22 at darkness 0 to 0.044 at darkness 1.
        var halo = air.SunSize > 0f ? 0.22f * (1f - 0.8f * air.Darkness) : 0f;
        ViewProjection = view.Projection;
        ShadowProjection = shadows.Projection(view.Eye);
        SunDirectionAndRadius = new(air.SunDirection.Direction, air.SunSize / 2f * Scalar.ToRadians);
        SunLightAndShadowTexel = new(sun * SunStrength, 1f / shadows.Resolution);
        SunGlowAndShadowOffset = new(sun * halo, shadows.TexelSize * 1.2f);
        SkyLightAndDarkness = new(LightOf(air.SkyLight) * AmbientStrength, air.Darkness);
        GroundLightAndWetness = new(LightOf(air.GroundLight) * BounceStrength, air.Wetness);
        // The zenith and horizon colours go in as they are, not squared by LightOf.
        ZenithAndStars = new(air.Zenith.R, air.Zenith.G, air.Zenith.B, air.Stars);
        HorizonAndExposure = new(air.Horizon.R, air.Horizon.G, air.Horizon.B, air.Exposure);
        CloudColorAndCover = new(LightOf(air.CloudColor), air.CloudCover);
        Vanishing = new(view.VanishesFrom, view.Far);
        Coarseness = view.Coarseness;
        FogStart = air.FogStart;
        // The floor of 1 cm keeps this finite when the fog starts and ends at one distance.
        FogScale = 1f / Math.Max(air.FogEnd - air.FogStart, 0.01f);
        BackdropHaze = 0.9f.Blend(0.3f, air.FogEnd / ClearAirRange);
        // Wrapped to a single lap, about 667 seconds long.
        CloudDrift = (Clock.Time * CloudLapsPerSecond).Wrap(1f);
        (CloudTurn.Y, CloudTurn.X) = MathF.SinCos(air.SkyTurn * Scalar.ToRadians);
    }

    /// <summary>
    /// Light is taken as the square of a colour: near enough to sRGB, and the way back costs a shader one instruction.
    /// </summary>
    public static Vector3 LightOf(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Lamp(Vector4 Place, Vector4 Beam, Vector4 Color);

    /// <summary>
    /// Holds its lamps inside the struct itself, where an ordinary array would leave only a
    /// reference.
    /// </summary>
    [InlineArray(LampSet.Many)]
    public struct LampArray
    {
        private Lamp first;
    }
}
