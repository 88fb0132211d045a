namespace Whiteline.Engine.Ui;

/// <summary>
/// One filled or stroked path of a <see cref="Drawing"/>. A path is SVG path data (M, L, H, V, C, Q, circular A, Z)
/// with two additions: <c>O x y radius</c> is a circle and <c>R x y width height radius</c> a rounded box.
/// A fill leaves a hole where its figures overlap.
/// </summary>
public sealed record Ink(string Path, bool Filled, float StrokeWidth, Color Color)
{
    /// <summary>Too faint to see, it carries the colour just past the edge, so that filtering adds no pale fringe.</summary>
    private const float Bleed = 0.001f;

    private const float BleedPixels = 2f;

    /// <summary>The colour at the path's bottom.</summary>
    public Color? Shade { get; init; }

    /// <summary>Rubs out the inks before it.</summary>
    public bool Erases { get; init; }

    /// <param name="rounding">Grows the figure by half of this, which rounds its corners.</param>
    public static Ink Fill(string path, Color? color = null, float rounding = 0f) =>
        new(path, true, rounding, color ?? Color.White);

    public static Ink Line(string path, float width = 2.2f, Color? color = null) => new(path, false, width, color ?? Color.White);

    public Ink ShadedTo(Color bottom) => this with { Shade = bottom };

    public Ink Erasing() => this with { Erases = true };

    /// <summary>Lays the ink over premultiplied pixels.</summary>
    internal void Lay(DistanceField field, Vector2 scale, Vector4[] pixels)
    {
        var figures = PathReader.Read(Path, scale);
        var halfWidth = StrokeWidth * scale.X / 2f;
        field.Measure(figures, Filled, halfWidth + BleedPixels);

        var heights = figures.SelectMany(figure => figure).Select(point => point.Y).ToList();
        var (top, bottom) = (heights.Min() - halfWidth, heights.Max() + halfWidth);
        for (var y = 0; y < field.Height; y++)
        {
            var color = Color.Blend(Shade ?? Color, (y + 0.5f).Between(top, bottom));
            var ink = Erases ? Vector4.Zero : new Vector4(color.R, color.G, color.B, 1f);
            for (var i = y * field.Width; i < (y + 1) * field.Width; i++)
            {
                var outside = field.Distances[i] - halfWidth;
                if (outside < BleedPixels)
                    pixels[i] = Vector4.Lerp(pixels[i], ink, Math.Max(Bleed, (0.5f - outside).Clamp01() * color.A));
            }
        }
    }
}
