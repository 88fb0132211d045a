namespace Whiteline.Engine.Graphics;

/// <summary>What a part of a mesh is made of. All amounts are 0 to 1.</summary>
/// <param name="Gloss">From chalk to a clear coat that mirrors the sky.</param>
/// <param name="Metal">How far reflections take the surface's colour and replace it.</param>
/// <param name="Glow">
/// Light of its own, times the view's <see cref="MeshView.Glow"/>. One is a headlamp; a screen is about 0.2.
/// </param>
/// <param name="NightGlow">Light of its own that follows <see cref="Atmosphere.Darkness"/>: windows and street lamps.</param>
public readonly record struct Surface(Color Color, float Gloss = 0f, float Metal = 0f, float Glow = 0f, float NightGlow = 0f)
{
    internal const uint ShineBits = 0xFFFF;

    /// <summary>Gloss, metal, glow and night glow as four bytes.</summary>
    public uint PackedFinish => new Color(Gloss, Metal, Glow, NightGlow).Packed;

    public static Surface Matte(int rgb) => new(Color.Hex(rgb));

    public static Surface Satin(int rgb) => new(Color.Hex(rgb), Gloss: 0.45f);

    public static Surface Paint(int rgb) => new(Color.Hex(rgb), Gloss: 0.9f);

    public static Surface Glass(int rgb) => new(Color.Hex(rgb), Gloss: 1f);

    public static Surface Steel(int rgb, float gloss = 0.7f) => new(Color.Hex(rgb), gloss, Metal: 1f);

    public static Surface Lamp(int rgb, float glow = 1f) => new(Color.Hex(rgb), Gloss: 0.8f, Glow: glow);
}
