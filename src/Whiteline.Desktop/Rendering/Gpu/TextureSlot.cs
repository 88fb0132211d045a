namespace Whiteline.Desktop.Rendering;

/// <summary>The texture units, each named after the sampler that reads it.</summary>
internal enum TextureSlot
{
    Picture,
    ShadowMap,
    Mirrored,
    Bloom,
}
