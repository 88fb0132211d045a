namespace Whiteline.Engine.Ui;

/// <summary>Turns what a graphic draws in its own space into triangles on the screen.</summary>
public sealed class Painter
{
    private const int LargestLetter = 256;
    private const float LargestDrawing = 1024f;

    private readonly DrawList list;
    private readonly Atlas atlas;
    private Matrix3x2 toScreen;
    private Rect clip;
    private Color tint;
    private float highlight, rasterScale;
    private bool isPixelTrue;
    private (Vector2 Point, Vector2 First, Vector2 Second)? cut;
    private BoxLook box;

    internal Painter(DrawList list, Atlas atlas) => (this.list, this.atlas) = (list, atlas);

    /// <summary>The size of a screen pixel in the graphic's units: the width of a smooth edge.</summary>
    public float Pixel { get; private set; }

    /// <summary>
    /// The straight steps in which to draw a quarter turn of a curve of that radius, so that they stray from it by about a
    /// fifth of a pixel at most, whatever its size. A software rasteriser pays dearly for each sliver that a finer curve
    /// would add.
    /// </summary>
    public int StepsPerQuarter(float radius) => Math.Max(1, (int)(MathF.Sqrt(radius / Pixel) * 1.2f));

    /// <summary>The direction that many degrees clockwise from straight up.</summary>
    public static Vector2 Bearing(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.ToRadians);
        return new(sin, cos);
    }

    public void Triangle(Corner a, Corner b, Corner c) => Emit(atlas.Texture, Solid(a), Solid(b), Solid(c));

    public void Quad(Corner a, Corner b, Corner c, Corner d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>
    /// A box, rounded, slanted, shaded from one side to the other, bordered and glowing, as one quad whose edges the shader
    /// works out pixel by pixel. Traced in triangles, its smooth edges alone would be hundreds of slivers, and each costs a
    /// software rasteriser's main thread nearly as much as a large triangle.
    /// </summary>
    /// <param name="radius">Of the corners; held to half the shorter side, so the largest makes a pill.</param>
    /// <param name="slant">How far the top leans to the right, for each unit of height.</param>
    /// <param name="shadesSideways">The fill's gradient runs from left to right rather than from top to bottom.</param>
    public void Box(Rect area, float radius, float slant, bool shadesSideways, BoxStyle style)
    {
        if (area.Width <= 0f || area.Height <= 0f) return;

        var border = style.BorderWidth > 0f ? style.Border : Color.Clear;
        var glow = style.GlowWidth > 0f ? style.Glow : Color.Clear;
        if (style.Fill.A + style.FillEnd.A + border.A + glow.A <= 0f) return;

        var half = area.Size / 2f;
        var edge = Math.Min(Pixel, Math.Min(area.Width, area.Height)) / 2f;
        var glowWidth = Math.Max(style.GlowWidth, 0f);
        box = new(half, Math.Clamp(radius, 0f, Math.Min(half.X, half.Y)), edge, Math.Max(style.BorderWidth, 0f), glowWidth,
            Finished(style.FillEnd), Finished(border), Finished(glow));

        // Far enough out for the glow and the outer half of the smooth edge; the shader leaves the rest of it clear.
        var reach = half + new Vector2(glowWidth + edge);
        Point a = At(-reach.X, -reach.Y), b = At(reach.X, -reach.Y), c = At(reach.X, reach.Y), d = At(-reach.X, reach.Y);
        Emit(atlas.Texture, a, b, c);
        Emit(atlas.Texture, a, c, d);
        box = default;

        Point At(float x, float y)
        {
            var along = shadesSideways ? 0.5f + x / area.Width : 0.5f - y / area.Height;
            return new(area.Centre + new Vector2(x + y * slant, y), atlas.Solid, style.Fill, new(x, y, along));
        }
    }

    internal void Begin(Matrix3x2 transform, Rect clipPixels, Color color, float highlightAmount)
    {
        (toScreen, clip, tint, highlight, cut) = (transform, clipPixels, color, highlightAmount, null);
        var scale = Math.Max(new Vector2(transform.M11, transform.M12).Length(), new Vector2(transform.M21, transform.M22).Length());
        Pixel = 1f / Math.Max(scale, 0.01f);

        // Something that pops or pulses is stretched from one of two sizes, not rasterised afresh in every frame.
        var canvasScale = Canvas.PixelsPerUnit;
        rasterScale = canvasScale * (scale > 1.3f * canvasScale ? 2f : 1f);
        isPixelTrue = transform.M12 == 0f && MathF.Abs(transform.M22 - canvasScale) < 0.001f;
    }

    /// <summary>From now on keeps only what lies on the side of a point that both directions face.</summary>
    internal void Cut(Vector2 point, Vector2 first, Vector2 second) => cut = (point, first, second);

    internal void Text(ReadOnlySpan<char> line, TextStyle style, float size, Vector2 pen, Color color)
    {
        var pixelSize = Math.Clamp((int)MathF.Round(size * rasterScale), 1, LargestLetter);
        var unitsPerTexel = new Vector2(size / pixelSize, isPixelTrue && pixelSize < LargestLetter ? Pixel : size / pixelSize);
        pen.Y = Snapped(pen).Y;
        for (var i = 0; i < line.Length; i++)
        {
            var (uv, place) = atlas.Letter(style.Font, style.Shown(line[i]), pixelSize);
            if (place.Width > 0f) Textured(atlas.Texture, new(pen + place.Min * unitsPerTexel, pen + place.Max * unitsPerTexel), uv, color);
            pen.X += style.Advance(line, i) * size;
        }
    }

    internal void Drawing(Drawing drawing, Rect area)
    {
        var pixels = area.Size * rasterScale;
        var reduction = Math.Min(1f, LargestDrawing / Math.Max(pixels.X, pixels.Y));
        var width = Math.Max(1, (int)MathF.Round(pixels.X * reduction));
        var corner = Snapped(area.Min);
        if (atlas.Drawing(drawing, width) is { } uv) Textured(atlas.Texture, new(corner, corner + area.Size), uv, Color.White);
    }

    /// <summary>Like a drawing, a portrait is taken at the size that it is drawn, whatever it pops or pulses to.</summary>
    internal void Photograph(Portrait portrait, Rect area) =>
        Textured(portrait.PrintFor(area.Width * rasterScale), area, new(Vector2.Zero, Vector2.One), Color.White);

    internal void Textured(object source, Rect area, Rect uv, Color color)
    {
        Point a = At(Anchor.BottomLeft), b = At(Anchor.BottomRight), c = At(Anchor.TopRight), d = At(Anchor.TopLeft);
        Emit(source, a, b, c);
        Emit(source, a, c, d);

        Point At(Vector2 fraction) => new(area.At(fraction), uv.At(fraction), color);
    }

    private Point Solid(Corner corner) => new(corner.Position, atlas.Solid, corner.Color);

    private Vector2 Snapped(Vector2 point)
    {
        if (!isPixelTrue || toScreen.M11 != toScreen.M22) return point;

        var onScreen = Vector2.Transform(point, toScreen);
        return point + (Vector2.Round(onScreen) - onScreen) * Pixel;
    }

    private void Emit(object source, Point a, Point b, Point c)
    {
        if (!box.IsBox && a.Color.A + b.Color.A + c.Color.A <= 0f) return;

        if (cut is not var (point, first, second))
        {
            list.Add(source, clip, Finish(a), Finish(b), Finish(c));
            return;
        }

        Span<Point> once = stackalloc Point[4], twice = stackalloc Point[6];
        var kept = Keep(Keep([a, b, c], point, first, once), point, second, twice);
        for (var i = 2; i < kept.Length; i++) list.Add(source, clip, Finish(kept[0]), Finish(kept[i - 1]), Finish(kept[i]));
    }

    /// <summary>The part of a convex polygon on one side of a line.</summary>
    private static Span<Point> Keep(scoped ReadOnlySpan<Point> polygon, Vector2 point, Vector2 side, Span<Point> result)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            Point from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float fromDepth = Vector2.Dot(from.Position - point, side), toDepth = Vector2.Dot(to.Position - point, side);
            if (fromDepth >= 0f) result[count++] = from;
            if (fromDepth >= 0f == toDepth >= 0f) continue;

            var t = fromDepth / (fromDepth - toDepth);
            result[count++] = new(
                Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), from.Color.Blend(to.Color, t),
                Vector3.Lerp(from.InBox, to.InBox, t));
        }

        return result[..count];
    }

    private UiVertex Finish(Point point) =>
        new(Vector2.Transform(point.Position, toScreen), point.Uv, Finished(point.Color), point.InBox, box);

    private uint Finished(Color color)
    {
        color *= tint;
        if (highlight > 0f) color = color.Blend(Color.White.WithAlpha(color.A), highlight);
        return color.Packed;
    }

    public readonly record struct Corner(Vector2 Position, Color Color);

    /// <param name="InBox">See <see cref="UiVertex.InBox"/>.</param>
    private readonly record struct Point(Vector2 Position, Vector2 Uv, Color Color, Vector3 InBox = default);
}

/// <summary>The colours of a <see cref="Painter.Box"/>, before the painter's tint and highlight.</summary>
/// <param name="FillEnd">At the bottom, or at the right when the box shades sideways.</param>
/// <param name="Glow">A halo outside the box, fading as it goes. A dark one is a shadow.</param>
public readonly record struct BoxStyle(Color Fill, Color FillEnd, Color Border, float BorderWidth, Color Glow, float GlowWidth);
