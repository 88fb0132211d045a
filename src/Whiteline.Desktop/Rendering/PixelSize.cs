namespace Whiteline.Desktop.Rendering;

/// <summary>The width and height of a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public Vector2 Vector => new(Width, Height);
    public float Aspect => (float)Width / Height;

    /// <summary>Never less than one pixel each way.</summary>
    public PixelSize Scaled(float factor) => new(Math.Max(1, (int)(Width * factor)), Math.Max(1, (int)(Height * factor)));
}
