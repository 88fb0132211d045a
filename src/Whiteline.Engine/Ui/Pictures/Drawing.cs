using System.Runtime.CompilerServices;

namespace Whiteline.Engine.Ui;

/// <summary>Vector art, fitted into the image: inked paths on a sheet of the given size, whose y runs down.</summary>
public sealed record Drawing(float Width, float Height, params Ink[] Inks) : Picture
{
    /// <summary>An icon on a sheet 24 units square.</summary>
    public static Drawing Icon(params Ink[] inks) => new(24f, 24f, inks);

    public override bool IsStill => true;

    public override void Draw(Painter painter, Rect area) => painter.Drawing(this, Fitted(area, new(Width, Height)));

    // The atlas looks drawings up in every frame, and two that are alike need not share a place in it.
    public bool Equals(Drawing? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    internal Bitmap Rasterise(int pixelWidth)
    {
        var bitmap = new Bitmap(pixelWidth, Math.Max(1, (int)MathF.Round(pixelWidth * Height / Width)));
        var scale = new Vector2(bitmap.Width / Width, bitmap.Height / Height);
        var layered = new Vector4[bitmap.Pixels.Length];
        var field = new DistanceField(bitmap.Width, bitmap.Height);
        foreach (var ink in Inks) ink.Lay(field, scale, layered);

        for (var i = 0; i < layered.Length; i++)
        {
            var (sum, alpha) = (layered[i], layered[i].W);
            bitmap.Pixels[i] = alpha > 0f
                ? new Color(sum.X / alpha, sum.Y / alpha, sum.Z / alpha, alpha).Packed
                : Bitmap.ClearWhite;
        }

        return bitmap;
    }
}
