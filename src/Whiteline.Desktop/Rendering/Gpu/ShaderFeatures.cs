namespace Whiteline.Desktop.Rendering;

/// <summary>
/// Switches that are compiled into a shader, each as a macro of the same name in capitals. A software rasteriser runs both
/// sides of every branch, so what a draw does not need must not be in its shader at all.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    Glossy = 1 << 1,
    Wet = 1 << 2,
    Mirror = 1 << 3,
    Unlit = 1 << 4,
    TwoSided = 1 << 5,
    Blended = 1 << 6,
    Additive = 1 << 7,
    Backdrop = 1 << 8,
    Studio = 1 << 9,
    Shadows = 1 << 10,
    SoftShadows = 1 << 11,
    Lamps = 1 << 12,
    Handover = 1 << 13,
    Stars = 1 << 14,
    Glare = 1 << 15,
    Blur = 1 << 16,
    SmoothEdges = 1 << 17,
    SpeedBlur = 1 << 18,
    Bloom = 1 << 19,
    Premultiplied = 1 << 20,

    /// <summary>A solid that ends short of where far things melt into the sky, and whose program leaves the melting out.</summary>
    Near = 1 << 21,
    PixelForPixel = 1 << 22,
    FogByVertex = 1 << 23,
}

internal static class ShaderFeatureChoice
{
    public static ShaderFeatures When(this ShaderFeatures features, bool wanted) => wanted ? features : ShaderFeatures.None;
}
