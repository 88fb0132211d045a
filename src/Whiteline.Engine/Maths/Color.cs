namespace Whiteline.Engine.Maths;

/// <summary>A colour as it looks on screen (sRGB), with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>The colour as amounts of light, for shading.</summary>
    public Vector3 Linear => new(ToLinear(R), ToLinear(G), ToLinear(B));

    /// <summary>Four bytes, red first in memory.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color Hex(int rgb, float alpha = 1f) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255).WithAlpha(alpha);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below one, brighter above.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Color Blend(Color target, float amount) =>
        new(R.Blend(target.R, amount), G.Blend(target.G, amount), B.Blend(target.B, amount), A.Blend(target.A, amount));

    internal static uint ToByte(float value) => (uint)(value.Clamp01() * 255f + 0.5f);

    private static float ToLinear(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
}
